using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerFullGameTests
{
    /// <summary>
    /// Plays from the start to the win with the arrow keys alone. The player watches the ghosts on
    /// screen: when one comes within reach it ducks under a high one and jumps over a low one.
    /// </summary>
    [Fact]
    public void A_whole_game_is_won_by_jumping_the_low_ghosts_and_ducking_the_high_ones()
    {
        var play = new RunnerPlay(lives: 4);
        var game = play.Game;
        game.Random.Rule = null; // the seeded generator, as in play
        var hero = game.Require(RunnerTags.Player);
        var ghosts = new List<GameObject>();
        var answered = new HashSet<int>();
        var levels = new List<string>();
        var jumps = 0;
        var ducks = 0;

        while (play.ShownPanels().Count == 0)
        {
            Assert.True(game.Now < 160, "the game did not end");
            game.Frame();
            var level = play.Label("leveltext");
            if (levels.Count == 0 || levels[^1] != level) levels.Add(level);

            game.Scene.FindAllWithTag(RunnerTags.Enemy, ghosts);
            foreach (var ghost in ghosts)
            {
                var x = ghost.Transform.Position.X;
                if (!ghost.IsShown || x > 3.5f || x < hero.Transform.Position.X || !answered.Add(ghost.Id)) continue;
                var high = ghost.Transform.Position.Y > hero.Transform.Position.Y + 3f;
                if (high) ducks++; else jumps++;
                game.PressKey(high ? Key.Down : Key.Up);
                break;
            }
        }

        Assert.StartsWith("WINPanel", Assert.Single(play.ShownPanels()));
        Assert.InRange(game.Now, 149, 150);
        Assert.Equal(new[] { "1", "2", "3" }, levels);
        Assert.Equal("0", play.Label("distancetext"));
        Assert.True(jumps > 10 && ducks > 10);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.InRange(game.Prefs.GetInt(PrefKeys.Gehu, 0), 1, RunnerRules.GehuAllowance);
        Assert.False(play.PH.isgameover);
    }
}
