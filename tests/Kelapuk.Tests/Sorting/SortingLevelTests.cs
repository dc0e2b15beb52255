/*
 * Drives the sorting game over its counting edges: the item that uses up a level's quota, the item
 * that wins level 3, and turns in which both hands hold a piece. Each test puts the handler into
 * the wanted state directly, scripts the coming rolls through SortingPlay, taps a bin and runs
 * until the thrown piece is destroyed. Rolls have to be queued before the landing that uses them,
 * because the sort that ends a turn makes the next call as it lands.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingLevelTests
{
    [Theory]
    [InlineData(1, 2, 20)]
    [InlineData(2, 3, 30)]
    public void The_last_sort_of_a_level_calls_under_the_old_rule_then_the_level_rises(int level, int next, int quota)
    {
        var play = new SortingPlay();
        // Set before the game is run, so the first call already follows this level's rule; with
        // one item left, a single sort crosses the level boundary.
        play.NH.level = level;
        play.NH.cd = 1;
        if (level == 2) play.Game.Random.Enqueue(1); // the first piece of level 2 goes to the left
        var organ = SortingPlay.KindOf(SampahTags.Organ);
        play.QueueWaste(organ);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        var piece = play.NH.sampahkiri!;
        // Taken once the piece is held, so the rolls that produced it stay out of the difference
        // below.
        var rollsBefore = play.Game.Random.RollCount;
        if (level == 2) play.Game.Random.Enqueue(1);
        play.QueueWaste(0);

        play.TapBin(SampahTags.Organ);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));

        var nh = play.NH;
        Assert.Equal(1, nh.i);
        // The hand is open again although its piece has just gone, because the next call has
        // already claimed it.
        Assert.True(nh.tangankiri);
        Assert.False(nh.tangankanan);
        // Level 1 makes two rolls, gehu-or-waste and waste kind; level 2 puts a hand roll before
        // them. Had level 1 risen before calling, its row would count 3.
        Assert.Equal(rollsBefore + (level == 1 ? 2 : 3), play.Game.Random.RollCount); // level 1 rolls no hand
        Assert.Equal(next, nh.level);
        Assert.Equal(quota, nh.cd);
        play.Game.Frame();
        Assert.Equal(next.ToString(), play.Game.Get<TextLabel>("LevelText").Text);
        Assert.Equal(quota.ToString(), play.Game.Get<TextLabel>("SampahSisaText").Text);
        Assert.True(play.Game.IsShown("TKN_B") && play.Game.IsShown("TKR_B"));
        // The new level is announced across the park, with its cue.
        Assert.True(play.Game.ShowsText($"Level {next}"));
        Assert.Equal(1, play.Game.Component<LevelBanner>().Cue.PlayCount);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
    }

    [Fact]
    public void The_thirtieth_item_of_level_3_wins_once_and_the_play_is_never_lost_afterwards()
    {
        var play = new SortingPlay();
        play.NH.level = 3;
        play.NH.cd = 1;
        play.Game.Random.Enqueue(1);
        play.QueueWaste(SortingPlay.KindOf(SampahTags.B3));
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        // Kept now, since the handler's field moves on to later pieces while the wait below needs
        // this one.
        var piece = play.NH.sampahkiri!;
        play.Game.Random.Enqueue(0); // the call still made by the last item: right hand, a gehu
        play.QueueGehu();
        play.Game.Random.Enqueue(1); // second win panel

        play.TapBin(SampahTags.B3);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));

        var nh = play.NH;
        Assert.True(nh.win && nh.gameover && nh.windone);
        Assert.True(play.Game.IsShown("WINPanel2"));
        Assert.False(play.Game.IsShown("WINPanel1"));
        Assert.Equal(1, nh.menang.PlayCount);
        Assert.False(nh.musik.IsPlaying);

        // the piece that last call asked for arrives behind the panel, and the hint there stays as it was;
        // a wrong landing now changes nothing
        var hint = play.Game.Get<TextLabel>("Petunjuk").Text;
        Assert.True(play.RunUntilHeld(NyampahHandler.RightPoint));
        play.Game.Frame();
        Assert.Equal(hint, play.Game.Get<TextLabel>("Petunjuk").Text);
        var wrong = play.Scene.Instantiate(nh.Sampah[SortingPlay.KindOf(SampahTags.Organ)], new Vector2(SortingLayout.MasX, -1.5f));
        // With the trigger off, the piece meets the bin as a solid body, as a thrown one does.
        wrong.Get<BoxCollider2D>()!.IsTrigger = false;
        Assert.True(play.Game.RunUntil(() => wrong.IsDestroyed, 2));
        // Extra frames give a late game-over panel or sound the chance to show up before the
        // checks.
        play.Game.Frames(10);

        Assert.False(play.Game.IsShown("GOPanel1") || play.Game.IsShown("GOPanel2"));
        Assert.True(play.Game.IsShown("WINPanel2"));
        Assert.Equal(0, nh.kalah.PlayCount);
        Assert.Equal(1, nh.menang.PlayCount);
    }

    [Fact]
    public void In_a_two_hand_turn_only_the_second_sorted_piece_calls_for_more()
    {
        var play = new SortingPlay();
        play.NH.tangankananisselected = true;
        play.NH.tangankiriisselected = false;
        play.BothHands(SortingPlay.KindOf(SampahTags.Mas), SortingPlay.KindOf(SampahTags.Organ));
        var nh = play.NH;

        play.TapBin(SampahTags.Mas);
        play.Game.RunSeconds(1.5);
        Assert.Equal(29, nh.cd);
        Assert.False(nh.tangankanan);
        Assert.True(nh.tangankiri);
        // The right piece has landed, yet no call is running: the left hand still owes its piece
        // to this turn.
        Assert.False(nh.sampahalgoisplaying);
        Assert.Single(play.Pieces());

        // The rolls wait until here because the first landing must not use them; 0 names the right
        // hand.
        play.Game.Random.Enqueue(0);
        play.QueueWaste(3);
        nh.tangankananisselected = false;
        nh.tangankiriisselected = true;
        play.TapBin(SampahTags.Organ);
        Assert.True(play.Game.RunUntil(() => nh.cd == 28, 2));
        Assert.True(nh.tangankanan);
        Assert.Equal(0, nh.i);
        Assert.True(play.RunUntilHeld(NyampahHandler.RightPoint));
    }

    /// <summary>The last pair of the game: the first piece wins it, and the second still lands while the win panel shows.</summary>
    [Fact]
    public void The_waste_left_reads_zero_not_below_when_a_pair_s_second_piece_lands_after_the_win()
    {
        var play = new SortingPlay();
        var nh = play.NH;
        play.BothHands(SortingPlay.KindOf(SampahTags.Mas), SortingPlay.KindOf(SampahTags.Organ), cd: 1);
        // Captured before the throws, so a piece dispensed later cannot enter the wait.
        var pair = play.Pieces();

        nh.tangankananisselected = true;
        nh.tangankiriisselected = false;
        play.TapBin(SampahTags.Mas);
        nh.tangankananisselected = false;
        nh.tangankiriisselected = true;
        // Thrown while the first piece is still in the air, so this one lands after the win.
        play.TapBin(SampahTags.Organ);
        Assert.True(play.Game.RunUntil(() => pair.TrueForAll(p => p.IsDestroyed), 3));
        play.Game.Frames(2);

        // The panel roll is not scripted here, so either win panel is accepted.
        Assert.NotNull(SortingPlay.ShownWinPanel(play.Game));
        Assert.Equal("0", play.Game.Get<TextLabel>("SampahSisaText").Text);
    }
}
