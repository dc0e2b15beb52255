using System.Numerics;
using Kelapuk.Art;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// Where the hero, his mouths and the foods are, and how the foods fly, in world units (the view is 10
/// high, y up). The foods' flight and the boxes are chosen together: a food thrown to one side crosses
/// the open mouth on that side only, the hero's own box is where no food ever flies, and a food spends
/// less time in a mouth's reach than the shortest gap between two throws, so a quick player can always
/// switch mouths between two foods.
/// </summary>
public static class FeedingLayout
{
    // ---- the foods ----

    /// <summary>Light enough that the push of (±1, 5) beats its share of gravity: a = (±1.43, 2.24).</summary>
    public const float FoodMass = 0.7f;
    public const float FoodGravityScale = 0.5f;

    /// <summary>Thrown upward from below the view; the push then bends the rise to one side.</summary>
    public static readonly Vector2 LaunchVelocity = new(0f, 3f);

    public static readonly Vector2 FoodSize = new(0.8f, 0.8f);
    public const float FoodArtSize = 1.9f;

    /// <summary>Foods share this group so they pass through each other.</summary>
    public const int FoodGroup = 7;

    // ---- the hero and his mouths ----

    /// <summary>Tole seen close, from the chest up: his head fills the middle of the view.</summary>
    public const float ToleHeight = 16.5f;
    public static readonly Vector2 HeadCentre = new(0f, 1.0f);

    /// <summary>Where his feet would be, far below the view: the hero object's position.</summary>
    public static readonly Vector2 HeroPosition = HeadCentre - Tole.HeadAt(TolePoses.MouthsShut) * ToleHeight;

    public static readonly Vector2 RightMouth = HeroPosition + ToleMouths.At(TolePoses.MouthOpenRight, left: false) * ToleHeight;
    public static readonly Vector2 LeftMouth = HeroPosition + ToleMouths.At(TolePoses.MouthOpenLeft, left: true) * ToleHeight;

    /// <summary>The middle of the drawn mouth: a food is taken once it is well inside the lips.</summary>
    public static readonly Vector2 MouthSize = new(1.2f, 0.8f);

    /// <summary>The hero's own box sits on his hair, above the middle, where no food ever flies.</summary>
    public static readonly Vector2 HeroBoxSize = new(1.6f, 0.5f);
    public static readonly Vector2 HeroBoxOffset = HeadCentre + new Vector2(0, 2.6f) - HeroPosition;

    // ---- drawing order ----

    public const int BackdropOrder = -10;
    public const int HeroOrder = 10;
    public const int FoodOrder = 20;
    public const int EffectOrder = 30;
}
