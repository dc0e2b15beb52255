/*
 * Sends whole runs of presses and releases at once and checks that the menu and the climbing race
 * act on each of them. The low rate of 8 frames a second makes a frame last 0.125 s, so several
 * taps can fall into one.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Tests.Climb;

namespace Kelapuk.Tests.Shell;

/// <summary>Presses and releases that fall between two frames count, each once and in order, at any frame rate.</summary>
public sealed class QuickPressTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    public void Right_right_right_enter_tapped_faster_than_the_frames_starts_the_third_game(int framesPerSecond)
    {
        var game = MenuFixture.Open();
        game.FrameSeconds = 1f / framesPerSecond;

        // The first Right picks the first card and the next two reach the third; a lost or doubled
        // press would start another game or none.
        game.QuickKeys(Key.Right, Key.Right, Key.Right, Key.Enter);

        Assert.Equal(SceneNames.FeedingTransition, game.SceneName);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void Every_quick_tap_is_one_climbing_step(int framesPerSecond, bool withMouse)
    {
        var race = new ClimbRace();
        race.Game.FrameSeconds = 1f / framesPerSecond;
        race.WaitForStart(); // past the input guard and "Siap..."
        var from = race.Player.Position.Y;

        var taps = new List<InputEvent>();
        for (var i = 0; i < 5; i++)
        {
            taps.Add(withMouse ? InputEvent.PointerDown(ClimbRace.Sky) : InputEvent.KeyDown(Key.Up));
            taps.Add(withMouse ? InputEvent.PointerUp(ClimbRace.Sky) : InputEvent.KeyUp(Key.Up));
        }
        // All ten events go in together. Reading only the key's final state in a frame would miss
        // steps, while the exact distance of five steps also rules out doubled ones.
        race.Game.Send(taps.ToArray());

        Assert.Equal(5 * ClimbLevel.Step, race.Player.Position.Y - from, 3);
    }
}
