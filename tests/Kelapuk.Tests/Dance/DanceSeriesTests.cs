/*
 * Checks how the rival's series is drawn and performed: its length by level, its pace, the ban on
 * repeated moves and the limit on gehu. Lengths and coins are queued in advance, and the bounds
 * the game asks for are recorded, so a test can compare both the range and the result. The move
 * timer must not change until the performance is over and the player's turn opens.
 */
using Kelapuk.Core;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceSeriesTests
{
    /// <summary>
    /// The rows take the shortest and longest length of each level; the last number is an exclusive
    /// bound, so 3 and 6 mean 3 to 5 moves.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 6)]
    [InlineData(1, 5, 3, 6)]
    [InlineData(2, 6, 6, 11)]
    [InlineData(2, 10, 6, 11)]
    [InlineData(3, 11, 11, 16)]
    [InlineData(3, 15, 11, 16)]
    public void A_series_is_drawn_from_the_level_and_performed_at_a_fifth_of_a_second_a_move(int level, int length, int min, int max)
    {
        var duel = new Duel();
        duel.Rolls.Lengths.Enqueue(length);
        duel.Game.Frame();
        // The level is set during the countdown, before the length is drawn, or it would come too
        // late for this series.
        duel.EB.level = level;

        // The countdown runs 3 seconds from the first frame; the rival starts in the frame after it.
        Assert.True(duel.Game.RunUntil(() => !duel.Shown("cdpanel"), 4));
        Assert.Equal("1", duel.GH.cdtext.Text);
        Assert.True(duel.EB.submitarrayofmoves);
        Assert.Equal(DanceMoves.EnemyIdle, duel.EB.enemyAnimtr.CurrentStateName);
        Assert.InRange(duel.Game.Now, 3.0, 3.0 + duel.Game.FrameSeconds * 1.5);

        duel.Game.Frame();
        var started = duel.Game.Now;
        Assert.Equal(duel.EB.enemymoves[0], duel.EB.enemyAnimtr.CurrentStateName);
        Assert.False(duel.Shown("legs"));

        // The move timer stands still while the rival performs.
        var timer = duel.PB.movecd;
        // The wait ends on either event, and the next check tells which came first; waiting for
        // the turn alone would miss a timer that moved.
        Assert.True(duel.Game.RunUntil(() => duel.EB.hintstart || duel.PB.movecd != timer, 10));
        Assert.True(duel.EB.hintstart, "the move timer changed while the rival performed");
        // A series of 15 moves at a fifth of a second each takes 3 seconds, checked to three
        // decimals.
        Assert.Equal(length * EnemyBehaviour.MoveSeconds, duel.Game.Now - started, 3);
        Assert.Equal((min, max), Assert.Single(duel.Rolls.LengthBounds));
        Assert.Equal(length, duel.Series().Count);
        // Slots past the drawn length must be empty, since the answer list has a fixed size and
        // the length is read from its filled part.
        Assert.All(duel.EB.enemymoves.Skip(length), m => Assert.True(DanceMoves.IsEmpty(m)));
        Assert.True(duel.Shown("legs") && duel.Shown("arms"));
        Assert.Equal(5, duel.PB.movecd);
    }

    [Fact]
    public void The_move_timer_stands_still_while_the_rival_performs_a_later_series()
    {
        var duel = new Duel();
        duel.Rolls.Lengths.Enqueue(3, 15);
        duel.RunToTurn();
        duel.EB.level = 3; // the next series is long: three seconds of dancing
        foreach (var m in duel.Series()) duel.Make(m);
        duel.Game.Frame();

        var timer = duel.PB.movecd;
        Assert.False(duel.EB.hintstart);
        Assert.True(duel.Game.RunUntil(() => duel.EB.hintstart || duel.PB.movecd != timer, 10));
        Assert.True(duel.EB.hintstart, "the move timer changed while the rival performed");
        Assert.Equal(15, duel.Series().Count);
    }

    [Fact]
    public void No_move_follows_the_same_move_within_a_series_across_series_or_across_a_retry()
    {
        var duel = new Duel();
        // Every other draw tries to repeat the move before it.
        var attempt = 0;
        // Move numbers are drawn from 1 to 6. On even attempts the rule hands back the previous
        // number, once there is one, and on odd attempts the normal answer, so a rejected repeat
        // can be followed by another number.
        duel.Game.Random.Rule = (min, max) =>
            (min, max) == (1, 7) && attempt++ % 2 == 0 && duel.EB.prevmoveid > 0 ? duel.EB.prevmoveid : duel.Rolls.Answer(min, max);

        var drawn = new List<string>();
        drawn.AddRange(duel.CopySeries());
        drawn.AddRange(duel.CopySeries());

        duel.RunToTurn();
        // The series is noted before the miss, because the retry replaces it and its last move
        // must still be compared with the first of the next.
        drawn.AddRange(duel.Series());
        duel.Miss();
        Assert.Equal(1, duel.GameOverPanels);
        duel.GH.CobaLagi();

        drawn.AddRange(duel.CopySeries());
        drawn.AddRange(duel.CopySeries());

        // Five series of at least three moves make 15, which guards against a loop that compares
        // too little.
        Assert.True(drawn.Count >= 15);
        for (var k = 1; k < drawn.Count; k++) Assert.NotEqual(drawn[k - 1], drawn[k]);
    }

    [Fact]
    public void At_most_twenty_gehu_are_placed_per_scene_load_and_a_series_start_clears_the_last_series_gehu()
    {
        var duel = new Duel();
        duel.Rolls.CoinDefault = 0; // every move asks for a gehu
        for (var k = 0; k < 6; k++) duel.Rolls.Lengths.Enqueue(5);

        var placed = new List<int>();
        // Runs to the next turn, notes how many gehu this series placed and checks that none are
        // left over from the one before.
        void Turn()
        {
            duel.RunToTurn();
            placed.Add(duel.EB.gehuarray);
            // Only this series' gehu are left, the collected one included.
            Assert.Equal(duel.EB.gehuarray, duel.Game.Scene.Objects.Count(o => o.Name == "Gehu(Clone)" && !o.IsDestroyed));
        }

        Turn();
        duel.TapGehuSpot();
        // The collected gehu stays in the scene under the empty tag until the next series clears
        // it.
        Assert.Single(duel.Game.WithTag(DanceMoves.EmptyTag));
        duel.CopySeries();

        Turn();
        duel.Miss();
        duel.GH.CobaLagi();

        Turn();
        duel.CopySeries();
        Turn();
        duel.CopySeries();
        Turn();

        // Four series of five use up all twenty, a retry included, so the fifth places none
        // although its rolls ask for them.
        Assert.Equal(new[] { 5, 5, 5, 5, 0 }, placed);
        Assert.Equal(0, duel.EB.gehucount);
        Assert.Empty(duel.Game.WithTag(DanceMoves.EmptyTag));
    }
}
