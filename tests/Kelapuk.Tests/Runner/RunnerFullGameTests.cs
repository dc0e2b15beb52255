using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerFullGameTests
{
    /// <summary>
    /// Plays from the start to the win with the arrow keys alone: the program's pilot watches the ghosts
    /// on screen, and when one comes within reach it ducks under a high one and jumps over a low one.
    /// </summary>
    [Fact]
    public void A_whole_game_is_won_by_jumping_the_low_ghosts_and_ducking_the_high_ones()
    {
        var play = new RunnerPlay(lives: 4);
        var game = play.Game;
        game.Random.Rule = null; // the seeded generator, as in play
        game.Pilot = new RunnerPilot(PilotGoal.Win);
        var hero = game.Require(RunnerTags.Player);
        var ghosts = new List<GameObject>();
        var high = new HashSet<int>();
        var low = new HashSet<int>();
        var levels = new List<string>();

        while (play.ShownPanels().Count == 0)
        {
            Assert.True(game.Now < 160, "the game did not end");
            game.Frame();
            var level = play.Label("leveltext");
            if (levels.Count == 0 || levels[^1] != level) levels.Add(level);

            // The ghosts that have reached the hero, high ones and low ones.
            game.Scene.FindAllWithTag(RunnerTags.Enemy, ghosts);
            foreach (var ghost in ghosts)
                if (ghost.IsShown && ghost.Transform.Position.X < hero.Transform.Position.X)
                    (ghost.Transform.Position.Y > hero.Transform.Position.Y + 3f ? high : low).Add(ghost.Id);
        }

        Assert.StartsWith("WINPanel", Assert.Single(play.ShownPanels()));
        Assert.InRange(game.Now, 149, 150);
        Assert.Equal(new[] { "1", "2", "3" }, levels);
        Assert.Equal("0", play.Label("distancetext"));
        Assert.True(high.Count > 10 && low.Count > 10, $"{high.Count} high and {low.Count} low ghosts passed");
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.InRange(game.Prefs.GetInt(PrefKeys.Gehu, 0), 1, RunnerRules.GehuAllowance);
        Assert.False(play.PH.isgameover);
    }
}
