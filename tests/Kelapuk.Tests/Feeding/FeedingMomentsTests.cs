/*
 * Drives the feeding game to a level change and to a game over, and checks what is announced at
 * each. Both tests feed ducks to the right mouth, which is open from the start, so no key is
 * pressed; the second may store an earlier best first, which the panel then compares with the new
 * result.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

/// <summary>How the feeding game's moments land: a new level is announced, and a panel shows the portions eaten beside the best.</summary>
public class FeedingMomentsTests
{
    [Fact]
    public void A_new_level_is_announced_with_a_banner_and_a_cue_once_its_portions_are_loaded()
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        // With one portion left, the next duck eaten finishes level 1.
        play.BGH.porsileftint = 1;
        Assert.False(play.Game.ShowsText("Level 2"));

        var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
        Assert.True(play.Game.RunUntil(() => duck.IsDestroyed, 3));
        // The portions label stands at 0 in the frame the duck goes; the new level's portions load
        // in this next one.
        play.Game.Frame();
        Assert.True(play.Game.ShowsText("Level 2"));
        Assert.Equal(1, play.Game.Get<AudioSource>("LevelBanner").PlayCount);
    }

    /// <summary>
    /// Two portions are eaten in each case: that beats no record and a best of 1, but merely equals
    /// a best of 2, which is not a new record.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_game_over_panel_shows_the_level_and_portions_eaten_beside_the_best_and_hides_the_portions_left(int? bestBefore, bool isNew)
    {
        var play = new FeedingPlay();
        if (bestBefore is { } b) Records.Submit(play.Game.Prefs, new DateTime(2026, 1, 1), FeedingRecord.Game, b);
        play.SkipCountdown();
        for (var k = 0; k < 2; k++)
        {
            var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
            play.RunUntilGone(duck);
        }
        play.LoseToPlastic();

        var panel = play.ShownGameOver!;
        Assert.Equal("Level 1 · 2 porsi", play.Game.Get<TextLabel>(panel + OutcomeReport.ResultSuffix).Text);
        Assert.Equal($"Level 1 · {Math.Max(2, bestBefore ?? 0)} porsi", play.Game.Get<TextLabel>(panel + OutcomeReport.BestSuffix).Text);
        Assert.False(play.Game.IsShown("porsileft"));
        Assert.Equal("23", play.PortionsLabel); // the count goes on behind the panel
        play.Game.RunSeconds(0.7);
        Assert.Equal(isNew, play.Game.ShowsText(OutcomeReport.NewRecordText));

        play.Game.Click(OutcomePanelSet.RetryText);
        play.Game.Frame();
        Assert.True(play.Game.IsShown("porsileft"));
    }
}
