using Kelapuk.Engine;

namespace Kelapuk.Lives;

/// <summary>The texts of the two lives countdowns, written into their labels without allocating.</summary>
public static class CountdownText
{
    /// <summary>
    /// The time left as a time of day that far after midnight: "hh:mm:ss" with hours 00 to 23 (whole
    /// days are not shown) and the fraction of a second dropped.
    /// </summary>
    public static void Clock(TextLabel label, TimeSpan left) =>
        label.SetText($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");

    /// <summary>
    /// "{h}h {mm}m {ss}s" for a number of seconds, rounded once to the nearest whole second (halves away
    /// from zero) and then split, so 59.6 s reads 0h 01m 00s and never "60s".
    /// </summary>
    public static void Cooldown(TextLabel label, float secondsLeft)
    {
        var whole = (long)MathF.Round(MathF.Max(0f, secondsLeft), MidpointRounding.AwayFromZero);
        var hours = whole / 3600;
        var minutes = whole % 3600 / 60;
        var seconds = whole % 60;
        label.SetText($"{hours}h {minutes:00}m {seconds:00}s");
    }
}
