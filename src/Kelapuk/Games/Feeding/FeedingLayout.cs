using System.Numerics;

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

    public static readonly Vector2 FoodSize = new(0.7f, 0.7f);

    /// <summary>Foods share this group so they pass through each other.</summary>
    public const int FoodGroup = 7;

    // ---- the hero and his mouths ----

    public static readonly Vector2 HeroPosition = new(0f, -1.2f);

    /// <summary>The hero's own box sits on top of his head, clear above every food's path.</summary>
    public static readonly Vector2 HeroBoxSize = new(1.6f, 0.5f);
    public static readonly Vector2 HeroBoxOffset = new(0f, 4.6f);

    public static readonly Vector2 RightMouth = new(1.4f, -0.3f);
    public static readonly Vector2 LeftMouth = new(-1.4f, -0.3f);
    public static readonly Vector2 MouthSize = new(1.2f, 0.9f);

    // ---- drawing order ----

    public const int BackdropOrder = -10;
    public const int HeroOrder = 10;
    public const int FoodOrder = 20;
    public const int EffectOrder = 30;
}
