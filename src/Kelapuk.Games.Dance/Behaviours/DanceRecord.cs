using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>What the duel's outcome panels say of the play: why it ended, and the series completed against the best.</summary>
public static class DanceRecord
{
    public static readonly RecordGame Game = new("dance", DanceCard.Info.WideTitle, DanceRules.SeriesToWin, Describe);

    // Short: the new-best tag sits beside the end of the cause line.
    public const string WrongMoveCause = "Salah gerak! Beda dengan lawan.";
    public const string TimeUpCause = "Waktu habis! Tiap gerak 5 detik.";

    public static string Describe(int series) => $"{series} putaran";

    /// <summary>Counts the play in the records and tells it; the cause is empty for a win.</summary>
    public static OutcomeStory Tell(IPreferenceStore prefs, DateTime now, int seriesdone, string cause) =>
        new(cause, Game, Records.Submit(prefs, now, Game, seriesdone));
}
