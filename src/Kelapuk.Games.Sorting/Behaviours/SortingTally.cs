using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// What one play of the sorting game has done so far, for its outcome panels: the waste sorted into its
/// bin, the game overs it came back from, and why it last ended. Retries go on counting.
/// </summary>
public sealed class SortingTally
{
    private string _cause = "";

    /// <summary>Waste sorted into its own bin.</summary>
    public int Sorted { get; private set; }

    /// <summary>Game overs this play came back from by a retry.</summary>
    public int Mistakes { get; private set; }

    public void CountSorted() => Sorted++;

    public void Ended(string cause) => _cause = cause;

    public void Retried() => Mistakes++;

    /// <summary>The game-over story; telling it counts the play in the records.</summary>
    public OutcomeStory Lost(IPreferenceStore prefs, DateTime now) => SortingRecord.Tell(prefs, now, Sorted, _cause);

    /// <summary>The win story, whose line says what the stars were given for.</summary>
    public OutcomeStory Won(IPreferenceStore prefs, DateTime now) => SortingRecord.Tell(prefs, now, Sorted, SortingRecord.StarsLine(Mistakes));

    /// <summary>The stars earned, 1 to 3.</summary>
    public int Stars => SortingRecord.StarsFor(Mistakes);
}
