using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>What playing costs: one life per start from the menu and one per retry after a game over.</summary>
public static class LifeCost
{
    /// <summary>The menu and the labels read an absent "lives" as this many.</summary>
    public const int FreshInstallLives = 5;

    /// <summary>
    /// Adding never takes a count above this. Four digits fit every badge at full size, and no honest
    /// play comes near it; without a ceiling a count at the top of the integer range would wrap to a
    /// large negative number and refuse every start.
    /// </summary>
    public const int MaxCount = 9_999;

    /// <summary>
    /// A start from the menu: with more than 0 lives (absent reads as 5) one is taken and true is
    /// returned; otherwise nothing is written.
    /// </summary>
    public static bool TryPayStart(IPreferenceStore prefs)
    {
        var lives = prefs.GetInt(PrefKeys.Lives, FreshInstallLives);
        if (lives <= 0) return false;
        prefs.SetInt(PrefKeys.Lives, lives - 1);
        return true;
    }

    /// <summary>
    /// A retry in a game: it needs at least 1 stored life, an absent key reading as 0, so a retry never
    /// runs before the first start has written the key.
    /// </summary>
    public static bool CanRetry(IPreferenceStore prefs) => prefs.GetInt(PrefKeys.Lives, 0) >= 1;

    /// <summary>Takes the retry's life; call after <see cref="CanRetry"/>.</summary>
    public static void PayRetry(IPreferenceStore prefs) =>
        prefs.SetInt(PrefKeys.Lives, prefs.GetInt(PrefKeys.Lives, FreshInstallLives) - 1);

    public static void AddLives(IPreferenceStore prefs, int count) =>
        prefs.SetInt(PrefKeys.Lives, Saturated(prefs.GetInt(PrefKeys.Lives, FreshInstallLives), count));

    public static void AddGehu(IPreferenceStore prefs) =>
        prefs.SetInt(PrefKeys.Gehu, Saturated(prefs.GetInt(PrefKeys.Gehu, 0), 1));

    /// <summary>
    /// The count plus <paramref name="count"/>, at most <see cref="MaxCount"/>; a count already above
    /// it (only an edited file holds one) is left as it is rather than taken down by an addition.
    /// </summary>
    public static int Saturated(int value, int count) =>
        value >= MaxCount ? value : (int)Math.Min(MaxCount, (long)value + count);
}
