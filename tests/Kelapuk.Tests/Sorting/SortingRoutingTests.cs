/*
 * Checks the way from a tap to a judged landing: which taps throw, where a throw flies, what the
 * bin makes of the piece, and what follows a miss. Most tests start from HoldIn, which puts one
 * known piece into a chosen, selected hand at level 3. Judge then hangs a BinWatcher on each bin,
 * and all four write to one list, so the order of landings can be compared. Judge has to be called
 * before the throw, or the landing goes unrecorded.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingRoutingTests
{
    public static TheoryData<bool, string, float> Routes()
    {
        var data = new TheoryData<bool, string, float>();
        // Must keep the order of SortingPlay.BinTags, since both are read with the same index.
        var xs = new[] { SortingLayout.OrganX, SortingLayout.AnorX, SortingLayout.B3X, SortingLayout.MasX };
        for (var b = 0; b < 4; b++)
        {
            // Each bin is paired with both hands, which gives eight routes.
            data.Add(true, SortingPlay.BinTags[b], xs[b]);
            data.Add(false, SortingPlay.BinTags[b], xs[b]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_route_flies_about_a_second_and_lands_in_its_own_bin(bool right, string tag, float binX)
    {
        var play = HoldIn(right, SortingPlay.KindOf(tag));
        var piece = play.PieceAt(right ? NyampahHandler.RightPoint : NyampahHandler.LeftPoint)!;
        var judgedBy = Judge(play);

        // Read before the tap, so the measured flight includes the frames the tap itself takes.
        var thrownAt = play.Game.Now;
        play.TapBin(tag);
        // The last position seen alive is kept, because the landing is known only once the piece
        // is destroyed.
        var last = piece.Transform.Position;
        var peak = last.Y;
        Assert.True(play.Game.RunUntil(() =>
        {
            // Skipped in the check that finds the piece destroyed, so the position comes from just
            // before the landing and not from a dead object.
            if (!piece.IsDestroyed) { last = piece.Transform.Position; peak = MathF.Max(peak, last.Y); }
            return piece.IsDestroyed;
        }, 3));
        var flight = play.Game.Now - thrownAt;

        Assert.Equal(tag, judgedBy[0]);
        Assert.InRange(flight, 0.95, 1.1);
        Assert.InRange(last.X, binX - 0.2f, binX + 0.2f);
        Assert.True(peak > -1.3f, "a throw arcs up before it comes down");
        // HoldIn starts at 30, so one counted landing leaves 29.
        Assert.Equal(29, play.NH.cd);
        Assert.False(play.NH.gameover);
        Assert.Equal(1, play.NH.klik.PlayCount);
    }

    [Theory]
    [InlineData("Organ", "Organ", true)]
    [InlineData("Anor", "Anor", true)]
    [InlineData("B3", "Mas", false)]
    [InlineData("Mas", "B3", false)]
    [InlineData("Organ", "Anor", false)]
    public void A_bin_counts_its_own_kind_and_ends_the_play_on_any_other(string pieceTag, string binTag, bool counts)
    {
        var play = HoldIn(false, SortingPlay.KindOf(pieceTag));
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        // One queued value serves both outcomes: after a right sort it names the left hand for the
        // next call, after a wrong one it picks GOPanel2.
        play.Game.Random.Enqueue(1); // the next call's hand, or the game-over panel
        // Only a counted sort makes a call, so only then are there gehu and waste rolls to script.
        if (counts) play.QueueWaste(2);
        play.TapBin(binTag);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));
        var nh = play.NH;

        Assert.Equal(counts ? 29 : 30, nh.cd);
        Assert.Equal(!counts, nh.gameover);
        Assert.Equal(counts, nh.tangankiri); // the next piece is called only after a sort
        // The landing sets the state; the panel is looked for one frame later.
        play.Game.Frame();
        Assert.Equal(!counts, play.Game.IsShown("GOPanel2"));
        Assert.False(play.Game.IsShown("GOPanel1"));
        Assert.Equal(counts ? 0 : 1, nh.kalah.PlayCount);
        Assert.Equal(!counts, nh.musik.StopCount == 1);
    }

    [Theory]
    [InlineData("TSampahOrgan")]
    [InlineData("TSampahAnor")]
    [InlineData("TSampahB3")]
    [InlineData("TSampahMas")]
    public void A_gehu_pickup_landing_in_any_bin_counts(string binName)
    {
        var play = new SortingPlay();
        play.QueueWaste(0);
        // Waits out the opening dispense, so that its call is finished before the hand is emptied
        // by force.
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        play.Game.Scene.Destroy(play.NH.sampahkiri!); // the hand is empty and closed, as after a throw
        play.NH.tangankiri = false;
        var bin = play.Game.Require(binName);
        var coin = play.Scene.Instantiate(play.NH.gehu, bin.Transform.Position + new Vector2(0, 1.6f));
        // A solid collider and gravity make the pickup drop onto the bin from 1.6 above it, with
        // no throw needed.
        coin.Get<BoxCollider2D>()!.IsTrigger = false;
        coin.Get<RigidBody2D>()!.GravityScale = 1;
        // Queued before the landing, which makes the next call; kind 3 is the SampahBotol checked
        // at the end.
        play.QueueWaste(3);

        Assert.True(play.Game.RunUntil(() => coin.IsDestroyed, 2));
        Assert.Equal(9, play.NH.cd);
        Assert.False(play.NH.gameover);
        Assert.True(play.NH.tangankiri, "the next piece is called");
        // The dispenser waits half a second before placing a piece, so 0.6 leaves a small margin.
        Assert.True(play.Game.RunUntil(() => play.PieceAt(NyampahHandler.LeftPoint) != null, 0.6));
        Assert.Equal("SampahBotol(Clone)", play.PieceAt(NyampahHandler.LeftPoint)!.Name);
    }

    [Theory]
    [InlineData("Organ", -0.9f, 0.63f, true)]  // the left end of the rim
    [InlineData("Anor", 0f, 0.84f, true)]      // the top of the opening
    [InlineData("B3", 0.78f, 0.7f, true)]      // the rim's corner, just above the solid box
    [InlineData("Mas", 0f, 1.05f, false)]      // above the picture
    [InlineData("Anor", 1.05f, 0.63f, false)]  // beside the rim
    public void A_tap_anywhere_on_the_drawn_bin_throws_at_that_bin(string tag, float dx, float dy, bool throws)
    {
        var play = HoldIn(false, SortingPlay.KindOf(tag));
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        var bin = play.Bin(tag);
        var point = bin.Transform.Position + new Vector2(dx, dy);
        // Guards the test data: a point inside the solid box would not show that the rest of the
        // drawn bin takes taps too.
        Assert.False(bin.Get<BoxCollider2D>()!.Contains(point), "the point lies off the bin's solid box");
        var judgedBy = Judge(play);

        play.Game.TapWorld(point);
        // The result is ignored on purpose: in the rows without a throw the piece stays in the
        // hand and the full two seconds run out.
        play.Game.RunUntil(() => piece.IsDestroyed, 2);

        Assert.Equal(throws ? 1 : 0, play.NH.klik.PlayCount);
        Assert.Equal(throws, piece.IsDestroyed);
        Assert.Equal(throws ? new[] { tag } : Array.Empty<string>(), judgedBy);
        Assert.Equal(throws ? 29 : 30, play.NH.cd);
        Assert.False(play.NH.gameover);
    }

    [Theory]
    [InlineData(false, false, true)]  // nothing selected
    [InlineData(true, false, true)]   // right selected, only the left holds a piece
    [InlineData(false, true, false)]  // left selected, its hand still empty
    public void A_bin_tap_without_a_piece_in_the_selected_hand_does_nothing(bool rightSelected, bool leftSelected, bool pieceInLeft)
    {
        var play = new SortingPlay();
        play.QueueWaste(0);
        // One frame is enough for the left hand to be called but not yet filled, which is the
        // state the third row needs.
        play.Game.Frame();
        if (pieceInLeft) Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        play.NH.tangankananisselected = rightSelected;
        play.NH.tangankiriisselected = leftSelected;

        play.TapBin(SampahTags.Organ);
        // In the third row the awaited piece may arrive during these frames, after the tap has
        // already been ignored.
        play.Game.Frames(30);

        Assert.Equal(0, play.NH.klik.PlayCount);
        // Still open: the tap neither threw a piece nor closed the hand.
        Assert.True(play.NH.tangankiri);
        // Holds for an empty list as well; any piece that is there must rest at the left hand's
        // point.
        Assert.All(play.Pieces(), p => Assert.Equal(NyampahHandler.LeftPoint, p.Transform.Position));
    }

    [Fact]
    public void Hand_buttons_show_from_level_2_with_a_hint_that_names_them_and_select_their_hand()
    {
        var play = new SortingPlay();
        play.Game.Frame();
        var hint = play.Game.Get<TextLabel>("Petunjuk");
        Assert.Equal("Ketuk tong yang cocok untuk sampahnya!", hint.Text);
        play.NH.cd = 0; // level 2 begins in the next frame step
        play.Game.Frame();
        var right = play.Game.Require("TKN_B");
        var left = play.Game.Require("TKR_B");
        Assert.True(right.IsShown && left.IsShown);
        Assert.Equal("Pilih tangan KIRI/KANAN, lalu ketuk tongnya!", hint.Text);

        play.Game.Tap(right);
        // Choosing one hand drops the other, so the two flags and the two animations are checked
        // as a pair after each tap.
        Assert.True(play.NH.tangankananisselected);
        Assert.False(play.NH.tangankiriisselected);
        Assert.Equal("tangankananselected", right.Get<Animator>()!.CurrentStateName);
        Assert.Equal("tangankiriidle", left.Get<Animator>()!.CurrentStateName);
        Assert.Equal(1, right.Get<TKN_B>()!.klik.PlayCount);

        play.Game.Tap(left);
        Assert.False(play.NH.tangankananisselected);
        Assert.True(play.NH.tangankiriisselected);
        Assert.Equal("tangankananidle", right.Get<Animator>()!.CurrentStateName);
        Assert.Equal("tangankiriselected", left.Get<Animator>()!.CurrentStateName);
        Assert.Equal(1, left.Get<TKR_B>()!.klik.PlayCount);
    }

    [Fact]
    public void A_second_quick_bin_tap_throws_the_same_piece_again_with_that_bins_velocity()
    {
        var play = HoldIn(false, SortingPlay.KindOf(SampahTags.Mas));
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        var judgedBy = Judge(play);

        play.TapBin(SampahTags.Organ);
        // The piece still counts as held just after the throw, which is why the second tap can
        // take hold of it again.
        Assert.True(play.NH.adasampahdikiri);
        play.TapBin(SampahTags.Mas);

        Assert.Equal(2, play.NH.klik.PlayCount);
        // Sideways speed on the left hand's route to the Mas bin. Gravity acts only downwards, so
        // it can be read some frames after the tap.
        Assert.Equal(6.74f, piece.Get<RigidBody2D>()!.Velocity.X, 3);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 3));
        // A single entry shows that the first target was dropped altogether and not touched on the
        // way.
        Assert.Equal(new[] { SampahTags.Mas }, judgedBy);
        Assert.Equal(29, play.NH.cd);
        Assert.False(play.NH.gameover);
        Assert.Equal(0, play.Scene.FindComponent<LostPieceCatcher>()!.Caught);
    }

    [Fact]
    public void A_piece_that_misses_every_bin_falls_to_the_ground_and_ends_the_play_and_a_retry_brings_the_next()
    {
        var play = new SortingPlay();
        play.QueueWaste(0);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        var piece = play.NH.sampahkiri!;

        // thrown, then as if sent off course: it comes down between the organic and the anorganic bin
        play.TapBin(SampahTags.Organ);
        // Overwrites the velocity the tap has just given, so the piece is a real throw with a
        // spoiled course.
        piece.Get<RigidBody2D>()!.Velocity = new Vector2(-1.6f, 6f);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 3));
        play.Game.Frame();

        Assert.Equal(1, play.Scene.FindComponent<LostPieceCatcher>()!.Caught);
        // A lost piece is not counted: level 1 still stands at its opening 10.
        Assert.Equal(10, play.NH.cd);
        Assert.NotNull(SortingPlay.ShownPanel(play.Game));
        Assert.True(play.Game.ShowsText(SortingRecord.FellCause));

        // The retry makes a new call, so its rolls have to be queued before the button is clicked.
        play.QueueWaste(4);
        play.Game.Click(OutcomePanelSet.RetryText);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint, 1));
        Assert.Null(SortingPlay.ShownPanel(play.Game));
    }

    [Fact]
    public void Throws_that_pass_the_other_hand_or_cross_each_other_still_arrive()
    {
        // Right to the anorganic bin flies through the left hand; left to B3 through the right one.
        var play = new SortingPlay();
        var anor = SortingPlay.KindOf(SampahTags.Anor);
        var b3 = SortingPlay.KindOf(SampahTags.B3);
        play.BothHands(anor, b3);
        var judged = Judge(play);
        // BothHands sets the level directly and the hand buttons do not appear through that alone,
        // yet the taps below need them.
        play.NH.tknB.SetActive(true); // as level 3 has them
        play.NH.tkrB.SetActive(true);
        var leftPiece = play.NH.sampahkiri;

        // one after the other: the first passes through the hand that still holds its piece
        play.Game.Tap("TKN_B");
        play.TapBin(SampahTags.Anor);
        Assert.True(play.Game.RunUntil(() => judged.Count == 1, 3));
        Assert.True(play.NH.adasampahdikiri, "the left hand still holds its piece");
        // The very same object, so the passing piece neither knocked it out nor caused it to be
        // replaced.
        Assert.Same(leftPiece, play.NH.sampahkiri);
        // Can wait until now because the first sort of a pair makes no call; the landing of the B3
        // piece uses these rolls.
        play.Game.Random.Enqueue(2); // the next turn, again both hands
        play.QueueWaste(anor);
        play.QueueWaste(b3);
        play.Game.Tap("TKR_B");
        play.TapBin(SampahTags.B3);
        Assert.True(play.Game.RunUntil(() => judged.Count == 2, 3));

        // at once: the two meet in the air
        Assert.True(play.Game.RunUntil(() => play.NH.adasampahdikanan && play.NH.adasampahdikiri, 3));
        play.Game.Tap("TKN_B");
        play.TapBin(SampahTags.Anor);
        play.Game.Tap("TKR_B");
        play.TapBin(SampahTags.B3);
        Assert.True(play.Game.RunUntil(() => judged.Count == 4, 3));

        // Also fixes the order: flights last about equally long, so the piece thrown first lands
        // first.
        Assert.Equal(new[] { "Anor", "B3", "Anor", "B3" }, judged);
        Assert.False(play.NH.gameover);
        // Four counted pieces from 30 leave 26.
        Assert.Equal(26, play.NH.cd);
    }

    /// <summary>A play at level 3 whose first call fills one hand with waste kind j, that hand selected.</summary>
    internal static SortingPlay HoldIn(bool right, int j)
    {
        var play = new SortingPlay();
        // Level 1 serves only the left hand and rolls for none, so a right-hand piece needs a
        // level with a hand roll; it is set before the game runs, so the first call obeys it.
        play.NH.level = 3;
        play.NH.cd = 30;
        // In the hand roll 0 is right, 1 is left and 2 is both.
        play.Game.Random.Enqueue(right ? 0 : 1);
        play.QueueWaste(j);
        Assert.True(play.RunUntilHeld(right ? NyampahHandler.RightPoint : NyampahHandler.LeftPoint));
        // The selection is set through the flags, since the hand buttons are not on show in this
        // setup.
        play.NH.tangankananisselected = right;
        play.NH.tangankiriisselected = !right;
        return play;
    }

    /// <summary>Records the accepted tag of each bin a piece touches, as it judges.</summary>
    private static List<string> Judge(SortingPlay play)
    {
        var judged = new List<string>();
        foreach (var name in SortingPlay.BinNames)
        {
            var bin = play.Game.Require(name);
            // The list is handed over right after the component is added, before any frame can
            // bring a collision.
            bin.Add<BinWatcher>().Journal = judged;
        }
        return judged;
    }

    private sealed class BinWatcher : Component
    {
        public List<string> Journal = null!;

        /// <summary>
        /// Writes the bin's tag and not the piece's, on every contact, so a piece that touched two
        /// bins would leave two entries.
        /// </summary>
        public override void OnCollisionEnter(GameObject other) => Journal.Add(GameObject.Get<SampahBin>()!.AcceptedTag);
    }
}
