/*
 * Checks the gehu that can be tied to a move of the rival's series: when it shows, what a tap
 * does, and how the collected one reaches the counter card. Queued coin rolls decide the placing,
 * one roll per move in series order, where 0 places a gehu and 1 does not. The rolls must be
 * queued before the rival draws the series. The tests then step the game to the player's turn, or
 * into the rival's dance, and compare the sprite colour, the tag, the stored count and the card
 * text.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

public class DanceGehuTests
{
    /// <summary>
    /// Hiding is done through the sprite's alpha, so a hidden gehu is still in the scene and can
    /// still be found by its tag.
    /// </summary>
    private static bool Visible(GameObject gehu) => gehu.GetRequired<SpriteRenderer>().Color.IsOpaqueWhite;
    private static bool Invisible(GameObject gehu) => gehu.GetRequired<SpriteRenderer>().Color.A == 0f;

    [Fact]
    public void The_gehu_of_the_third_move_shows_only_while_that_move_is_due_and_a_tap_collects_it_once()
    {
        var duel = new Duel();
        duel.Rolls.Coins.Enqueue(1, 1, 0); // a gehu for the move at index 2 only
        duel.RunToTurn();
        var gehu = Assert.Single(duel.Game.WithTag(Tags.Gehu));
        var series = duel.Series();

        duel.Game.Frame();
        Assert.True(Invisible(gehu));
        // The number in the log line is the gehu's own, counted from 0 among those placed, not the
        // index 2 of its move.
        Assert.Equal("gehu 0 hide", duel.Game.Log.Lines()[^1]);

        // A tap on the hidden gehu must leave the stored count at 0.
        duel.Game.Tap(gehu);
        Assert.Equal(0, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));

        duel.Make(series[0]);
        Assert.True(Invisible(gehu));
        duel.Make(series[1]);
        Assert.True(Visible(gehu));
        Assert.Equal("gehu 0 show", duel.Game.Log.Lines()[^1]);

        duel.Game.Tap(gehu);
        Assert.Equal(1, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
        Assert.Equal(DanceMoves.EmptyTag, gehu.Tag);
        Assert.True(Invisible(gehu));
        // The stored count rises with the tap itself, but the card's text follows when the flight
        // lands, hence the wait.
        Assert.True(duel.Game.RunUntil(() => duel.PB.GehuText.Text == "1", FlyToCounter.Seconds + 0.1), "the card never counts the gehu in");

        // The first tap changed the tag to the empty one, and a second tap must not count again.
        duel.Game.Tap(gehu);
        Assert.Equal(1, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));

        duel.Make(series[2]);
        duel.Game.Frame();
        Assert.True(gehu.IsDestroyed);
    }

    [Fact]
    public void A_collected_gehu_sparkles_at_its_spot_and_flies_into_the_gehu_card_which_bumps_as_it_lands()
    {
        var duel = new Duel();
        duel.Rolls.Coins.Enqueue(0, 1, 1); // a gehu for the first move, due from the start
        duel.RunToTurn();
        duel.Game.Frame();
        var gehu = Assert.Single(duel.Game.WithTag(Tags.Gehu));
        var fly = duel.Game.Component<FlyToCounter>();
        var gehuCard = duel.Game.Require("Gehu").GetRequired<CounterBump>();
        Assert.False(fly.IsFlying);

        duel.Game.Tap(gehu);
        duel.Game.Frame(); // the cheer sees the stored count rise in its frame step
        Assert.True(duel.Game.Require("Gehu Sparkle").GetRequired<ParticleEffect>().IsPlaying);
        Assert.True(fly.IsFlying);
        Assert.True(duel.Game.RunUntil(() => gehuCard.IsBumping, 1));
        Assert.Equal(1, fly.Landed);
        Assert.Equal("1", duel.PB.GehuText.Text);
    }

    [Fact]
    public void Collecting_a_gehu_while_the_rival_still_dances_does_not_bring_up_the_gehu_of_a_later_move()
    {
        var duel = new Duel();
        duel.Rolls.Lengths.Enqueue(3);
        duel.Rolls.Coins.Enqueue(0, 1, 0); // gehu for the moves at index 0 and 2
        // Stops in mid-dance, as soon as the first gehu is placed and before the later moves are
        // drawn.
        Assert.True(duel.Game.RunUntil(() => duel.EB.gehuarray == 1, 5));
        duel.Game.Frame();

        // The first move's gehu is due from the start, so it shows while the rival dances.
        var first = Assert.Single(duel.Game.WithTag(Tags.Gehu));
        Assert.True(Visible(first));
        duel.Game.Tap(first);
        Assert.Equal(1, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));

        Assert.True(duel.Game.RunUntil(() => duel.EB.gehuarray == 2, 5));
        duel.Game.Frame();
        // Exactly one match is expected although two gehu were placed, because the collected one
        // no longer carries the gehu tag.
        var third = Assert.Single(duel.Game.WithTag(Tags.Gehu));
        Assert.True(Invisible(third));
        // The collected first gehu must not make this one due: it stays hidden, and the count
        // stays at 1, until two moves have been copied.
        duel.Game.Tap(third);
        Assert.Equal(1, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));

        duel.RunToTurn();
        var series = duel.Series();
        duel.Make(series[0]);
        Assert.True(Invisible(third));
        duel.Make(series[1]);
        Assert.True(Visible(third));
        duel.Game.Tap(third);
        Assert.Equal(2, duel.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
    }
}
