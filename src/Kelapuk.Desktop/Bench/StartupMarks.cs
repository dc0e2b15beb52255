using System.Diagnostics;
using System.Globalization;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Moments of a benchmark run's start-up, timed from the moment the benchmark started the process, which
/// it hands down in the environment (the monotonic clock is one for all processes): where the wait to the
/// first frame goes. Outside a benchmark run nothing is kept.
/// </summary>
internal static class StartupMarks
{
    public const string LaunchedVariable = "KELAPUK_BENCH_LAUNCHED";

    /// <summary>The moments, in the order a start-up passes them: the row key of each, and what it is.</summary>
    public const string Main = "at.main";
    public const string WindowAsked = "at.window";
    public const string WindowOpen = "at.open";

    private static readonly long Launched = long.TryParse(Environment.GetEnvironmentVariable(LaunchedVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var t) ? t : 0;
    private static readonly List<(string Key, double Ms)> Seen = new(3);

    /// <summary>The value to hand down to a process started now.</summary>
    public static string Now() => Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);

    public static void Mark(string key)
    {
        if (Launched != 0) Seen.Add((key, Stopwatch.GetElapsedTime(Launched).TotalMilliseconds));
    }

    /// <summary>The moments seen, as the benchmark row's pairs (empty outside a benchmark run).</summary>
    public static string Row() => string.Concat(Seen.Select(s => string.Create(CultureInfo.InvariantCulture, $" {s.Key}={s.Ms:F1}")));
}
