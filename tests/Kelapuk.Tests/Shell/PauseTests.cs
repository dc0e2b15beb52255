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
        Assert.Equal(2, game.Now, 3);
        game.TapAt(new Vector2(640, 360)); // resumes; a tap while playing would jump to the tutorial
        Assert.False(game.Game.Paused);
        Assert.Equal(opening, anim.CurrentStateName);

        // The opening still lasts its 5 seconds of play.
        game.RunSeconds(2.9);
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
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.PressKey(Key.Down);

        Assert.Equal(7, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Null(game.Component<Kelapuk.Shell.MenuFocus>().Current); // the resuming key moved no focus
    }
}
