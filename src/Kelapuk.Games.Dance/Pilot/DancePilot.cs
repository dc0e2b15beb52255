using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// Dances the duel with the keys: in the player's turn it copies the move the rival made at that place
/// of its series, one chord at a time. Playing to lose, it gets a move wrong once a few series are done.
/// </summary>
public sealed class DancePilot(PilotGoal goal) : GamePilot(goal)
{
    /// <summary>Series copied before the losing pilot makes a wrong move.</summary>
    public const int SeriesBeforeLoss = 2;

    protected override void Play(Scene scene, PendingInput input)
    {
        var gh = Require<DanceGameHandler>(scene);
        var count = gh.PB.count;
        if (!gh.EB.hintstart || !gh.Controls.Shown || count >= DanceMoves.SeriesSlots) return;
        if (gh.EB.enemymoves[count] is not { Length: > 0 } due) return;
        if (Losing && gh.seriesdone >= SeriesBeforeLoss) due = Other(due);
        var (hold, arrow) = KeysOf(due);
        input.Chord(hold, arrow);
    }

    /// <summary>Some move other than the given one.</summary>
    public static string Other(string rivalState) =>
        rivalState == DanceMoves.EnemyKickUp ? DanceMoves.EnemyArmLeft : DanceMoves.EnemyKickUp;

    /// <summary>The keys a player uses for a move: Space or Left Control, and an arrow.</summary>
    public static (Key Hold, Key Arrow) KeysOf(string rivalState) => rivalState switch
    {
        DanceMoves.EnemyKickRight => (Key.Space, Key.Right),
        DanceMoves.EnemyKickLeft => (Key.Space, Key.Left),
        DanceMoves.EnemyKickUp => (Key.Space, Key.Up),
        DanceMoves.EnemyArmRight => (Key.LeftControl, Key.Right),
        DanceMoves.EnemyArmLeft => (Key.LeftControl, Key.Left),
        DanceMoves.EnemyElbowDown => (Key.LeftControl, Key.Down),
        _ => throw new ArgumentOutOfRangeException(nameof(rivalState)),
    };
}
