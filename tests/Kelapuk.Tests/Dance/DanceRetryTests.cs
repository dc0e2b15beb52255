/*
 * Plays one retry after a time-out from the state where a mistake would show most: 20 series done,
 * level 3 and one move already copied. If the broken series were counted, the total would reach 21
 * and bring up a win panel.
 */
using Kelapuk.Core;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceRetryTests
{
    [Fact]
    public void A_retry_after_a_time_out_costs_a_life_ends_the_series_unwon_and_gives_the_full_move_time_again()
    {
        var duel = new Duel(lives: 3);
        duel.RunToTurn();
        // One series short of the win, at level 3.
        duel.GH.seriesdone = 20;
        duel.EB.level = 3;
        // One right move puts the position past the start, which gives the retry something to
        // reset.
        duel.Make(duel.Series()[0]);
        Assert.True(duel.Game.RunUntil(() => duel.GameOverPanels > 0, 6));
        var music = duel.GH.musik.PlayCount;

        // The panel is looked up by name because no coin roll was queued to fix which of the two
        // appears.
        duel.Game.Tap(duel.ShownPanelName + ".Retry");

        Assert.Equal(2, duel.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Equal(0, duel.GameOverPanels);
        Assert.Equal(music + 1, duel.GH.musik.PlayCount);
        Assert.True(duel.GH.musik.IsPlaying);
        Assert.False(duel.Shown("Hint"));
        Assert.Equal(20, duel.GH.seriesdone);
        Assert.Equal(0, duel.WinPanels);
        Assert.False(duel.PB.gameoverdone);

        // A fresh series at the same level, with the whole move time and the timer running again.
        Assert.False(duel.Shown("legs"));
        duel.RunToTurn();
        var turnBegan = duel.Game.Now;
        // The upper bound is exclusive, so level 3 still draws 11 to 15 moves.
        Assert.Equal((11, 16), duel.Rolls.LengthBounds[^1]);
        Assert.Equal(0, duel.PB.count);
        Assert.Equal(0, duel.GH.count);
        Assert.Equal(5, duel.PB.movecd);
        Assert.True(duel.Game.RunUntil(() => duel.GameOverPanels > 0, 6));
        Assert.InRange(duel.Game.Now - turnBegan, 4.0, 5.0);
        Assert.Equal(20, duel.GH.seriesdone);
    }
}
