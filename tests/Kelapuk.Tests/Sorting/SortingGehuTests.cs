/*
 * Checks what tapping a gehu pickup does to the stored count, the hand that held it and the next
 * call. With one hand in use the tap closes the hand and calls at once. With both in use,
 * whichever hand empties last makes the call, so the two orders of tapping and throwing must end
 * alike. The log lines tell which path the call took.
 */
using Kelapuk.Core;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingGehuTests
{
    [Fact]
    public void A_tapped_pickup_at_the_left_hand_counts_closes_the_hand_and_calls_the_next_piece()
    {
        var play = new SortingPlay();
        play.Game.Prefs.SetInt("gehu", 7);
        play.QueueGehu();
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        var coin = play.PieceAt(NyampahHandler.LeftPoint)!;
        Assert.Equal(Tags.Gehu, coin.Tag);
        Assert.False(play.Game.IsShown("TanganKiri"));
        Assert.True(play.Game.IsShown("TanganKanan"));
        // One of the twenty is used up when the pickup is dispensed, before any tap; the stored
        // count rises only with the tap.
        Assert.Equal(19, play.NH.gehucount);
        // Several frames pass so that a catch area still in place would have had time to notice
        // the pickup.
        play.Game.Frames(5);
        Assert.False(play.NH.adasampahdikiri); // the pickup is no waste and its catch area is away

        // Must come before the tap, which calls the next piece within the same step.
        play.QueueWaste(3);
        play.Game.Tap(coin);

        Assert.True(coin.IsDestroyed);
        Assert.Equal(8, play.Game.Prefs.GetInt("gehu", 0));
        Assert.Contains("gehu +1", play.Game.Log.Lines());
        // This line is logged when a pickup makes the call in a two-hand turn, so it must be
        // missing here.
        Assert.DoesNotContain("manggilsamphfromgehu", play.Game.Log.Lines());
        Assert.True(play.Game.IsShown("TanganKiri"));
        Assert.Equal(9, play.NH.cd);
        Assert.True(play.NH.tangankiri); // closed by the tap, opened again by the call
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        Assert.True(play.NH.adasampahdikiri);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_two_hand_turn_a_pickup_calls_only_once_the_other_hand_is_empty(bool tapBeforeThrow)
    {
        var play = new SortingPlay();
        var nh = play.NH;
        // The first argument is for the right hand and the second for the left; null stands for a
        // gehu pickup.
        play.BothHands(null, SortingPlay.KindOf(SampahTags.Anor));
        var coin = play.PieceAt(NyampahHandler.RightPoint)!;
        var waste = nh.sampahkiri!;

        if (tapBeforeThrow)
        {
            play.Game.Tap(coin);
            Assert.False(nh.tangankanan);
            Assert.True(nh.tangankiri);
            // No call yet, since the left hand still holds its waste.
            Assert.Equal(new[] { "gehu +1" }, play.Game.Log.Lines());
            play.Game.Random.Enqueue(1);
            play.QueueWaste(0);
            play.TapBin(SampahTags.Anor);
            Assert.True(play.Game.RunUntil(() => waste.IsDestroyed, 2)); // the bin makes the call
        }
        else
        {
            play.TapBin(SampahTags.Anor);
            Assert.True(play.Game.RunUntil(() => waste.IsDestroyed, 2));
            Assert.True(nh.tangankanan); // the pickup still lies there: no call yet
            Assert.False(nh.tangankiri);
            // The roll and the piece are queued only now, just before the tap that makes the call;
            // 1 picks the left hand.
            play.Game.Random.Enqueue(1);
            play.QueueWaste(0);
            play.Game.Tap(coin);
            Assert.Equal(new[] { "gehu +1", "manggilsamphfromgehu" }, play.Game.Log.Lines());
        }

        // Both orders must end with the same values and a single new piece, so a call made twice
        // or not at all shows up here.
        Assert.Equal(28, nh.cd);
        Assert.Equal(1, nh.i);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        Assert.Single(play.Pieces());
    }
}
