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
    /// "{h}h {mm}m {ss}s" for a number of seconds: hours and minutes with the fraction dropped, the
    /// seconds rounded to the nearest whole one, halves away from zero, so 59.6 s reads 0h 00m 60s.
    /// </summary>
    public static void Cooldown(TextLabel label, float secondsLeft)
    {
        var hours = (int)secondsLeft / 3600;
        var rest = secondsLeft - hours * 3600;
        var minutes = (int)rest / 60;
        var seconds = (int)MathF.Round(rest % 60, MidpointRounding.AwayFromZero);
        label.SetText($"{hours}h {minutes:00}m {seconds:00}s");
    }
}
