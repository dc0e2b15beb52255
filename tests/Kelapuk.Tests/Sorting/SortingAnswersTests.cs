/*
 * Plays short sorting turns and checks the feedback on screen. Most turns start from a piece
 * already in the left hand, then a bin or the piece itself is tapped, and the panel, hint, drawing
 * order or counters are read afterwards. Rolls and pieces are queued before the action that uses
 * them, because a landing or a pickup calls the next piece straight away. The win test sets the
 * end state directly instead of playing up to it.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

/// <summary>What the sorting game tells the player: the held piece, the bin that was right, the gehu, the rewards.</summary>
public class SortingAnswersTests
{
    [Theory]
    [InlineData(SampahTags.Organ, SampahTags.Anor, "tong hijau")]
    [InlineData(SampahTags.Anor, SampahTags.Organ, "tong kuning")]
    [InlineData(SampahTags.B3, SampahTags.Mas, "tong merah B3")]
    [InlineData(SampahTags.Mas, SampahTags.B3, "tong biru")]
    public void The_game_over_panel_names_the_bin_the_missed_piece_belonged_in(string pieceTag, string wrongBin, string named)
    {
        // The flag chooses the hand, and false means the left, which is why the piece is then
        // fetched at LeftPoint.
        var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(pieceTag));
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        play.TapBin(wrongBin);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));
        // The panel is looked up a frame after the piece is gone, which gives the game time to
        // show it.
        play.Game.Frame();

        var panel = SortingPlay.ShownPanel(play.Game);
        Assert.NotNull(panel);
        Assert.Contains(named, play.Game.Get<TextLabel>(panel + OutcomeReport.CauseSuffix).Text);
        Assert.True(play.Game.ShowsText(named));
        // A wrong bin must not also give the "+1" of a correct one.
        Assert.False(play.Game.Component<PopText>().IsShowing(NyampahHandler.SortedText));
    }

    [Fact]
    public void A_piece_in_the_hand_is_drawn_over_the_bin_rims_on_a_glow_and_drops_behind_them_once_thrown()
    {
        var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(SampahTags.Organ));
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        var glow = piece.Children.Single();
        play.Game.Frame();
        Assert.True(piece.SortingOrder > SortingLayout.BinFrontOrder);
        // The order from back to front is bin rim, glow, piece. A glow above the piece would cover
        // it, and one below the rim would be cut off by the bin.
        Assert.True(glow.IsShown && glow.SortingOrder > SortingLayout.BinFrontOrder && glow.SortingOrder < piece.SortingOrder);

        var quota = play.Game.Require("SisaCard").GetRequired<CounterBump>();
        // Queued before the throw, because the landing calls a new piece.
        play.QueueWaste(2);
        play.TapBin(SampahTags.Organ);
        play.Game.Frame();
        // One frame after the tap the piece is still flying but already sorts behind the rim, so
        // it can vanish into the bin instead of over it.
        Assert.True(piece.SortingOrder < SortingLayout.BinFrontOrder);
        Assert.False(glow.IsShown);

        // It lands in its bin as before, and the bin answers: "+1" over it and the quota card bumps.
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));
        Assert.Equal(29, play.NH.cd);
        Assert.True(play.Game.Component<PopText>().IsShowing(NyampahHandler.SortedText));
        Assert.True(quota.IsBumping);
    }

    [Fact]
    public void While_a_gehu_lies_in_a_hand_the_hint_says_to_tap_it_and_a_tap_flies_it_into_the_shown_gehu_count()
    {
        var play = new SortingPlay();
        play.QueueGehu(); // the first piece is rolled in the first frame
        play.Game.Frame();
        Assert.Equal(SortingHint.OneHand, play.Game.Get<TextLabel>("Petunjuk").Text);
        Assert.Equal("0", play.Game.Get<TextLabel>("GehuText").Text);

        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        play.Game.Frame();
        Assert.Equal(SortingHint.TapGehu, play.Game.Get<TextLabel>("Petunjuk").Text);

        var coin = play.PieceAt(NyampahHandler.LeftPoint)!;
        play.QueueWaste(3);
        play.Game.Tap(coin);
        // The hint changes with the tap itself, while the coin is still on its way. The card bumps
        // on arrival, which must come within a second, and the count is read then.
        Assert.Equal(SortingHint.OneHand, play.Game.Get<TextLabel>("Petunjuk").Text);
        Assert.True(play.Game.Component<FlyToCounter>().IsFlying);
        var gehuCard = play.Game.Require("Gehu").GetRequired<CounterBump>();
        Assert.True(play.Game.RunUntil(() => gehuCard.IsBumping, 1));
        Assert.Equal("1", play.Game.Get<TextLabel>("GehuText").Text);
    }

    [Fact]
    public void The_win_panel_says_what_was_counted_and_the_hero_cheers_behind_it()
    {
        var play = new SortingPlay();
        // Level 3 with cd at 0 is enough for the win to follow within two frames. The panel roll
        // is queued first, and 0 gives WINPanel1, so the name below is known.
        play.NH.level = 3;
        play.NH.cd = 0;
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, 0);
        play.Game.Frames(2);

        Assert.True(play.Game.IsShown("WINPanel1"));
        Assert.True(play.Game.ShowsText("sampah dipilah, gehu diambil"));
        Assert.Equal(SortingHero.CheerState, play.Game.Require("NyampahPlayer").GetRequired<Animator>().CurrentStateName);
    }
}
