using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>The lives refill moment as the six goal-time keys hold it: year, month, day, hour, minute, second.</summary>
public static class RefillMoment
{
    public static readonly string[] Keys = [PrefKeys.GoalYear, PrefKeys.GoalMonth, PrefKeys.GoalDay, PrefKeys.GoalHour, PrefKeys.GoalMinute, PrefKeys.GoalSecond];

    /// <summary>The stored moment; null when none is stored (all six 0) or when the six make no date and time.</summary>
    public static DateTime? Read(IPreferenceStore prefs)
    {
        var v = new int[Keys.Length];
        for (var i = 0; i < v.Length; i++) v[i] = prefs.GetInt(Keys[i], 0);
        return Make(v);
    }

    /// <summary>
    /// The store's rule for the six keys: values that make no date and time (month 13, 31 February) are
    /// dropped together and told, so the timer starts a fresh period instead of failing quietly.
    /// </summary>
    public static IEnumerable<DroppedValue> Check(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts)
    {
        var v = Keys.Select(k => ints.GetValueOrDefault(k)).ToArray();
        if (v.All(n => n == 0) || Make(v) != null) return [];
        var stored = Keys.Where(ints.ContainsKey).ToList();
        var why = $"together {v[0]}-{v[1]:00}-{v[2]:00} {v[3]:00}:{v[4]:00}:{v[5]:00}, which is no date and time";
        return stored.Select((k, i) => new DroppedValue(k, i == stored.Count - 1 ? why : ""));
    }

    private static DateTime? Make(int[] v)
    {
        if (v.All(n => n == 0)) return null;
        var (y, mo, d, h, mi, s) = (v[0], v[1], v[2], v[3], v[4], v[5]);
        var valid = y is >= 1 and <= 9999 && mo is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, mo)
            && h is >= 0 and <= 23 && mi is >= 0 and <= 59 && s is >= 0 and <= 59;
        return valid ? new DateTime(y, mo, d, h, mi, s, DateTimeKind.Local) : null;
    }
}
