/*
 * Ends duels by a wrong move after a known number of copied series, then compares the texts on the
 * panel with the best and the number of plays in the stored preferences.
 */
using Kelapuk.Core;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

/// <summary>The duel's outcome panels tell the series completed and the best, and a best beaten is kept and cheered.</summary>
public class DanceStoryTests
{
    /// <summary>
    /// A null best means that nothing is stored yet. Equalling the best, as with 2 and 2, is not
    /// beating it.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(5, 2, false)]
    [InlineData(2, 2, false)]
    public void A_game_over_shows_the_series_done_against_the_best_and_a_new_best_is_kept(int? best, int copied, bool beaten)
    {
        var duel = new Duel();
        if (best is { } b) duel.Game.Prefs.SetInt(Records.BestKey(DanceRecord.Game), b);
        for (var k = 0; k < copied; k++) duel.CopySeries();
        duel.RunToTurn();
        duel.Miss();
        // The badge appears after a delay, so checking sooner would prove nothing about its
        // absence.
        duel.Game.RunSeconds(OutcomeReport.BadgeDelay + 0.1);

        Assert.True(duel.Game.ShowsText(DanceRecord.Describe(copied)), "the result is not shown");
        var kept = beaten ? copied : best!.Value;
        Assert.True(duel.Game.ShowsText(DanceRecord.Describe(kept)), "the best is not shown");
        // The fallback of -1 tells a missing entry from a stored 0.
        Assert.Equal(kept, duel.Game.Prefs.GetInt(Records.BestKey(DanceRecord.Game), -1));
        Assert.Equal(beaten, duel.Game.ShowsText(OutcomeReport.NewRecordText));
        Assert.Equal(1, duel.Game.Prefs.GetInt(Records.PlaysKey(DanceRecord.Game), 0));
    }

    [Fact]
    public void A_retried_play_counts_on_from_its_series_and_each_ending_is_one_play()
    {
        var duel = new Duel();
        duel.CopySeries();
        duel.RunToTurn();
        duel.Miss();
        // The retry keeps the one series already done, so the second ending reports 2, while the
        // plays also reach 2 because both endings are counted.
        duel.Game.Click(OutcomePanelSet.RetryText);
        duel.CopySeries();
        duel.RunToTurn();
        duel.Miss();

        Assert.True(duel.Game.ShowsText(DanceRecord.Describe(2)));
        Assert.Equal(2, duel.Game.Prefs.GetInt(Records.BestKey(DanceRecord.Game), -1));
        Assert.Equal(2, duel.Game.Prefs.GetInt(Records.PlaysKey(DanceRecord.Game), 0));
    }
}
