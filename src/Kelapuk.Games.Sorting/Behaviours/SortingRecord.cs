using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// What the sorting game's outcome panels say of the play: why it ended, the waste sorted into the right
/// bins against the best, and on a win the stars, which count the mistakes the play came back from.
/// </summary>
public static class SortingRecord
{
    public static readonly RecordGame Game = new("sorting", SortingCard.Info.WideTitle, SortingRules.AllItems, Describe);

    public const string FellCause = "Sampahnya jatuh ke tanah.";

    public static string Describe(int sorted) => $"{sorted} sampah dipilah";

    /// <summary>Three stars for a play won with no mistake, two after one, one after more.</summary>
    public static int StarsFor(int mistakes) => Math.Max(1, 3 - mistakes);

    /// <summary>The win panel's line under its stars: what they were given for.</summary>
    public static string StarsLine(int mistakes) => mistakes switch
    {
        0 => "Tanpa salah sekali pun: tiga bintang!",
        1 => "Sekali salah: dua bintang.",
        _ => $"{mistakes} kali salah: satu bintang.",
    };

    /// <summary>Counts the play in the records and tells it.</summary>
    public static OutcomeStory Tell(IPreferenceStore prefs, DateTime now, int sorted, string cause) =>
        new(cause, Game, Records.Submit(prefs, now, Game, sorted));
}
