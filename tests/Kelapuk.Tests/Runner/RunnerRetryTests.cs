/*
 * Checks what leaving an outcome panel does to the play: a retry after a loss costs a life and
 * goes on in the same scene, while the buttons of a win panel load a scene and cost nothing. The
 * retry tests look at the state straight after the press, then let time run to find timers or
 * ghosts left from before. Lives are read from the saved preferences.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerRetryTests
{
    [Fact]
    public void A_retry_soon_after_the_game_over_costs_a_life_and_runs_one_count_and_one_spawn_timer()
    {
        var play = new RunnerPlay(lives: 3);
        var gh = play.GH;
        var ph = play.PH;
        play.LoseToKunti();
        var panel = Assert.Single(play.ShownPanels());
        Assert.False(gh.musik.IsPlaying);
        play.Game.RunSeconds(0.3); // the old count and spawn waits are still running

        // Eight are more than the three spawns that fit into the ten seconds below, so no
        // unscripted roll can bring a ghost.
        for (var k = 0; k < 8; k++) play.Queue(Spawn.Gehu); // pickups only: the play goes on
        play.Game.Tap(panel + OutcomePanelSet.Retry);
        // Both counts are read right after the tap and serve as the base for the ten seconds that
        // follow.
        var distance = gh.distance;
        var spawns = gh.enemycount;
        Assert.Equal(2, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.True(gh.musik.IsPlaying);
        Assert.Equal(RunnerRules.RetryPosition, ph.playerT.Position);
        Assert.False(ph.isgameover || gh.gameoverisdone);
        play.Game.Frame();
        Assert.Empty(play.ShownPanels());

        // One count: a step a second after the retry and every two seconds after that. One timer: a spawn
        // every 2.75 s (and a frame) at level 1.
        play.Game.RunSeconds(10);
        // Steps at 1, 3, 5, 7 and 9 s make five, and spawns near 2.75, 5.5 and 8.3 s make three.
        // An old wait that lived on past the retry would push either number higher.
        Assert.Equal(distance + 5, gh.distance);
        Assert.Equal(spawns + 3, gh.enemycount);
        Assert.False(ph.isgameover);
    }

    [Fact]
    public void A_retry_removes_the_ghosts_still_there_before_they_move_again()
    {
        var play = new RunnerPlay(lives: 2);
        play.LoseToKunti();
        // Placed after the game over with no frame in between, as a ghost removes itself in its
        // first frame then and would leave the retry nothing to remove.
        var ghosts = new[] { play.Game.Scene.Instantiate(play.GH.Kunti, new(4, 1.8f)), play.Game.Scene.Instantiate(play.GH.Sunge, new(8, -2.1f)) };
        var lines = play.Game.Log.TotalWritten;

        play.Game.PressKey(Key.Enter); // the retry has the focus when the panel comes up
        Assert.All(ghosts, g => Assert.True(g.IsDestroyed));
        Assert.Equal(lines, play.Game.Log.TotalWritten); // removed by the retry, not by themselves
        Assert.Equal(1, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Empty(play.ShownPanels());
    }

    [Theory]
    [InlineData("WINPanel1", OutcomePanelSet.Restart, SceneNames.Runner)]
    [InlineData("WINPanel2", OutcomePanelSet.Exit, SceneNames.Menu)]
    public void From_a_win_panel_a_new_game_and_the_way_to_the_menu_are_free(string panel, string button, string scene)
    {
        var play = new RunnerPlay(lives: 2);
        var gh = play.GH;
        play.Game.Frame();
        gh.distance = 40;
        gh.gehucount = 3;
        // The last digit of the panel's name gives the roll: WINPanel1 needs 0 and WINPanel2 needs
        // 1.
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, panel.EndsWith('1') ? 0 : 1);
        gh.distance = 75;
        play.Game.Frame();
        Assert.Equal(new[] { panel }, play.ShownPanels());

        play.Game.Tap(panel + button);

        Assert.Equal(scene, play.Game.SceneName);
        Assert.Equal(2, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
        // Read from the handler of the scene just left, which the test still holds; play.GH would
        // look in the new scene.
        Assert.Equal(1, gh.klik.PlayCount);
        if (scene == SceneNames.Runner)
        {
            var fresh = play.GH;
            play.Game.Frame();
            // The allowance was down to 3 and the distance at 75, so start values here show that
            // nothing was carried over.
            Assert.Equal((0, 1, RunnerRules.GehuAllowance), (fresh.distance, fresh.level, fresh.gehucount));
            Assert.Equal("75", play.Label("distancetext"));
        }
    }
}
