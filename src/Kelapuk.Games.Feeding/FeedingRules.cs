using System.Numerics;

namespace Kelapuk.Games.Feeding;

/// <summary>The numbers of a play: portions and throw intervals per level, the throw point, the push, the top edge and the allowance.</summary>
public static class FeedingRules
{
    public const int LastLevel = 3;
    public const int GehuAllowance = 20;

    /// <summary>Foods are thrown from here, below the view, with no rotation.</summary>
    public static readonly Vector2 ThrowPoint = new(0f, -6.24f);

    /// <summary>A food above this has left the screen at the top.</summary>
    public const float TopEdge = 6.24f;

    /// <summary>The push on a food in every frame of its flight, by the side it drifts to.</summary>
    public static readonly Vector2 PushLeft = new(-1f, 5f);
    public static readonly Vector2 PushRight = new(1f, 5f);

    /// <summary>Portions to eat in levels 1 to 3.</summary>
    public static int PortionsOf(int level) => level switch { 1 => 25, 2 => 50, 3 => 75, _ => 0 };

    /// <summary>Seconds between throws in levels 1 to 3.</summary>
    public static float IntervalOf(int level) => level switch { 1 => 1.5f, 2 => 1.0f, 3 => 0.5f, _ => 0f };

    /// <summary>Every portion of the three levels.</summary>
    public static int AllPortions => PortionsOf(1) + PortionsOf(2) + PortionsOf(3);

    /// <summary>The level a play is in after <paramref name="eaten"/> portions in all (4 once the last is eaten).</summary>
    public static int LevelAfter(int eaten)
    {
        var level = 1;
        while (level <= LastLevel && eaten >= PortionsOf(level)) eaten -= PortionsOf(level++);
        return level;
    }
}
