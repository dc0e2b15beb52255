using Kelapuk.Engine;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingFlightTests
{
    /// <summary>
    /// Follows one food through a whole flight with both mouths shut, measuring where its box would meet
    /// each mouth's box and the hero's own.
    /// </summary>
    [Theory]
    [InlineData(FeedingPlay.Left, "mulutkiri", "mulutkanan")]
    [InlineData(FeedingPlay.Right, "mulutkanan", "mulutkiri")]
    public void A_food_rises_through_the_mouth_on_its_side_only_and_leaves_at_the_top(int arah, string ownMouth, string otherMouth)
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        var own = play.Game.Require(ownMouth);
        var other = play.Game.Require(otherMouth);
        var hero = play.Game.Require("player");
        var food = play.Throw(FeedingPlay.Plastic, arah);
        own.SetActive(false);
        other.SetActive(false);

        var framesInOwn = 0;
        var framesInOther = 0;
        var framesOnHero = 0;
        var lastY = food.Transform.Position.Y;
        var risingAll = true;
        while (!food.IsDestroyed)
        {
            Assert.True(play.Game.Now < 20, "the food never left");
            if (FeedingPlay.Overlap(food, own)) framesInOwn++;
            if (FeedingPlay.Overlap(food, other)) framesInOther++;
            if (FeedingPlay.Overlap(food, hero)) framesOnHero++;
            var y = food.Transform.Position.Y;
            risingAll &= y > lastY || y == FeedingRules.ThrowPoint.Y;
            lastY = y;
            play.Game.Frame();
            Assert.True(food.IsDestroyed || food.Transform.Position.X * (arah == FeedingPlay.Left ? -1 : 1) >= 0);
        }

        Assert.True(risingAll);
        Assert.True(lastY > 5f); // out of the view before it went
        Assert.Equal(0, framesInOther);
        Assert.Equal(0, framesOnHero);
        Assert.InRange(framesInOwn, 1, int.MaxValue);
        var secondsInReach = framesInOwn * play.Game.FrameSeconds;
        Assert.True(secondsInReach < FeedingRules.IntervalOf(3), $"{secondsInReach:0.000} s in the mouth's reach");
    }

    /// <summary>
    /// The two sides are one flight mirrored: frame by frame a food thrown left is where one thrown right
    /// is, with its x turned over, and both leave in the same frame. A push stronger on one side shows here.
    /// </summary>
    [Fact]
    public void A_food_thrown_left_flies_the_mirror_of_one_thrown_right()
    {
        var left = Flight(FeedingPlay.Left);
        var right = Flight(FeedingPlay.Right);

        Assert.Equal(right.Count, left.Count);
        for (var k = 0; k < left.Count; k++)
        {
            Assert.Equal(-right[k].X, left[k].X, 4);
            Assert.Equal(right[k].Y, left[k].Y, 4);
        }
    }

    private static List<System.Numerics.Vector2> Flight(int arah)
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        foreach (var mouth in new[] { "mulutkiri", "mulutkanan" }) play.Game.Require(mouth).SetActive(false);
        var food = play.Throw(FeedingPlay.Plastic, arah);
        var path = new List<System.Numerics.Vector2>();
        while (!food.IsDestroyed)
        {
            Assert.True(play.Game.Now < 20, "the food never left");
            path.Add(food.Transform.Position);
            play.Game.Frame();
        }
        return path;
    }
}
