/*
 * Checks what carries over when a feeding game goes on after a panel: a retry keeps level,
 * portions and flying foods for one life, while a new game from a win panel starts afresh for
 * free. The tests set level, portions and flags directly on the handler and player to reach a
 * state quickly, and queue the panel roll before the panel comes up, since the roll picks which of
 * the two is shown.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingRetryTests
{
    [Fact]
    public void A_retry_costs_a_life_and_goes_on_at_the_same_level_and_portions_with_the_foods_in_the_air()
    {
        var play = new FeedingPlay(lives: 2);
        play.SkipCountdown();
        play.BGH.level = 2;
        play.BGH.porsileftint = 17;
        var plastic = play.Throw(FeedingPlay.Plastic, FeedingPlay.Right); // into the open mouth
        // Thrown before the plastic ends the attempt, so it is in the air when the panel comes up.
        var flying = play.Throw(FeedingPlay.Gehu, FeedingPlay.Left);
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, 1);
        Assert.True(play.Game.RunUntil(() => play.ShownGameOver != null, 2));
        Assert.True(plastic.IsDestroyed);
        Assert.Equal("GOPanel2", play.ShownGameOver);
        Assert.False(play.BGH.Musik.IsPlaying);
        Assert.Equal(1, play.BGH.Kalah.PlayCount);

        play.Game.Tap("GOPanel2.Retry");
        play.Game.Frame();

        Assert.Null(play.ShownGameOver);
        Assert.Equal(1, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Equal(1, play.BGH.Klik.PlayCount);
        Assert.True(play.BGH.Musik.IsPlaying);
        Assert.False(flying.IsDestroyed);
        Assert.Equal(("2", "17"), (play.LevelLabel, play.PortionsLabel));
        // A fresh game starts at 20 and the gehu thrown above took one; throwing it counts, not
        // eating it, and the retry does not give it back.
        Assert.Equal(19, play.BGH.gehucount);

        // Throws come again at level 2's pace; the gehu passes the shut left mouth and leaves.
        var at = play.Game.Now;
        play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
        Assert.InRange(play.Game.Now - at, 0.9, 1.05);
        play.RunUntilGone(flying);
        Assert.Equal(0, play.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
    }

    /// <summary>
    /// A throw can fall due in the very frame the attempt ends. The retry then starts one fresh interval
    /// and drops that throw, so a single throw timer runs on.
    /// </summary>
    [Fact]
    public void A_throw_due_at_the_game_over_does_not_add_a_second_throw_timer_after_the_retry()
    {
        var play = new FeedingPlay(lives: 2);
        play.SkipCountdown();
        play.LoseToPlastic();
        play.BGH.call = true; // due as the attempt ended: the throw is held back while the game is over
        play.Game.Frames(3);
        Assert.Empty(play.Foods());

        play.Game.Tap(play.ShownGameOver + ".Retry");
        var retriedAt = play.Game.Now;
        var times = new List<double>();
        for (var k = 0; k < 4; k++)
        {
            // The left mouth is shut, so the plastic passes and four throws can follow without
            // another game over.
            play.Throw(FeedingPlay.Plastic, FeedingPlay.Left);
            times.Add(play.Game.Now - retriedAt);
        }
        // A single timer gives one throw per 1.5 s plus a frame, so the fourth comes a little
        // after 6 s; a second timer would bring throws in between.
        for (var k = 0; k < times.Count; k++)
            Assert.Equal((k + 1) * (1.5 + play.Game.FrameSeconds), times[k], 1);
    }

    [Theory]
    [InlineData("WINPanel1", "Restart", SceneNames.Feeding)]
    [InlineData("WINPanel2", "Exit", SceneNames.Menu)]
    public void From_a_win_panel_a_new_game_and_the_way_to_the_menu_are_free(string panel, string button, string scene)
    {
        var play = new FeedingPlay(lives: 2);
        play.SkipCountdown();
        // Values unlike a new game's 20 and 1, so the check after Restart proves they were reset.
        play.BGH.gehucount = 4;
        play.BGH.level = 2;
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, panel.EndsWith('1') ? 0 : 1);
        play.BP.iswin = true;
        play.Game.Frame();
        Assert.True(play.Game.IsShown(panel));
        Assert.Null(play.Game.Scene.Find(panel + ".Retry"));

        // Fetched before the tap, because the tap loads a scene and play.BGH would then look in
        // the new one.
        var klik = play.BGH.Klik;
        play.Game.Tap($"{panel}.{button}");

        Assert.Equal(1, klik.PlayCount);
        Assert.Equal(scene, play.Game.SceneName);
        Assert.Equal(2, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        if (scene == SceneNames.Feeding)
        {
            var fresh = play.BGH;
            Assert.Equal((1, 20), (fresh.level, fresh.gehucount));
            Assert.True(play.Game.IsShown("cdpanel"));
        }
    }
}
