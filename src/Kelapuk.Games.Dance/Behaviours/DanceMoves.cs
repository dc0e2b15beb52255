namespace Kelapuk.Games.Dance;

/// <summary>
/// The six moves of the duel: the rival state names that a series stores (and the rival and hint
/// animators play), the player's own animator states, and the tags the pickups use.
/// </summary>
public static class DanceMoves
{
    /// <summary>Entries of every series list: the longest series (15) and the empty entry behind it.</summary>
    public const int SeriesSlots = 16;

    public const string EnemyArmRight = "enemyarmright";
    public const string EnemyArmLeft = "enemyarmleft";
    public const string EnemyElbowDown = "enemyelbowdown";
    public const string EnemyKickRight = "enemykickright";
    public const string EnemyKickLeft = "enemykickleft";
    public const string EnemyKickUp = "enemykickup";
    public const string EnemyIdle = "enemyidle";

    public const string PlayerArmRight = "playerarmright";
    public const string PlayerArmLeft = "playerarmleft";
    public const string PlayerElbowDown = "playerelbowdown";
    public const string PlayerKickRight = "playerkickright";
    public const string PlayerKickLeft = "playerkickleft";
    public const string PlayerKickUp = "playerkickup";
    public const string PlayerIdle = "playeridle";

    /// <summary>The player's pose once the duel is won; the stage stays in it behind the win panel.</summary>
    public const string PlayerCheer = "playercheer";

    /// <summary>The poses of a lost duel, held behind the game-over panel: the player sad, the rival cheering.</summary>
    public const string PlayerSad = "playersad", EnemyCheer = "enemycheer";

    public const string EmptyTag = "Empty";
    public const string PlayerTag = "Player";

    // Indexed by the move number the rival draws (1 to 6).
    private static readonly string[] RivalStates =
        { "", EnemyArmRight, EnemyArmLeft, EnemyElbowDown, EnemyKickRight, EnemyKickLeft, EnemyKickUp };

    /// <summary>The rival states in move-number order (1 to 6).</summary>
    public static ReadOnlySpan<string> All => RivalStates.AsSpan(1);

    public static string RivalStateOf(int moveid) => RivalStates[moveid];

    /// <summary>A series entry with no text, or the empty text, holds no move.</summary>
    public static bool IsEmpty(string? entry) => string.IsNullOrEmpty(entry);

    /// <summary>Whether an answer matches the series entry; an empty entry matches nothing.</summary>
    public static bool Matches(string? entry, string? answer) => !IsEmpty(entry) && entry == answer;

    /// <summary>Empties every entry in place; the list keeps its length.</summary>
    public static void Empty(string?[] list) => Array.Clear(list);
}
