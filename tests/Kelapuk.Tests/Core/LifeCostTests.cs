/*
 * Runs the life payment, the retry check and the gehu count against an in-memory store and
 * compares what is left in it. A case writes the stored number only when it has one, so null means
 * a key that was never set: a start reads that as 5 lives, a retry as none.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Core;

public class LifeCostTests
{
    [Theory]
    [InlineData(null, true, 4)]    // fresh install reads as 5
    [InlineData(1, true, 0)]
    [InlineData(0, false, 0)]
    [InlineData(-2, false, -2)]    // never written by the game, behaves like 0
    public void A_start_takes_one_life_only_while_there_is_one(int? stored, bool allowed, int after)
    {
        var prefs = new MemoryPreferenceStore();
        if (stored is { } v) prefs.SetInt(PrefKeys.Lives, v);
        // Clears the mark left by SetInt, so that IsDirty below can only come from the payment.
        prefs.Flush();

        Assert.Equal(allowed, LifeCost.TryPayStart(prefs));
        Assert.Equal(after, prefs.GetInt(PrefKeys.Lives, 5));
        Assert.Equal(allowed || stored != null, prefs.HasKey(PrefKeys.Lives));
        Assert.Equal(allowed, prefs.IsDirty);
    }

    [Theory]
    [InlineData(null, false)]      // an absent key reads as 0 for a retry
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void A_retry_needs_a_stored_life(int? stored, bool allowed)
    {
        var prefs = new MemoryPreferenceStore();
        if (stored is { } v) prefs.SetInt(PrefKeys.Lives, v);
        Assert.Equal(allowed, LifeCost.CanRetry(prefs));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(9998, 9999)]
    [InlineData(9999, 9999)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Gehu_counts_up_to_the_ceiling_and_never_wraps(int? stored, int after)
    {
        var prefs = new MemoryPreferenceStore();
        // A stored int.MaxValue must come back unchanged: adding 1 would wrap it to a negative
        // number.
        if (stored is { } v) prefs.SetInt(PrefKeys.Gehu, v);
        LifeCost.AddGehu(prefs);
        Assert.Equal(after, prefs.GetInt(PrefKeys.Gehu, 0));
    }
}
