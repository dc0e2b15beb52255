using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingLevelTests
{
    [Theory]
    [InlineData(1, "2", "50", 1.0)]
    [InlineData(2, "3", "75", 0.5)]
    public void The_last_portion_of_a_level_shows_the_next_level_with_0_for_one_frame_then_its_portions_and_pace(
        int level, string nextLabel, string portions, double interval)
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        play.BGH.level = level;
        play.BGH.porsileftint = 1;
        var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
        Assert.True(play.Game.RunUntil(() => duck.IsDestroyed, 3));

        Assert.Equal((nextLabel, "0"), (play.LevelLabel, play.PortionsLabel));
        play.Game.Frame();
        Assert.Equal((nextLabel, portions), (play.LevelLabel, play.PortionsLabel));

        play.Throw(FeedingPlay.Plastic, FeedingPlay.Left);
        var at = play.Game.Now;
        play.Throw(FeedingPlay.Plastic, FeedingPlay.Left);
        // The timer starts in the throw's frame step and its throw comes in the frame step after it ends.
        Assert.Equal(interval + play.Game.FrameSeconds, play.Game.Now - at, 3);
    }

    /// <summary>
    /// The level goes on rising past 3 in every frame once the last portion is eaten; the label stays at
    /// 3. The throw that was waiting still comes, and the timer after it declares the win. What that last
    /// food does after the win (plastic into the open mouth, a duck out at the top) ends nothing.
    /// </summary>
    [Theory]
    [InlineData(FeedingPlay.Plastic, FeedingPlay.Right)]
    [InlineData(FeedingPlay.Duck, FeedingPlay.Left)]
    public void After_the_last_portion_the_label_stays_at_3_the_waiting_throw_comes_and_the_win_stays_won(int lastFood, int lastSide)
    {
        var play = new FeedingPlay(lives: 3);
        play.SkipCountdown();
        play.BGH.level = 3;
        play.BGH.porsileftint = 1;
        var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
        Assert.True(play.Game.RunUntil(() => duck.IsDestroyed, 3));
        var afterLast = play.Throw(lastFood, lastSide);

        Assert.True(play.Game.RunUntil(() => play.ShownWin != null, 1));
        Assert.True(play.BP.iswin);
        play.Game.Frames(5);
        Assert.True(play.BGH.level > 4);
        Assert.Equal("3", play.LevelLabel);

        play.RunUntilGone(afterLast);
        play.Game.RunSeconds(3);
        Assert.True(play.BP.isgameover); // the food still did what it does...
        Assert.Null(play.ShownGameOver); // ...but a won game is not lost
        Assert.NotNull(play.ShownWin);
        Assert.Empty(play.Foods());
        Assert.Equal("3", play.LevelLabel);
        Assert.Equal(1, play.BGH.Menang.PlayCount);
        Assert.Equal(0, play.BGH.Kalah.PlayCount);
        Assert.Equal(3, play.Game.Prefs.GetInt("lives", 0));
    }
}
