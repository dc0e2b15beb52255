using System.Numerics;

namespace Kelapuk.Games.Dance;

/// <summary>Every number of the dance duel's rules, in one place.</summary>
public static class DanceRules
{
    /// <summary>Completed series that win the duel.</summary>
    public const int SeriesToWin = 21;

    /// <summary>The level the rival is set to once this many series are done: 6 to 10 give 2, 11 to 20 give 3.</summary>
    public const int LevelTwoFrom = 6, LevelThreeFrom = 11;

    /// <summary>The rival's level after <paramref name="seriesdone"/> completed series; null while it is not written (0 to 5, and from the win on).</summary>
    public static int? LevelAfter(int seriesdone) => seriesdone switch
    {
        >= LevelTwoFrom and < LevelThreeFrom => 2,
        >= LevelThreeFrom and < SeriesToWin => 3,
        _ => null,
    };

    /// <summary>The bounds of a series' length at a level (lower included, upper excluded); null for a level that draws none.</summary>
    public static (int Min, int MaxExclusive)? SeriesLength(int level) => level switch
    {
        1 => (3, 6),
        2 => (6, 11),
        3 => (11, 16),
        _ => null,
    };

    /// <summary>How long the rival holds each move of its performance.</summary>
    public const float RivalMoveSeconds = 0.2f;

    /// <summary>The player's move timer, in one-second ticks.</summary>
    public const int MoveSeconds = 5;

    /// <summary>How long a wrong move is held, with the wanted move on show, before the game-over panel.</summary>
    public const float WrongMoveHoldSeconds = 0.5f;

    /// <summary>Gehu the rival may place in one scene load.</summary>
    public const int GehuAllowance = 20;

    /// <summary>Where every gehu of a series lies.</summary>
    public static readonly Vector2 GehuSpot = new(0f, 2.6f);

    /// <summary>Entries of a series' map of gehu to moves: more than the longest series has moves.</summary>
    public const int GehuMapSlots = 20;

    /// <summary>Entries of the rival's first map, before any series.</summary>
    public const int FirstGehuMapSlots = 21;
}
