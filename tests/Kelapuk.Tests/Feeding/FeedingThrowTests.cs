/*
 * Checks the timing, side and supply of food throws by driving a FeedingPlay and its game frame by
 * frame, with no real clock. The first test steps through the countdown itself; the others skip it
 * so that throws can begin at once. Dice results are forced, either through play.Throw or by
 * queueing values on the game's Random, where Pending tells how many are still unused. Queue
 * first, then advance frames: a fall in Pending marks the frame in which a roll was drawn.
 */
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingThrowTests
{
    [Fact]
    public void The_countdown_shows_three_two_one_and_the_first_food_flies_in_the_first_frame_after_four_and_a_half_seconds_of_play()
    {
        var play = new FeedingPlay();
        var game = play.Game;
        var digits = new List<string>();
        game.Frame(); // the scene starts
        var start = game.Now;
        // The 1e-6 absorbs rounding in the summed frame times, so a frame that lands on 4.5
        // seconds still counts as countdown.
        while (game.Now - start <= 4.5 + 1e-6)
        {
            Assert.Empty(play.Foods());
            // A digit is noted only when it differs from the last one noted, so the many frames
            // showing "3" give one entry.
            if (game.IsShown("cdpanel") && (digits.Count == 0 || digits[^1] != game.Get<Engine.TextLabel>("cdtext").Text))
                digits.Add(game.Get<Engine.TextLabel>("cdtext").Text);
            game.Frame();
        }
        Assert.Equal(new[] { "3", "2", "1" }, digits);
        Assert.False(game.IsShown("cdpanel"));

        game.Frame();
        var food = Assert.Single(play.Foods());
        Assert.Equal(FeedingRules.ThrowPoint.X, food.Transform.Position.X);
        Assert.InRange(food.Transform.Position.Y, FeedingRules.ThrowPoint.Y, FeedingRules.ThrowPoint.Y + 0.2f);
    }

    /// <summary>
    /// The last column is gehucount after one throw: duck and plastic leave it at 20, and only the
    /// Gehu roll brings it to 19.
    /// </summary>
    [Theory]
    [InlineData(FeedingPlay.Duck, FeedingPlay.Left, "bebek", 20)]
    [InlineData(FeedingPlay.Plastic, FeedingPlay.Right, "plastik", 20)]
    [InlineData(FeedingPlay.Gehu, FeedingPlay.Left, "Gehu", 19)]
    public void Each_roll_throws_its_food_to_the_side_its_direction_says(int roll, int arah, string tag, int gehuLeft)
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        var food = play.Throw(roll, arah);

        Assert.Equal(tag, food.Tag);
        Assert.Equal(gehuLeft, play.BGH.gehucount);
        play.Game.RunSeconds(0.8);
        Assert.True(arah == FeedingPlay.Left ? food.Transform.Position.X < -0.2f : food.Transform.Position.X > 0.2f);
        Assert.True(food.Transform.Position.Y > FeedingRules.ThrowPoint.Y + 1f);
    }

    [Fact]
    public void Once_twenty_gehu_are_thrown_a_gehu_roll_throws_nothing_and_the_next_frame_draws_again()
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        for (var k = 0; k < FeedingRules.GehuAllowance; k++)
            Assert.Equal("Gehu", play.Throw(FeedingPlay.Gehu, k % 2).Tag);
        Assert.Equal(0, play.BGH.gehucount);

        // Each gehu roll throws nothing in its frame; the plastic roll of the frame after does.
        play.Game.Random.Enqueue(BebekGameHandler.FoodRoll, FeedingPlay.Gehu, FeedingPlay.Gehu, FeedingPlay.Plastic);
        play.Game.Random.Enqueue(FoodHandler.SideRoll, FeedingPlay.Left); // past the shut mouth
        var before = play.Foods();
        // Four values are queued, three food rolls and one side, so Pending == 3 means that just
        // the first gehu roll has been drawn.
        Assert.True(play.Game.RunUntil(() => play.Game.Random.Pending == 3, 2));
        Assert.DoesNotContain(play.Foods(), f => !before.Contains(f));
        play.Game.Frame();
        Assert.Equal(2, play.Game.Random.Pending);
        Assert.DoesNotContain(play.Foods(), f => !before.Contains(f));
        play.Game.Frame();
        // The plastic roll and its side are drawn in the same frame, taking Pending from 2 to 0;
        // the gehu rolls used no side.
        Assert.Equal(0, play.Game.Random.Pending);
        var thrown = Assert.Single(play.Foods(), f => !before.Contains(f));
        Assert.Equal("plastik", thrown.Tag);

        // The throw timer goes on at level 1's pace.
        var thrownAt = play.Game.Now;
        play.Game.Random.Enqueue(BebekGameHandler.FoodRoll, FeedingPlay.Duck);
        play.Game.Random.Enqueue(FoodHandler.SideRoll, FeedingPlay.Left);
        Assert.True(play.Game.RunUntil(() => play.Game.Random.Pending == 0, 2));
        Assert.Equal(1.5 + play.Game.FrameSeconds, play.Game.Now - thrownAt, 3);
    }
}
