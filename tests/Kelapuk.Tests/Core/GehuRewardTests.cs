using Kelapuk.Core;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;

namespace Kelapuk.Tests.Core;

/// <summary>In every game a gehu taken by play flies into that game's gehu counter, which bumps as it lands.</summary>
public class GehuRewardTests
{
    private static void FliesIntoTheCounter(HeadlessGame game, string counterCard)
    {
        var card = game.Require(counterCard).GetRequired<CounterBump>();
        var fly = game.Component<FlyToCounter>();
        Assert.True(fly.IsFlying, "no gehu flies");
        Assert.False(card.IsBumping);
        Assert.True(game.RunUntil(() => card.IsBumping, 1), "the counter never bumps");
        Assert.Equal(1, fly.Landed);
    }

    [Fact]
    public void The_runner_hero_running_into_a_gehu()
    {
        var play = new RunnerPlay();
        play.Queue(Spawn.Gehu);
        var coin = play.NextSpawn();
        Assert.True(play.Game.RunUntil(() => coin.IsDestroyed, 2));
        FliesIntoTheCounter(play.Game, "Gehu");
    }

    [Fact]
    public void The_climber_reaching_a_gehu_on_the_ladder()
    {
        var race = new ClimbRace();
        race.Game.Frame();
        var coin = race.Game.Scene.Instantiate(race.MH.gehu, race.Player.Position);
        Assert.True(race.Game.RunUntil(() => coin.IsDestroyed, 1));
        FliesIntoTheCounter(race.Game, "Gehu");
    }

    [Fact]
    public void The_feeding_hero_eating_a_gehu_and_every_portion_says_plus_one()
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        play.Open(FeedingPlay.Left);
        var thrown = play.Throw(FeedingPlay.Gehu, FeedingPlay.Left);
        Assert.True(play.Game.RunUntil(() => thrown.IsDestroyed, 12));
        Assert.True(play.Game.Component<PopText>().IsShowing("+1"));
        Assert.True(play.Game.Require("SisaCard").GetRequired<CounterBump>().IsBumping);
        FliesIntoTheCounter(play.Game, "Gehu");
    }
}
