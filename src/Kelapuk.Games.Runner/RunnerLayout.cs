using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// Where things stand and how big their boxes are, in world units (the view is 10 high, y up). The
/// heights are chosen so the ghosts' places work as the game means: standing, Tole meets both ghosts;
/// ducking lets Kunti pass over him but not Sunge; a jump clears Sunge but still meets Kunti.
/// </summary>
public static class RunnerLayout
{
    /// <summary>The floor's top; Sunge, 1.37 tall and centred at the low spawn height, hops on it.</summary>
    public const float FloorTop = -2.78f;

    /// <summary>The view's width; the backdrop layers and the floor span it.</summary>
    public const float ViewWidth = 10f * Canvas.Aspect;

    /// <summary>The hero's object sits this far below his feet, so the retry's place puts him on the floor.</summary>
    public static readonly float FeetAboveOrigin = FloorTop - RunnerRules.RetryPosition.Y;

    public const float HeroDrawnHeight = 3.6f;

    // Standing, the box reaches 0.62, above Kunti's lowest point (0.15); ducking it reaches -0.32, below it.
    public static readonly Vector2 StandBox = new(1.0f, 3.4f);
    public static readonly Vector2 StandOffset = new(0, FeetAboveOrigin + StandBox.Y / 2);
    public static readonly Vector2 DuckBox = new(1.1f, 2.46f);
    public static readonly Vector2 DuckOffset = new(0, FeetAboveOrigin + DuckBox.Y / 2);

    // The impulse of 5 gives 10 units per second up; with twice the world's gravity the feet rise 2.55
    // and come down after 1.02 s, over Sunge's top (1.26 above the floor) for 0.72 s of it.
    public const float HeroMass = 0.5f;
    public const float HeroGravityScale = 2f;

    /// <summary>Kunti drawn 3.6 tall; its box covers 3.3 of it, from 0.15 up to 3.45.</summary>
    public const float KuntiScale = 2.56f;
    public static readonly Vector2 KuntiBox = new(0.76f, 1.29f);

    public const float SungeScale = 1.3f;
    public static readonly Vector2 SungeBox = new(0.81f, 0.89f);

    public const float GehuRadius = 0.42f;

    /// <summary>Light ghosts nudge the hero they meet instead of flinging him away.</summary>
    public const float GhostMass = 0.05f;

    /// <summary>Ghosts, pickups and the floor share this group, so a ghost never rests on the floor.</summary>
    public const int FloatGroup = 1;

    public const float DeleterX = -13f;

    public const int BackdropOrder = -100;
    public const int FloorOrder = -80;
    public const int GhostOrder = 10;
    public const int GehuOrder = 12;
    public const int HeroOrder = 20;
}
