/*
 * Plays the feeding game from end to end, once under a pilot through all three levels and once by
 * mouse from the menu through two game overs. In the first, EatenTally runs the frames itself, so
 * it can compare the foods before and after each one, and its counts are checked against the
 * labels and the saved gehu. The second carries one HeadlessGame across scenes and wraps it in a
 * FeedingPlay after the feeding scene is reached.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingPlaythroughTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_whole_game_is_won_with_the_arrow_keys_by_watching_the_flying_foods(int seed)
    {
        var play = new FeedingPlay(lives: 4, seed: seed);
        var game = play.Game;
        game.Pilot = new FeedingPilot(PilotGoal.Win);
        var tally = new EatenTally(game);
        var levels = new List<string>();
        var portionsSeen = new HashSet<string>();

        while (play.ShownWin == null)
        {
            Assert.True(game.Now < 400, "the game did not end");
            Assert.Null(play.ShownGameOver);
            tally.Step();
            // Noted when the label changes, so the list keeps the order of the levels and would
            // show a step back.
            if (levels.Count == 0 || levels[^1] != play.LevelLabel) levels.Add(play.LevelLabel);
            portionsSeen.Add(play.PortionsLabel);
        }

        Assert.Equal(new[] { "1", "2", "3" }, levels);
        Assert.Contains("75", portionsSeen);
        Assert.Equal(25 + 50 + 75, tally.Eaten);
        // Throw intervals of 1.5, 1 and 0.5 s give 25 * 1.5 + 50 * 1 + 75 * 0.5 = 125 s if all
        // throws were eaten; plastic and the countdown add to that.
        Assert.InRange(game.Now, 150, 300);
        Assert.Equal(tally.GehuEaten, game.Prefs.GetInt(PrefKeys.Gehu, 0));
        Assert.InRange(tally.GehuEaten, 1, FeedingRules.GehuAllowance);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.False(play.BGH.Musik.IsPlaying);
        Assert.Equal(1, play.BGH.Menang.PlayCount);
    }

    [Fact]
    public void From_the_menu_into_the_game_to_a_game_over_a_retry_and_back_to_the_menu_by_mouse()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Frames(5);
        game.Tap("KemekBebekStarter");
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Feeding, 15), game.SceneName);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
        var play = new FeedingPlay(game);

        play.LoseToPlasticByTap();
        game.Click("Coba lagi");
        // The retry takes one life, 4 to 3; leaving for the menu below takes none.
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.Frame();
        Assert.Null(play.ShownGameOver);

        play.LoseToPlasticByTap();
        game.Click("Menu");
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    /// <summary>Counts the foods that went into a mouth (gone below the top edge, plastic aside), as the pilot plays, one frame at a time.</summary>
    private sealed class EatenTally(HeadlessGame game)
    {
        private readonly List<GameObject> _foods = new();
        private readonly HashSet<GameObject> _seen = new();

        public int Eaten { get; private set; }
        public int GehuEaten { get; private set; }

        public void Step()
        {
            // Foods are collected before the frame that may destroy them, so that Count still
            // holds them afterwards.
            Track();
            game.Frame();
            Count();
        }

        private void Track()
        {
            _foods.RemoveAll(f => f.IsDestroyed);
            foreach (var go in game.Scene.Objects)
                if (!go.IsDestroyed && go.Get<FoodHandler>() != null && _seen.Add(go)) _foods.Add(go);
        }

        private void Count()
        {
            foreach (var f in _foods)
            {
                // A destroyed food keeps its last position, which tells one taken at a mouth from
                // one that left above the top edge.
                if (!f.IsDestroyed || f.Transform.Position.Y > FeedingRules.TopEdge || f.Tag == FeedingTags.Plastik) continue;
                Eaten++;
                if (f.Tag == FeedingTags.Gehu) GehuEaten++;
            }
            // Dropping the destroyed foods keeps them from being counted again in the next step.
            _foods.RemoveAll(f => f.IsDestroyed);
        }
    }
}
