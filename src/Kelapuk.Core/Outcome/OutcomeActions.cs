namespace Kelapuk.Core;

/// <summary>
/// The controller operations the panel buttons call, whatever the game names them (`cobalagi`,
/// `hiduplagi`, `CobaLagi`; `restartgame`, `RestartGame`; `keluar`, `Exit`).
/// </summary>
public sealed record OutcomeActions(Action Retry, Action Restart, Action Exit)
{
    /// <summary>When set, the win panels' first button goes on ("Lanjut") in place of playing again: a win that is not the end.</summary>
    public Action? Next { get; init; }
}
