/*
 * Checks how a move or the timer is judged: a right move resets the timer, a wrong move or a
 * time-out loses, and the twenty-first series wins. Each test runs the duel to the player's turn,
 * then makes moves or lets time pass, and reads counters, sounds, poses and panels. Coin rolls
 * pick between two variants of an outcome panel, so a roll must be queued just where the game will
 * take it. Play counts are compared as well as panels, since an ending handled twice would show
 * there.
 */
using Kelapuk.Core;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceJudgingTests
{
    [Fact]
    public void A_correct_move_plays_the_click_and_puts_the_timer_back_to_five()
    {
        var duel = new Duel();
        duel.RunToTurn();
        Assert.True(duel.Game.RunUntil(() => duel.PB.movecd == 3, 4));
        // The number changes first and its label is read a frame later, so that the text has
        // caught up.
        duel.Game.Frame();
        Assert.Equal("3", duel.PB.MoveText.Text);
        // Kept as a base, so that the test counts the clicks of this one move and not those played
        // before it.
        var clicks = duel.GH.klik.PlayCount;

        duel.MakeDue();

        Assert.Equal(5, duel.PB.movecd);
        Assert.Equal("5", duel.PB.MoveText.Text);
        Assert.Equal(clicks + 1, duel.GH.klik.PlayCount);
        Assert.Equal(1, duel.GH.count);
        Assert.Equal(0, duel.GameOverPanels);
    }

    [Theory]
    [InlineData(false, 0, "GOPanel1")]
    [InlineData(false, 1, "GOPanel2")]
    [InlineData(true, 0, "GOPanel1")]
    [InlineData(true, 1, "GOPanel2")]
    public void A_wrong_move_or_a_time_out_shows_exactly_one_game_over_panel(bool timeOut, int roll, string panel)
    {
        var duel = new Duel();
        duel.RunToTurn();
        var turnBegan = duel.Game.Now;
        // Queued after the series has been drawn, so that no gehu roll uses it up: 0 brings the
        // first panel and 1 the second.
        duel.Rolls.Coins.Enqueue(roll);

        if (timeOut) Assert.True(duel.Game.RunUntil(() => duel.GameOverPanels > 0, 6));
        else duel.Miss();

        Assert.True(duel.Shown(panel));
        Assert.Equal(1, duel.GameOverPanels);
        Assert.Equal(roll, duel.PB.gocount);
        Assert.False(duel.GH.musik.IsPlaying);
        Assert.Equal(1, duel.PB.kalah.PlayCount);
        // The flag is raised by a time-out and stays down after a wrong move, so it does not tell
        // by itself whether the game is lost.
        Assert.Equal(timeOut, duel.PB.gameoverdone);
        if (timeOut) Assert.InRange(duel.Game.Now - turnBegan, 4.0, 5.0);

        // The timer has stopped, and no move counts behind the panel until a retry.
        var left = duel.PB.movecd;
        var clicks = duel.GH.klik.PlayCount;
        var due = duel.Series()[duel.PB.count];
        duel.Make(due);
        // Both a right and a wrong move are tried, because either one getting through would change
        // a count, a sound or the panels.
        duel.Make(Duel.Other(due));
        duel.Game.RunSeconds(3);
        Assert.Equal(left, duel.PB.movecd);
        Assert.Equal(clicks, duel.GH.klik.PlayCount);
        Assert.Equal(0, duel.GH.count);
        Assert.Equal(1, duel.GameOverPanels);
        Assert.Equal(1, duel.PB.kalah.PlayCount);
    }

    private const string TimerIcon = "Timer CardIcon";

    [Fact]
    public void Behind_a_game_over_panel_the_player_stays_sad_the_rival_cheers_and_the_timer_is_away_until_the_retry()
    {
        var duel = new Duel();
        duel.RunToTurn();
        Assert.True(duel.Game.Sees(TimerIcon));
        duel.Miss();
        duel.Game.RunSeconds(1); // longer than any pose is held

        Assert.Equal(DanceMoves.PlayerSad, duel.PB.playerAnimtr.CurrentStateName);
        Assert.Equal(DanceMoves.EnemyCheer, duel.EB.enemyAnimtr.CurrentStateName);
        Assert.False(duel.Game.Sees(TimerIcon));

        duel.Game.Click(OutcomePanelSet.RetryText);
        duel.Game.Frame();
        Assert.True(duel.Game.Sees(TimerIcon));
        Assert.Equal(DanceMoves.PlayerIdle, duel.PB.playerAnimtr.CurrentStateName);
        // The retry sets the rival dancing a new series, so its pose is not fixed here; the test
        // can rule out just the cheer.
        Assert.NotEqual(DanceMoves.EnemyCheer, duel.EB.enemyAnimtr.CurrentStateName);
    }

    [Theory]
    [InlineData(0, "WINPanel1")]
    [InlineData(1, "WINPanel2")]
    public void The_twenty_first_series_wins_once_and_the_game_plays_on_behind_the_panel(int roll, string panel)
    {
        var duel = new Duel();
        duel.RunToTurn();
        // Starts one short of the win, so that a single copied series takes the count from 20 to
        // 21.
        duel.GH.seriesdone = 20;
        duel.Rolls.Coins.Enqueue(1, roll); // the next series' first gehu roll comes before the win roll
        duel.CopySeries();

        Assert.Equal(21, duel.GH.seriesdone);
        Assert.True(duel.Shown(panel));
        Assert.Equal(1, duel.WinPanels);
        Assert.True(duel.PB.windone);
        Assert.Equal(1, duel.GH.menang.PlayCount);
        Assert.False(duel.GH.musik.IsPlaying);
        Assert.False(duel.Shown("legs")); // series 22 is being drawn
        Assert.True(duel.EB.IsSequenceRunning(nameof(EnemyBehaviour.SubmitMoves)));
        // The stage stays still behind the panel: the player cheers, the rival stands.
        Assert.Equal(DanceMoves.PlayerCheer, duel.PB.playerAnimtr.CurrentStateName);
        duel.Game.RunSeconds(1);
        Assert.Equal(DanceMoves.PlayerCheer, duel.PB.playerAnimtr.CurrentStateName);
        Assert.Equal(DanceMoves.EnemyIdle, duel.EB.enemyAnimtr.CurrentStateName);

        // The count goes on to 22 past the winning number, and neither the panel nor the win sound
        // may come a second time.
        duel.CopySeries();
        Assert.Equal(22, duel.GH.seriesdone);
        Assert.Equal(1, duel.WinPanels);
        Assert.Equal(1, duel.GH.menang.PlayCount);

        // A won game is never lost: not by a wrong move, nor by the timer, which runs on below zero.
        duel.RunToTurn();
        duel.Make(Duel.Other(duel.Series()[0]));
        // Seven seconds outlast the five on the timer, which takes it below zero without a loss.
        duel.Game.RunSeconds(7);
        Assert.True(duel.PB.movecd < 0);
        Assert.False(duel.Game.Sees(TimerIcon), "the timer below zero shows behind the win panel");
        Assert.Equal(0, duel.GameOverPanels);
        Assert.Equal(0, duel.PB.kalah.PlayCount);

        // Wrong moves still step the position on, up to the end of the answer list and no further.
        for (var k = 0; k < 20; k++) duel.Make(DanceMoves.EnemyKickUp);
        Assert.Equal(DanceMoves.SeriesSlots, duel.PB.count);
        Assert.Equal(0, duel.GameOverPanels);
    }

    [Fact]
    public void A_wrong_move_in_the_frame_the_timer_runs_out_still_shows_one_panel()
    {
        var duel = new Duel();
        duel.RunToTurn();
        Assert.True(duel.Game.RunUntil(() => duel.PB.movecd == 1, 6));
        // Sets up both ways of losing at once; whichever is handled first must keep the other from
        // adding a panel or a second losing sound.
        duel.PB.movecd = 0; // the tick and the wrong move land in the same frame
        duel.Miss();
        duel.Game.RunSeconds(1);

        Assert.Equal(1, duel.GameOverPanels);
        Assert.Equal(1, duel.PB.kalah.PlayCount);
    }

}
