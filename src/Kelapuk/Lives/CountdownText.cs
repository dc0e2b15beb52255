using System.Globalization;

namespace Kelapuk.Lives;

/// <summary>
/// Texts of the two lives countdowns. The text only changes once a second, so it is built only when
/// the shown value changes and the same string is handed out in between.
/// </summary>
public sealed class CountdownText
{
    private long _shown = long.MinValue;
    private string _text = "";

    /// <summary>
    /// The time left as a time of day that far after midnight: "hh:mm:ss" with hours 00 to 23 (whole
    /// days are not shown) and the fraction of a second dropped.
    /// </summary>
    public string Clock(TimeSpan left)
    {
        int h = left.Hours, m = left.Minutes, s = left.Seconds;
        return Cached(h * 3600L + m * 60 + s, h, m, s, clock: true);
    }

    /// <summary>
    /// "{h}h {mm}m {ss}s" for a number of seconds: hours and minutes with the fraction dropped, the
    /// seconds rounded to the nearest whole one, halves away from zero, so 59.6 s reads 0h 00m 60s.
    /// </summary>
    public string Cooldown(float secondsLeft)
    {
        var hours = (int)secondsLeft / 3600;
        var rest = secondsLeft - hours * 3600;
        var minutes = (int)rest / 60;
        var seconds = (int)MathF.Round(rest % 60, MidpointRounding.AwayFromZero);
        return Cached(((long)hours * 60 + minutes) * 100 + seconds, hours, minutes, seconds, clock: false);
    }

    private string Cached(long key, int h, int m, int s, bool clock)
    {
        if (key == _shown) return _text;
        _shown = key;
        _text = clock
            ? string.Create(CultureInfo.InvariantCulture, $"{h:00}:{m:00}:{s:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{h}h {m:00}m {s:00}s");
        return _text;
    }
}
