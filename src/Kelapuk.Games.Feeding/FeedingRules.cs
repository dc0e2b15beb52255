namespace Kelapuk.Games.Feeding;

/// <summary>The numbers of a play: portions and throw intervals per level, the throw point, the push and the allowance.</summary>
public static class FeedingRules
{
    /// <summary>Portions to eat in levels 1, 2 and 3.</summary>
    public static readonly int[] Portions = { 25, 50, 75 };

    /// <summary>Seconds between throws in levels 1, 2 and 3.</summary>
    public static readonly float[] ThrowWaits = { 1.5f, 1.0f, 0.5f };

    public const int GehuAllowance = 20;
    public const float ThrowY = -6.24f;

    /// <summary>A food above this has left the screen at the top.</summary>
    public const float TopEdge = 6.24f;

    /// <summary>The push on a food in every frame of its flight, to the right; the left push mirrors it.</summary>
    public const float PushSide = 1f;
    public const float PushUp = 5f;

    public const float CountdownStep = 1f;

    /// <summary>Every portion of the three levels.</summary>
    public static int AllPortions => Portions[0] + Portions[1] + Portions[2];

    /// <summary>The level a play is in after <paramref name="eaten"/> portions (4 once the last is eaten).</summary>
    public static int LevelAfter(int eaten)
    {
        var level = 1;
        for (var k = 0; k < Portions.Length && eaten >= Portions[k]; k++)
        {
            eaten -= Portions[k];
            level++;
        }
        return level;
    }
}
