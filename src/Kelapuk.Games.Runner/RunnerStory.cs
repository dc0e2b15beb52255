using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>What the runner's outcome panels say of the play: which ghost caught Tole and how it could be passed, and the distance run.</summary>
public static class RunnerStory
{
    public const string KuntiCause = "Kunti menangkapmu. Merunduklah untuk lolos!";
    public const string SungeCause = "Sunge menabrakmu. Melompatlah untuk lolos!";
    public const string GhostCause = "Hantu menangkapmu.";

    /// <summary>Which ghost an object is, by the template it was copied from.</summary>
    public static string GhostOf(GameObject ghost) =>
        ghost.Name.StartsWith(RunnerTags.Kunti, StringComparison.Ordinal) ? RunnerTags.Kunti
        : ghost.Name.StartsWith(RunnerTags.Sunge, StringComparison.Ordinal) ? RunnerTags.Sunge
        : "";

    public static string Cause(string ghost) => ghost switch
    {
        RunnerTags.Kunti => KuntiCause,
        RunnerTags.Sunge => SungeCause,
        _ => GhostCause,
    };

    /// <summary>Counts the play in the records and tells it; <paramref name="caughtBy"/> is empty for a win.</summary>
    public static OutcomeStory Tell(IPreferenceStore prefs, DateTime now, int distance, string? caughtBy) =>
        new(caughtBy is null ? "" : Cause(caughtBy), RunnerRecord.Game, Records.Submit(prefs, now, RunnerRecord.Game, distance));
}
