/*
 * Plays each game until one gehu is taken, then hands over to FliesIntoTheCounter, which follows
 * the coin to the counter. The hand-over must come right after the taking, while the coin is still
 * in the air, because the helper starts by asserting the flight and then runs the frames itself.
 */
using System.Globalization;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;

namespace Kelapuk.Tests.Core;

/// <summary>In every game a gehu taken by play flies into that game's gehu counter, which bumps as it lands.</summary>
public class GehuRewardTests
{
    // The store counts the gehu at once; the counter shows it only when the coin lands.
    private static void FliesIntoTheCounter(HeadlessGame game, string counterCard)
    {
        var card = game.Require(counterCard).GetRequired<CounterBump>();
        var number = card.GameObject.Children.Select(c => c.Get<TextLabel>()).First(l => l != null)!;
        // Read after the taking, so it already includes the flying gehu: from 0 it is 1, while the
        // label must say 0 until the coin lands.
        var stored = game.Prefs.GetInt(PrefKeys.Gehu, 0);
        var fly = game.Component<FlyToCounter>();
        Assert.True(fly.IsFlying, "no gehu flies");
        Assert.False(card.IsBumping);
        // The loop ends right after the frame in which the coin lands, so the bump and the new
        // number are both due by then.
        while (fly.IsFlying)
        {
            Assert.Equal((stored - 1).ToString(CultureInfo.InvariantCulture), number.Text);
            game.Frame();
        }
        Assert.True(card.IsBumping, "the counter does not bump as the coin lands");
        Assert.Equal(stored.ToString(CultureInfo.InvariantCulture), number.Text);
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
        // The coin is laid on the climber itself, so no climbing or waiting for the start is
        // needed.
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
        // The "+1" and the other card's bump are checked first, because following the coin below
        // runs frames in which they may end.
        Assert.True(play.Game.Component<PopText>().IsShowing("+1"));
        Assert.True(play.Game.Require("SisaCard").GetRequired<CounterBump>().IsBumping);
        FliesIntoTheCounter(play.Game, "Gehu");
    }

    [Fact]
    public void The_dancer_tapping_the_gehu_of_the_move_that_is_due()
    {
        var duel = new Duel();
        // Queued before the run to the turn, so that it decides the first move.
        duel.Rolls.Coins.Enqueue(0); // the first move carries a gehu
        duel.RunToTurn();
        duel.TapGehuSpot();
        FliesIntoTheCounter(duel.Game, "Gehu");
    }

    [Fact]
    public void The_sorter_tapping_a_gehu_in_a_hand()
    {
        var play = new SortingPlay();
        play.QueueGehu();
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        play.QueueWaste(3);
        // The tap alone must set the coin flying, as no frame is run before the check.
        play.Game.Tap(play.PieceAt(NyampahHandler.LeftPoint)!);
        FliesIntoTheCounter(play.Game, "Gehu");
    }
}
