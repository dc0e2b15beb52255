/*
 * Checks when a key press becomes a judged move and what the stage shows before, during and after
 * the player's turn. Presses in the countdown or the rival's dance must leave no trace; in the
 * turn they are judged in the order pressed, even within one frame. A wrong move stops the judging
 * and is held for a moment before the panel appears, so tests that expect no loss must wait longer
 * than that hold. The remaining tests cover the retry, the lit hold buttons and the caption.
 */
using Kelapuk.Engine;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

/// <summary>When moves count, in which order, and what the stage shows around the player's turn.</summary>
public class DanceTurnTests
{
    [Theory]
    [InlineData(0.3)] // at "3"
    [InlineData(1.5)] // at "2"
    [InlineData(2.6)] // at "1"
    public void Keys_pressed_during_the_countdown_make_no_move_and_the_duel_starts_as_usual(double at)
    {
        var duel = new Duel();
        duel.Game.RunSeconds(at);
        Assert.True(duel.Shown("cdpanel"));

        duel.Game.KeyDown(Key.Space);
        duel.Game.KeyDown(Key.Up);
        duel.Game.Frame();
        duel.Game.KeyUp(Key.Up);
        duel.Game.Frame();
        // Space is still down here, so the second chord is pressed with both hold keys held.
        duel.Game.KeyDown(Key.LeftControl);
        duel.Game.KeyDown(Key.Down);
        duel.Game.Frame();
        duel.Game.KeyUp(Key.Down);
        duel.Game.KeyUp(Key.LeftControl);
        duel.Game.KeyUp(Key.Space);
        duel.Game.Frame();

        Assert.Equal(0, duel.PB.count);
        // The position alone could hide a move that was noted but not judged, so the first answer
        // slot is checked too.
        Assert.Null(duel.PB.enemymovescast[0]);
        Assert.False(duel.Shown("legsbuttons") || duel.Shown("armsbuttons"));
        // A wrong move brings its panel after the hold, so looking at once would pass even if the
        // keys had been judged.
        duel.Game.RunSeconds(2 * PlayerBehaviour.WrongMoveHoldSeconds);
        Assert.Equal(0, duel.GameOverPanels);

        duel.CopySeries();
        Assert.Equal(1, duel.GH.seriesdone);
        Assert.Equal(0, duel.GameOverPanels);
    }

    [Fact]
    public void A_move_made_while_the_rival_still_dances_is_not_judged_against_the_series_being_drawn()
    {
        var duel = new Duel();
        duel.Rolls.Lengths.Enqueue(5);
        Assert.True(duel.Game.RunUntil(() => duel.EB.count == 2, 5));
        // The first move is already drawn, so this would be a wrong answer if it were judged now.
        duel.Make(Duel.Other(duel.EB.enemymoves[0]!));
        duel.Game.Frame();

        Assert.Equal(0, duel.PB.count);
        duel.Game.RunSeconds(2 * PlayerBehaviour.WrongMoveHoldSeconds);
        Assert.Equal(0, duel.GameOverPanels);
        Assert.Equal(5, duel.CopySeries().Count);
        Assert.Equal(1, duel.GH.seriesdone);
    }

    [Fact]
    public void A_retry_during_the_countdown_leaves_one_performance_whose_length_was_drawn_once()
    {
        var duel = new Duel(lives: 3);
        // Two different lengths are queued so that a second draw would show: the series must have
        // 4 moves, not 5.
        duel.Rolls.Lengths.Enqueue(4, 5);
        duel.Game.RunSeconds(1.2);
        duel.GH.CobaLagi();

        duel.RunToTurn();
        Assert.Single(duel.Rolls.LengthBounds);
        Assert.Equal(0, duel.EB.movecount);
        Assert.Equal(4, duel.Series().Count);

        // The countdown ended during that performance and asked for no other.
        duel.Game.RunSeconds(1);
        Assert.Single(duel.Rolls.LengthBounds);
        Assert.True(duel.EB.hintstart);
    }

    /// <summary>
    /// In the second row, Space with Left makes a kick left where a kick right is wanted, so
    /// nothing is right. In the fourth, LeftControl goes down after Space and Left then counts as
    /// an arm move, so the hold pressed last decides. In the fifth, Left comes before LeftControl
    /// and is still a kick, so one move is right and the next wrong.
    /// </summary>
    public static TheoryData<int[], Key[], int> KeysWithinOneFrame => new()
    {
        // move numbers of the series (4 kick right, 5 kick left, 2 arm left), keys in the order pressed, moves judged right
        { new[] { 4, 5 }, new[] { Key.Space, Key.Right, Key.Left }, 2 },
        { new[] { 4, 5 }, new[] { Key.Space, Key.Left, Key.Right }, 0 },
        { new[] { 5, 4 }, new[] { Key.Space, Key.Left, Key.Right }, 2 },
        { new[] { 4, 2 }, new[] { Key.Space, Key.Right, Key.LeftControl, Key.Left }, 2 },
        { new[] { 4, 2 }, new[] { Key.Space, Key.Right, Key.Left, Key.LeftControl }, 1 },
    };

    [Theory]
    [MemberData(nameof(KeysWithinOneFrame))]
    public void Keys_pressed_within_one_frame_are_judged_in_the_order_pressed(int[] moves, Key[] keys, int right)
    {
        var duel = new Duel();
        duel.Rolls.Lengths.Enqueue(3);
        foreach (var m in moves) duel.Rolls.Moves.Enqueue(m);
        // A third move keeps the series unfinished, so the counts can still be read after two
        // right moves. It must differ from the second, as no move may follow itself: 6, or 1 if
        // the second is 6.
        duel.Rolls.Moves.Enqueue(moves[1] == 6 ? 1 : 6);
        duel.RunToTurn();

        foreach (var key in keys) duel.Game.KeyDown(key);
        // One frame runs after all the presses and before any release, which puts the whole
        // sequence into a single step.
        duel.Game.Frame();
        foreach (var key in keys) duel.Game.KeyUp(key);
        duel.Game.Frame();

        // A wrong move also takes up a position and ends the judging: with 0 right the position is
        // 1, with 1 right it is 2.
        var judged = right == 2 ? 2 : right + 1;
        Assert.Equal(judged, duel.PB.count);
        Assert.Equal(right, duel.GH.count);
        duel.Game.RunSeconds(2 * PlayerBehaviour.WrongMoveHoldSeconds);
        Assert.Equal(right == 2 ? 0 : 1, duel.GameOverPanels);
        if (right == 2) Assert.Equal("3/3", duel.GH.progress.Text);
    }

    [Fact]
    public void A_wrong_move_is_held_for_a_moment_with_the_wanted_move_on_show_before_the_panel()
    {
        var duel = new Duel();
        duel.RunToTurn();
        var wanted = duel.Series()[0];
        var made = Duel.Other(wanted);
        var (hold, arrow) = Duel.KeysOf(made);

        duel.Game.KeyDown(hold);
        duel.Game.KeyDown(arrow);
        duel.Game.Frame();
        var wrongAt = duel.Game.Now;
        // The keys are let go at once, so the wrong pose must last by the hold and not by the
        // keys.
        duel.Game.KeyUp(arrow);
        duel.Game.KeyUp(hold);

        // Held: no panel yet, the player in the wrong pose, the hint naming the wanted move; the timer stopped.
        while (duel.Game.Now - wrongAt < PlayerBehaviour.WrongMoveHoldSeconds - 0.05)
        {
            duel.Game.Frame();
            Assert.Equal(0, duel.GameOverPanels);
            Assert.True(duel.Shown("Hint"));
            Assert.Equal(wanted, duel.GH.hintAnimtr.CurrentStateName);
            Assert.Equal(PlayerBehaviour.WantedText, duel.PB.HintCaption.Text);
        }
        // The player's poses have the names of the rival's with another prefix, so the expected
        // name is built by swapping "enemy" for "player".
        Assert.Equal("player" + made["enemy".Length..], duel.PB.playerAnimtr.CurrentStateName);
        Assert.Equal(5, duel.PB.movecd);

        // Moves in the hold change nothing.
        duel.Make(wanted);
        // The 1 comes from the wrong move itself; the right move made during the hold must not add
        // to it.
        Assert.Equal(1, duel.PB.count);

        Duel.SitOutWrongMove(duel.Game);
        Assert.Equal(1, duel.GameOverPanels);
        Assert.InRange(duel.Game.Now - wrongAt, PlayerBehaviour.WrongMoveHoldSeconds - 0.02, PlayerBehaviour.WrongMoveHoldSeconds + 0.05);
        Assert.Equal(1, duel.PB.kalah.PlayCount);

        duel.GH.CobaLagi();
        // The hold replaced the caption above the hint, and the retry has to put the usual one
        // back.
        Assert.Equal("Tiru gerakan ini", duel.PB.HintCaption.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rival_stands_again_when_the_player_turn_starts_also_after_a_retry(bool afterRetry)
    {
        var duel = new Duel(lives: 3);
        duel.RunToTurn();
        if (afterRetry)
        {
            duel.MakeDue();
            duel.Miss();
            duel.Game.Click("Coba lagi");
            // Waits until the new series is being danced, so that the turn reached next is the one
            // after the retry.
            Assert.True(duel.Game.RunUntil(() => !duel.EB.hintstart && duel.EB.count > 0, 2));
            duel.RunToTurn();
        }

        Assert.Equal(DanceMoves.EnemyIdle, duel.EB.enemyAnimtr.CurrentStateName);
        duel.Game.Frame(); // the hint card with its badge comes up in the controller's next step
        Assert.True(duel.Shown("Hint Progress"));
        // The badge shows the move now due, counted from 1, so it reads one more than the moves
        // already copied.
        Assert.Equal("1/" + duel.Series().Count, duel.GH.progress.Text);
        duel.MakeDue();
        Assert.Equal("2/" + duel.Series().Count, duel.GH.progress.Text);
    }

    [Fact]
    public void A_hold_button_and_its_key_cap_light_up_while_its_key_or_the_pointer_holds_it()
    {
        var duel = new Duel();
        duel.RunToTurn();
        Assert.False(duel.Shown("legs Glow") || duel.Shown("legs Key Lit"));

        duel.Game.KeyDown(Key.Space);
        duel.Game.Frame();
        Assert.True(duel.Shown("legs Glow") && duel.Shown("legs Key Lit"));
        Assert.False(duel.Shown("arms Glow"));
        duel.Game.KeyUp(Key.Space);
        duel.Game.Frame();
        Assert.False(duel.Shown("legs Glow") || duel.Shown("legs Key Lit"));

        // The arms button is pressed with the pointer, to show that the light does not depend on
        // the key.
        duel.Game.PressButton("Tahan TANGAN");
        duel.Game.Frame();
        Assert.True(duel.Shown("arms Glow") && duel.Shown("arms Key Lit"));
        duel.Game.ReleaseButton();
        duel.Game.Frame();
        Assert.False(duel.Shown("arms Glow"));
    }

    [Fact]
    public void The_caption_is_empty_in_the_countdown_says_to_watch_while_the_rival_dances_and_to_copy_in_the_turn()
    {
        var duel = new Duel();
        var caption = duel.Game.Get<TextLabel>("Caption");
        duel.Game.RunSeconds(1);
        Assert.True(duel.Shown("cdpanel"));
        Assert.Equal("", caption.Text);

        Assert.True(duel.Game.RunUntil(() => !duel.Shown("cdpanel"), 5));
        // The rival starts in the frame after the countdown ends, so the caption is read one frame
        // later.
        duel.Game.Frame();
        Assert.False(duel.EB.hintstart);
        Assert.Equal(DuelCaption.Watch, caption.Text);

        duel.RunToTurn();
        duel.Game.Frame();
        Assert.Equal(DuelCaption.Copy, caption.Text);

        duel.CopySeries(); // the next series is danced again
        Assert.False(duel.EB.hintstart);
        Assert.Equal(DuelCaption.Watch, caption.Text);
    }
}
