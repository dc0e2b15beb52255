using System.Numerics;

namespace Kelapuk.Games.Sorting;

/// <summary>Every number of the sorting game's rules, in one place.</summary>
public static class SortingRules
{
    /// <summary>The quota of each level, counted down by every piece sorted and every gehu picked up.</summary>
    public static int QuotaOf(int level) => level switch
    {
        1 => 10,
        2 => 20,
        3 => 30,
        _ => 0,
    };

    public const int FirstLevel = 1, LastLevel = 3;

    /// <summary>Items counted in a whole won play: the three quotas.</summary>
    public const int AllItems = 60;

    /// <summary>Hand choices of a call: the right hand, the left hand, or both.</summary>
    public const int Right = 0, Left = 1, Both = 2;

    /// <summary>The upper bound (excluded) of the hand roll at a level: level 2 picks right or left, level 3 one of three.</summary>
    public static int HandRollBound(int level) => level == 2 ? 2 : 3;

    public const float DispenseDelay = 0.5f;
    public const int WasteKinds = 12;

    /// <summary>Gehu pickups one play may dispense.</summary>
    public const int GehuAllowance = 20;

    public static readonly Vector2 RightPoint = new(0.84f, -2.1f);
    public static readonly Vector2 LeftPoint = new(-1.9f, -2.1f);

    /// <summary>Every launch goes up at this speed; the right hand's differs from the left's by the hands' distance apart.</summary>
    public const float LaunchUp = 4.29f;

    // Across at each bin, from the right hand and from the left (units per second).
    public static readonly Vector2 RightToOrgan = new(-6.56f, LaunchUp), LeftToOrgan = new(-3.82f, LaunchUp);
    public static readonly Vector2 RightToAnor = new(-3.16f, LaunchUp), LeftToAnor = new(-0.42f, LaunchUp);
    public static readonly Vector2 RightToB3 = new(0.48f, LaunchUp), LeftToB3 = new(3.22f, LaunchUp);
    public static readonly Vector2 RightToMas = new(4f, LaunchUp), LeftToMas = new(6.74f, LaunchUp);
}
