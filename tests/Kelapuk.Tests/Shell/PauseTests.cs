/*
 * Separates the two clocks of the game: game.Now advances only while the game is played, while
 * game.Clock is the real time that the refill of lives goes by. A pause is set directly through
 * Game.Paused or brought on by an overlong frame, and it lasts until a press. That press only
 * resumes and has no further effect, so the tests check that no stage was skipped and no focus
 * moved.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

/// <summary>The pause the host sets when the window loses focus: game timers stand still, the refill clock does not.</summary>
public sealed class PauseTests
{
    [Fact]
    public void A_minute_out_of_focus_moves_no_game_timer_and_the_click_that_resumes_does_not_skip()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.SortingTransition);
        var anim = game.Get<Animator>("TransAnim");
        var opening = anim.CurrentStateName;
        game.RunSeconds(2);

        game.Game.Paused = true;
        game.RunSeconds(60);
        // The 60 paused seconds add nothing to the 2 already played.
        Assert.Equal(2, game.Now, 3);
        game.TapAt(new Vector2(640, 360)); // resumes; a tap while playing would jump to the tutorial
        Assert.False(game.Game.Paused);
        Assert.Equal(opening, anim.CurrentStateName);

        // The opening still lasts its 5 seconds of play.
        game.RunSeconds(2.9);
        // 2 s before the pause and 2.9 s after it make 4.9 s of play; the next 0.2 s pass the 5 s
        // mark.
        Assert.Equal(opening, anim.CurrentStateName);
        game.RunSeconds(0.2);
        Assert.NotEqual(opening, anim.CurrentStateName);
    }

    [Fact]
    public void The_refill_keeps_real_time_through_a_pause()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Prefs.SetInt(PrefKeys.Lives, 2);
        game.RunSeconds(1);

        game.Game.Paused = true;
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Frames(10);
        // The twelve hours have gone by, but the paused menu grants nothing until a key resumes
        // it; then the count goes from 2 to 7.
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.PressKey(Key.Down);

        Assert.Equal(7, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Null(game.Component<Kelapuk.Shell.MenuFocus>().Current); // the resuming key moved no focus
    }

    [Fact]
    public void A_frame_that_took_too_long_pauses_and_a_press_made_during_it_does_not_resume()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.SortingTransition);
        var anim = game.Get<Animator>("TransAnim");
        var opening = anim.CurrentStateName;
        game.RunSeconds(1);
        var before = game.Now;

        game.FrameSeconds = 0.4f; // the window was away: minimised, or the machine stalled
        // The press is sent before the long frame runs, so it is handled in the very frame that
        // pauses. Neither it nor the later release may lift the pause.
        game.PointerDown(new Vector2(640, 360));
        game.Frame();
        game.FrameSeconds = 1f / 60f;
        game.PointerUp();
        game.RunSeconds(10);

        Assert.True(game.Game.Paused);
        // The 0.4 s frame itself adds no play time either, nor do the 10 s that follow it.
        Assert.Equal(before, game.Now, 3);
        game.TapAt(new Vector2(640, 360));
        Assert.False(game.Game.Paused);
        Assert.Equal(opening, anim.CurrentStateName);
    }

    /// <summary>
    /// Each row holds a name, whether a scene is loaded first, the frame lengths in seconds and
    /// whether the game must end up paused. The same 0.3 s frame pauses after quick frames but not
    /// after thirty of 0.2 s, because it is also measured against the usual frame.
    /// </summary>
    public static TheoryData<string, bool, float[], bool> FrameLengths => new()
    {
        { "a slow frame", false, new[] { 0.2f }, false },
        { "a frame past a quarter second", false, new[] { 0.3f }, true },
        { "a frame in a scene's first moment", true, new[] { 0.6f }, false },
        // The first moment's long frames are not the machine's usual pace.
        { "a long first moment, then a frame past a quarter second", true, Enumerable.Repeat(0.6f, 5).Append(0.4f).ToArray(), true },
        { "on a busy machine, a frame a little slower than the others", false, Enumerable.Repeat(0.2f, 30).Append(0.3f).ToArray(), false },
        { "on a busy machine, a stall", false, Enumerable.Repeat(0.2f, 30).Append(1f).ToArray(), true },
    };

    [Theory]
    [MemberData(nameof(FrameLengths))]
    public void A_frame_much_longer_than_a_quarter_second_and_than_the_usual_frame_pauses(string name, bool afterLoad, float[] frames, bool pauses)
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        // Plays past the menu's own first moment and gives the game ordinary frames to compare
        // with.
        game.RunSeconds(1);
        if (afterLoad)
        {
            game.Scene.RequestLoad(SceneNames.SortingTransition);
            game.Frame();
        }

        foreach (var seconds in frames)
        {
            game.FrameSeconds = seconds;
            game.Frame();
        }

        // Frames alone do not end a pause, so an expected false also proves that no earlier frame
        // in the row paused.
        Assert.True(pauses == game.Game.Paused, name);
    }
}
