/*
 * Calls OutcomePanels.ShowWin and ShowLose directly on a bare scene of two hidden objects and two
 * sounds, without the full panels. The won flag picks the call, so both are held to the same
 * rules.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Core;

public class OutcomePanelsTests
{
    [Theory]
    [InlineData(0, "one", false)]
    [InlineData(1, "two", false)]
    [InlineData(0, "one", true)]
    [InlineData(1, "two", true)]
    public void One_roll_of_0_or_1_shows_the_panel_it_picks_stops_the_music_and_plays_the_cue(int roll, string shown, bool won)
    {
        // Filled in while the scene is built, so they can be used only after the game has been
        // created.
        AudioSource? music = null, cue = null;
        var table = new SceneRegistry("t").Register("t", s =>
        {
            s.Create("one").SetActive(false);
            s.Create("two").SetActive(false);
            var sound = s.Create("sound");
            music = Sounds.Loop(sound, "music.test");
            cue = Sounds.Effect(sound, won ? "test.win" : "test.lose");
        });
        var game = new HeadlessGame(table);
        game.Frame();
        Assert.True(music!.IsPlaying);
        // Queued under the same PanelRoll that RollsOf counts below, where a second roll would
        // show.
        game.Random.Enqueue(OutcomePanels.PanelRoll, roll);

        var picked = won
            ? OutcomePanels.ShowWin(game.Random, game.Require("one"), game.Require("two"), music, cue!)
            : OutcomePanels.ShowLose(game.Random, game.Require("one"), game.Require("two"), music, cue!);

        Assert.Equal(roll, picked);
        Assert.Equal(1, game.Random.RollsOf(OutcomePanels.PanelRoll));
        // Lists what is shown of the two, so it also fails if the other panel came up.
        Assert.Equal(new[] { shown }, new[] { "one", "two" }.Where(game.IsShown));
        Assert.False(music.IsPlaying);
        Assert.Equal(1, cue!.PlayCount);
    }
}
