/*
 * Checks how the runner's hero answers the up and down keys and mouse drags, reading his flags,
 * animation state, box size and sound count. Settled gives a game with the hero at rest, and Swipe
 * sends the same command by key or by drag, so one theory covers both ways. Sounds are compared
 * with a count taken just before the action, because earlier steps may have played some.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerInputTests
{
    public enum Way { Key, Mouse }

    private static RunnerPlay Settled()
    {
        var play = new RunnerPlay();
        play.Game.RunSeconds(0.5); // landed from the first step, at rest
        return play;
    }

    private static void Swipe(RunnerPlay play, Way way, bool up)
    {
        // Screen Y grows downwards, so a drag of -60 is a swipe up and 60 a swipe down.
        if (way == Way.Key) play.Game.PressKey(up ? Key.Up : Key.Down);
        else play.Drag(up ? -60 : 60);
    }

    [Theory]
    [InlineData(Way.Key)]
    [InlineData(Way.Mouse)]
    public void A_swipe_up_or_the_up_key_jumps_once_with_a_click(Way way)
    {
        var play = Settled();
        var ph = play.PH;
        var clicks = ph.klik.PlayCount;
        var ground = ph.playerT.Position.Y;

        Swipe(play, way, up: true);
        Assert.True(ph.isjumping);
        Assert.Equal(RunnerTags.JumpState, ph.tole.CurrentStateName);
        Assert.Equal(clicks + 1, ph.klik.PlayCount);
        Assert.True(ph.playerT.Position.Y > ground);

        Swipe(play, way, up: true); // in the air: no second jump and no sound
        Assert.Equal(clicks + 1, ph.klik.PlayCount);
        Assert.True(play.Game.RunUntil(() => !ph.isjumping, 2));
        // One play came from the jump and one from the landing. The swipe made in the air added
        // none, or the count would be three higher.
        Assert.Equal(clicks + 2, ph.klik.PlayCount); // the landing
        play.Game.Frame();
        Assert.Equal(RunnerTags.Stand, ph.tole.CurrentStateName);
    }

    [Theory]
    [InlineData(Way.Key)]
    [InlineData(Way.Mouse)]
    public void A_swipe_down_or_the_down_key_ducks_for_one_second_however_often_it_comes(Way way)
    {
        var play = Settled();
        var ph = play.PH;
        var clicks = ph.klik.PlayCount;

        Swipe(play, way, up: false);
        var began = play.Game.Now - play.Game.FrameSeconds; // in the swipe's frame before its last
        Assert.True(ph.isnunduk);
        Assert.Equal(RunnerTags.DuckState, ph.tole.CurrentStateName);
        Assert.Equal(RunnerLayout.DuckBox, ph.playercoll.Size);
        while (play.Game.Now - began < 0.9) Swipe(play, way, up: false);
        Assert.True(ph.isnunduk);

        // If a repeated swipe restarted the second, the last one near 0.9 would keep him down
        // until about 1.9, and this half-second wait would fail.
        Assert.True(play.Game.RunUntil(() => !ph.isnunduk, 0.5));
        // The lower bound allows for rounding, and the upper one for the end being noticed up to
        // one frame late at 60 frames a second.
        Assert.InRange(play.Game.Now - began, 1.0 - 1e-4, 1.0 + 1 / 60.0);
        // The whole duck adds two plays, however many swipes came during it.
        Assert.Equal(clicks + 2, ph.klik.PlayCount);
        Assert.Equal(RunnerTags.Stand, ph.tole.CurrentStateName);
        Assert.Equal(RunnerLayout.StandBox, ph.playercoll.Size);
        var lines = play.Game.Log.Lines();
        Assert.Single(lines, l => l == RunnerTags.DuckLog);
        Assert.Single(lines, l => l == RunnerTags.StandLog);

        Swipe(play, way, up: false); // after the duck, a swipe ducks again
        Assert.True(ph.isnunduk);
    }

    [Fact]
    public void The_up_key_and_a_downward_drag_in_one_frame_only_jump_and_the_drag_is_spent()
    {
        var play = Settled();
        var ph = play.PH;
        play.Game.PointerDown(new Vector2(640, 300));
        play.Game.Frame();
        // The pointer moves 60 down and the key goes down before the same Frame call, so the game
        // meets both commands at once.
        play.Game.PointerMove(new Vector2(640, 360));
        play.Game.KeyDown(Key.Up);
        play.Game.Frame();
        play.Game.KeyUp(Key.Up);
        play.Game.PointerUp();
        play.Game.Frames(5);

        Assert.True(ph.isjumping);
        Assert.False(ph.isnunduk);
        // X is overwritten with 0 in a copy, so the comparison is about Y alone: no downward
        // movement is left over to cause a duck later.
        Assert.Equal(Vector2.Zero, ph.touchDeltaPosition with { X = 0 });
    }

    [Fact]
    public void After_a_game_over_the_hero_cannot_jump_but_still_ducks()
    {
        var play = new RunnerPlay();
        play.LoseToKunti();
        var ph = play.PH;
        // He may be caught in mid-air. Waiting for the landing before counting keeps its sound out
        // of the count, and makes a false isjumping below mean that the key was refused.
        Assert.True(play.Game.RunUntil(() => !ph.isjumping, 2));
        var clicks = ph.klik.PlayCount;

        play.Game.PressKey(Key.Up);
        Assert.False(ph.isjumping);
        Assert.Equal(clicks, ph.klik.PlayCount);
        play.Game.PressKey(Key.Down);
        Assert.True(ph.isnunduk);
    }
}
