using Kelapuk.Core;

namespace Kelapuk.Games.Runner;

/// <summary>The runner's measure in the records: the distance run, in steps.</summary>
public static class RunnerRecord
{
    public static readonly RecordGame Game = new("runner", RunnerCard.Info.WideTitle, RunnerRules.WinDistance, Describe);

    public static string Describe(int distance) => $"{distance} langkah";
}
