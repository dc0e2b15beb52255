/*
 * Plays the dance duel through keys, mouse and focus, and checks which panel is open and which
 * move is made. Space holds the leg panel open and Left Control the arm panel, and an arrow or a
 * button of the open panel makes the move. The tests call RunToTurn before they act, and some
 * first queue the next move in Rolls so that the right answer is known.
 */
using Kelapuk.Engine;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceControlsTests
{
    [Fact]
    public void Space_and_Left_Control_open_their_panels_and_each_release_closes_only_its_own()
    {
        var duel = new Duel();
        duel.RunToTurn();

        duel.Game.KeyDown(Key.Space);
        duel.Game.Frame();
        Assert.True(duel.Shown("legsbuttons"));
        Assert.False(duel.Shown("armsbuttons"));

        // With both keys held, the one pressed later wins and its panel replaces the other.
        duel.Game.KeyDown(Key.LeftControl);
        duel.Game.Frame();
        Assert.True(duel.Shown("armsbuttons"));
        Assert.False(duel.Shown("legsbuttons"));

        // Space no longer owns the open panel, so letting it go must neither close the arms nor
        // bring back the legs.
        duel.Game.KeyUp(Key.Space);
        duel.Game.Frame();
        Assert.True(duel.Shown("armsbuttons"));
        Assert.False(duel.Shown("legsbuttons"));

        duel.Game.KeyUp(Key.LeftControl);
        duel.Game.Frame();
        Assert.False(duel.Shown("armsbuttons"));
        // Opening and closing panels makes no move by itself.
        Assert.Equal(0, duel.PB.count);
    }

    [Fact]
    public void A_panel_still_held_as_the_series_ends_goes_with_its_button_while_the_rival_dances_and_comes_back_with_the_turn()
    {
        var duel = new Duel();
        duel.RunToTurn();
        duel.Game.KeyDown(Key.Space);
        duel.Game.Frame();
        foreach (var m in duel.Series()) duel.Make(m);
        duel.Game.Frame();

        Assert.False(duel.EB.hintstart);
        // ShownOf counts how many of the named objects are shown: none of the four now, though
        // Space is still down.
        Assert.Equal(0, duel.ShownOf("legs", "legsbuttons", "legs Glow", "legs Key Lit"));

        duel.RunToTurn();
        // Space was never let go and is not pressed again, so the held key alone must bring all
        // four back. After its release one of them stays.
        Assert.Equal(4, duel.ShownOf("legs", "legsbuttons", "legs Glow", "legs Key Lit"));
        duel.Game.KeyUp(Key.Space);
        duel.Game.Frame();
        Assert.Equal(1, duel.ShownOf("legs", "legsbuttons", "legs Glow", "legs Key Lit"));
    }

    /// <summary>
    /// The first name is the answer recorded in enemymovescast, the second the animation state the
    /// player's figure must be in.
    /// </summary>
    [Theory]
    [InlineData(DanceMoves.EnemyKickRight, DanceMoves.PlayerKickRight)]
    [InlineData(DanceMoves.EnemyKickLeft, DanceMoves.PlayerKickLeft)]
    [InlineData(DanceMoves.EnemyKickUp, DanceMoves.PlayerKickUp)]
    [InlineData(DanceMoves.EnemyArmRight, DanceMoves.PlayerArmRight)]
    [InlineData(DanceMoves.EnemyArmLeft, DanceMoves.PlayerArmLeft)]
    [InlineData(DanceMoves.EnemyElbowDown, DanceMoves.PlayerElbowDown)]
    public void A_panel_key_and_an_arrow_going_down_in_one_frame_make_the_move_in_that_frame(string answer, string pose)
    {
        var duel = new Duel();
        duel.RunToTurn();
        var (hold, arrow) = Duel.KeysOf(answer);

        duel.Game.KeyDown(hold);
        duel.Game.KeyDown(arrow);
        // A single frame sees both keys go down. The panel has to open before the arrow is read,
        // or the move would be lost.
        duel.Game.Frame();

        Assert.Equal(1, duel.PB.count);
        Assert.Equal(answer, duel.PB.enemymovescast[0]);
        Assert.Equal(pose, duel.PB.playerAnimtr.CurrentStateName);
    }

    [Fact]
    public void An_arrow_without_its_panel_open_makes_no_move()
    {
        var duel = new Duel();
        duel.RunToTurn();
        duel.Game.PressKey(Key.Right);
        duel.Game.PressKey(Key.Down);
        Assert.Equal(0, duel.PB.count);
        // The stray arrows are ignored and not taken as wrong answers, so they do not end the
        // duel.
        Assert.Equal(0, duel.GameOverPanels);
    }

    [Fact]
    public void With_one_mouse_a_player_holds_the_leg_button_slides_onto_a_move_and_lets_go_there()
    {
        var duel = new Duel();
        duel.Rolls.Moves.Enqueue(4); // kick right first
        duel.RunToTurn();
        var game = duel.Game;

        game.PressButton(game.Require("legs"));
        Assert.True(duel.Shown("legsbuttons"));
        // The button stays down during the slide. The move is made by the release over KickRight,
        // which closes the panel as well.
        game.PointerMove(game.Scene.CanvasCentreOf(game.Require("KickRight")));
        game.ReleaseButton();

        Assert.False(duel.Shown("legsbuttons"));
        Assert.Equal(DanceMoves.EnemyKickRight, duel.PB.enemymovescast[0]);
        Assert.Equal(1, duel.GH.count);
        Assert.Equal(0, duel.GameOverPanels);

        // Letting go anywhere else closes the panel without a move.
        game.PressButton(game.Require("legs"));
        // The pointer has not left the leg button since the press, so this release is over no
        // move.
        game.ReleaseButton();
        Assert.False(duel.Shown("legsbuttons"));
        Assert.Equal(1, duel.PB.count);
    }

    [Fact]
    public void A_move_button_of_the_panel_that_a_key_holds_open_takes_a_click()
    {
        var duel = new Duel();
        duel.Rolls.Moves.Enqueue(3); // elbow down first
        duel.RunToTurn();

        duel.Game.KeyDown(Key.LeftControl);
        duel.Game.Frame();
        // Left Control is still down here, since its release would close the panel along with the
        // button to be tapped.
        duel.Game.Tap("ElbowDown");

        Assert.Equal(DanceMoves.EnemyElbowDown, duel.PB.enemymovescast[0]);
        Assert.Equal(1, duel.GH.count);
    }

    [Fact]
    public void The_keys_alone_lead_from_a_game_over_through_the_retry_and_back_to_the_menu()
    {
        // Two lives pay for the one retry and leave 1, so the retry is enabled again on the second
        // game over.
        var duel = new Duel(lives: 2);
        duel.RunToTurn();
        // Other turns the first expected move into a different one, so the chord is a wrong answer
        // on purpose.
        var (hold, arrow) = Duel.KeysOf(Duel.Other(duel.Series()[0]));
        duel.Chord(hold, arrow);
        Duel.SitOutWrongMove(duel.Game);
        Assert.Equal(1, duel.GameOverPanels);

        duel.Game.PressKey(Key.Enter); // the retry has the focus first
        Assert.Equal(0, duel.GameOverPanels);
        Assert.Equal(1, duel.Game.Prefs.GetInt("lives", 0));

        duel.RunToTurn();
        (hold, arrow) = Duel.KeysOf(Duel.Other(duel.Series()[0]));
        duel.Chord(hold, arrow);
        Duel.SitOutWrongMove(duel.Game);
        duel.Game.PressKey(Key.Tab);
        // Tab has moved the focus from the retry to the restart, and Right takes it on to the
        // exit, so both keys walk the row.
        duel.Game.PressKey(Key.Right);
        Assert.True(duel.Game.Get<Button>(duel.ShownPanelName + ".Exit").Focused);
        duel.Game.PressKey(Key.Enter);
        Assert.Equal("Menu Permainan", duel.Game.SceneName);
    }
}
