/*
 * Follows the dispenser from a call for waste to the frame in which a piece appears in a hand.
 * ManggilSampah, or the start of the scene, rolls a hand where the level needs it, and the piece
 * follows half a second later. Pieces and hand rolls are queued in advance so that the outcome is
 * fixed. Placements turns a run into text such as "R@31 L@61", which checks hand, order and timing
 * at once; the other tests read the handler's flags directly.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingDispenserTests
{
    [Fact]
    public void Scene_start_fills_the_left_hand_half_a_second_later_after_the_left_waiting_effect()
    {
        var play = new SortingPlay();
        var bottle = SortingPlay.KindOf(SampahTags.Anor);
        play.QueueWaste(bottle);

        // The call falls in this first frame: the left hand is marked open and its waiting effect
        // plays, but no piece exists yet.
        play.Game.Frame();
        var nh = play.NH;
        Assert.True(nh.tangankiri);
        Assert.False(nh.tangankanan);
        Assert.True(nh.tangankiriisselected);
        Assert.True(nh.cringkiri.IsPlaying);
        Assert.False(nh.cringkanan.IsPlaying);
        Assert.Equal("10", play.Game.Get<TextLabel>("SampahSisaText").Text);
        Assert.Equal("1", play.Game.Get<TextLabel>("LevelText").Text);
        Assert.False(play.Game.IsShown("TKN_B"));
        Assert.False(play.Game.IsShown("TKR_B"));

        // Frames 2 to 30 pass without a piece, and the next one, frame 31, places it. Together the
        // two checks pin the delay to a single frame.
        play.Game.Frames(29); // 0.5 s of game time since the start
        Assert.Empty(play.Pieces());

        play.Game.Frame();
        var piece = Assert.Single(play.Pieces());
        Assert.Equal(NyampahHandler.LeftPoint, piece.Transform.Position);
        Assert.Equal("SampahBotol(Clone)", piece.Name);
        Assert.Equal(SampahTags.Anor, piece.Tag);
        Assert.False(nh.cringkiri.IsPlaying);
        Assert.Equal(1, nh.jrengkiri.PlayCount);
        Assert.Equal(0, nh.jrengkanan.PlayCount);

        // The hand knows its piece one frame after it was placed, so adasampahdikiri and
        // sampahkiri are read only now.
        play.Game.Frame();
        Assert.True(nh.adasampahdikiri);
        Assert.Same(piece, nh.sampahkiri);
        Assert.False(nh.tangankanan);
        Assert.Equal("kropenonly", play.Game.Get<Animator>("NyampahPlayer").CurrentStateName);
    }

    // Placing frames: the call is in frame 1 and each dispense waits 0.5 s (30 frames).
    [Theory]
    [InlineData(1, -1, "L@31")]
    [InlineData(2, 0, "R@31")]
    [InlineData(2, 1, "L@31")]
    [InlineData(3, 0, "R@31")]
    [InlineData(3, 1, "L@31")]
    [InlineData(3, 2, "R@31 L@61")]
    public void Each_level_chooses_its_hands_and_serves_right_before_left(int level, int handRoll, string expected)
    {
        var play = new SortingPlay();
        play.NH.level = level;
        // Level 1 has no choice of hand, so its row carries -1 and nothing is queued.
        if (handRoll >= 0) play.Game.Random.Enqueue(handRoll);
        // Two pieces are queued for the row that fills both hands. There the right comes at 31 and
        // the left 30 frames later at 61; the other rows use one.
        play.QueueWaste(0);
        play.QueueWaste(4);

        Assert.Equal(expected, string.Join(" ", Placements(play, 90)));
    }

    [Theory]
    [InlineData(0, 1, "R@31 L@61")]
    [InlineData(1, 0, "L@31 R@61")]
    public void A_call_while_a_dispense_waits_is_served_after_it(int firstHand, int secondHand, string expected)
    {
        var play = new SortingPlay();
        play.NH.level = 3;
        play.Game.Random.Enqueue(firstHand);
        play.QueueWaste(0);
        play.Game.Frames(10);
        Assert.True(play.NH.sampahalgoisplaying);

        // The second call comes after frame 10, while the first dispense still waits. Its piece
        // arrives at 61 and not at 41, because its half second starts when the first piece is
        // placed.
        play.Game.Random.Enqueue(secondHand);
        play.QueueWaste(7);
        play.NH.ManggilSampah();

        Assert.Equal(expected, string.Join(" ", Placements(play, 80, startFrame: 10)));
        Assert.True(play.NH.tangankanan && play.NH.tangankiri);
        // A hand still owed here would be served again later.
        Assert.False(play.NH.RightOwed || play.NH.LeftOwed);
    }

    // hand rolls: 0 right, 1 left, 2 both
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 0, 2)]
    public void A_roll_naming_an_open_hand_dispenses_nothing_though_the_other_hand_is_free(int level, int heldHand, int roll)
    {
        var play = new SortingPlay();
        var nh = play.NH;
        nh.level = level;
        play.Game.Random.Enqueue(heldHand);
        play.QueueWaste(0);
        var held = heldHand == 0 ? NyampahHandler.RightPoint : NyampahHandler.LeftPoint;
        Assert.True(play.RunUntilHeld(held));
        // Read after the first piece is held, so the difference at the end covers the second call
        // alone.
        var rolls = play.Game.Random.RollCount;

        // In the last row the right hand is taken and the roll asks for both: the free left hand
        // stays empty too, since one open hand turns the whole call down.
        play.Game.Random.Enqueue(roll);
        play.QueueWaste(4);
        nh.ManggilSampah();
        play.Game.RunSeconds(1);

        Assert.Equal(rolls + 1, play.Game.Random.RollCount); // the hand roll only, no piece rolled
        Assert.Single(play.Pieces());
        Assert.Equal((heldHand == 0, heldHand == 1), (nh.tangankanan, nh.tangankiri));
        Assert.False(nh.RightOwed || nh.LeftOwed || nh.sampahalgoisplaying);
        Assert.False(nh.cringkanan.IsPlaying || nh.cringkiri.IsPlaying);
    }

    [Fact]
    public void After_twenty_gehu_pickups_every_piece_is_waste()
    {
        var play = new SortingPlay();
        play.Game.Random.Always(NyampahHandler.GehuRoll, 1); // a gehu whenever one may come
        play.Game.Random.Always(NyampahHandler.HandRoll, 1); // the left hand in level 2

        for (var n = 0; n < 20; n++)
        {
            // Nothing in the loop calls for a piece: each tap on a coin brings the next one, and
            // the first comes from the scene start.
            Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint), $"pickup {n + 1}");
            var coin = play.PieceAt(NyampahHandler.LeftPoint)!;
            Assert.Equal("Gehu(Clone)", coin.Name);
            play.Game.Tap(coin);
        }

        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        var last = play.PieceAt(NyampahHandler.LeftPoint)!;
        Assert.Contains("Sampah", last.Name);
        Assert.Equal(0, play.NH.gehucount);
        Assert.Equal(20, play.Game.Prefs.GetInt("gehu", 0));
        // Ten pickups finish level 1 and ten more are counted in level 2, so pickups move the
        // levels on just as waste does.
        Assert.Equal(2, play.NH.level);
        Assert.Equal(10, play.NH.cd);
        Assert.Equal(20, play.Game.Random.RollsOf(NyampahHandler.GehuRoll)); // once they are gone, never rolled again
    }

    private static List<string> Placements(SortingPlay play, int frames, int startFrame = 0)
    {
        // Remembers the pieces already reported, so each is listed once, in the frame it first
        // appears.
        var seen = new HashSet<GameObject>();
        var result = new List<string>();
        // Frames are numbered from the start of the scene: with startFrame 10 and frames 80 the
        // loop plays 70 frames, numbered 11 to 80.
        for (var f = startFrame + 1; f <= frames; f++)
        {
            play.Game.Frame();
            foreach (var p in play.Pieces())
                if (seen.Add(p)) result.Add($"{(p.Transform.Position == NyampahHandler.RightPoint ? "R" : "L")}@{f}");
        }
        return result;
    }
}
