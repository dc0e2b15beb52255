using Kelapuk.Engine;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceFullGameTests
{
    /// <summary>
    /// Plays from the countdown to the win with the keys alone. The series to copy is read as a player
    /// watching the rival would: each new pose of the rival's animator while the move buttons are away.
    /// </summary>
    [Fact]
    public void A_whole_game_is_won_with_the_keys_by_copying_what_the_rival_is_seen_to_dance()
    {
        var duel = new Duel(lives: 4);
        duel.Game.Random.Rule = null; // the seeded generator, as in play
        var game = duel.Game;
        var rival = game.Require("Enemy").GetRequired<Animator>();
        var moves = new HashSet<string>(DanceMoves.All.ToArray());

        var lengths = new List<int>();
        var levelLabels = new List<string>();
        var watched = new List<string>();
        var lastPose = "";
        while (duel.WinPanels == 0)
        {
            Assert.True(game.Now < 400, "the game did not end");
            if (!duel.Shown("legs"))
            {
                game.Frame();
                var pose = rival.CurrentStateName;
                if (pose != lastPose && moves.Contains(pose)) watched.Add(pose);
                lastPose = pose;
                continue;
            }

            Assert.NotEmpty(watched);
            lengths.Add(watched.Count);
            foreach (var move in watched)
            {
                var (hold, arrow) = Duel.KeysOf(move);
                duel.Chord(hold, arrow);
            }
            Assert.Equal(0, duel.GameOverPanels);
            watched.Clear();
            lastPose = "";
            game.Frame();
            levelLabels.Add(game.Get<TextLabel>("LevelText").Text);
        }

        Assert.Equal(21, lengths.Count);
        Assert.Equal(1, duel.WinPanels);
        Assert.Equal(4, game.Prefs.GetInt("lives", 0));
        // Series 1-7 are drawn at level 1, 8-12 at level 2, 13 onwards at level 3.
        for (var s = 1; s <= lengths.Count; s++)
        {
            var (min, max) = s <= 7 ? (3, 5) : s <= 12 ? (6, 10) : (11, 15);
            Assert.InRange(lengths[s - 1], min, max);
        }
        Assert.Equal("Level 1", levelLabels[4]);
        Assert.Equal("Level 2", levelLabels[5]);
        Assert.Equal("Level 2", levelLabels[9]);
        Assert.Equal("Level 3", levelLabels[10]);
    }
}
