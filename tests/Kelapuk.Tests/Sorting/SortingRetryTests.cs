using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingRetryTests
{
    [Fact]
    public void A_retry_costs_a_life_goes_on_in_place_and_keeps_the_music_silent()
    {
        var play = new SortingPlay(lives: 1);
        var nh = play.NH;
        play.LoseWithLeftPiece();
        var panel = SortingPlay.ShownPanel(play.Game)!;
        Assert.False(nh.musik.IsPlaying);

        play.QueueWaste(5);
        play.Game.Tap(panel + ".Retry");

        Assert.Equal(0, play.Game.Prefs.GetInt(PrefKeys.Lives, -1));
        Assert.False(nh.gameover || nh.godone || nh.win || nh.windone);
        Assert.False(play.Game.IsShown(panel));
        Assert.Equal(1, play.Game.Component<gameoverH>().klik.PlayCount);
        play.Game.RunSeconds(NyampahHandler.DispenseDelay);
        Assert.NotNull(play.PieceAt(NyampahHandler.LeftPoint));
        Assert.Equal(1, nh.musik.PlayCount);
        Assert.False(nh.musik.IsPlaying);

        // a second game over offers a retry that does nothing without lives
        play.LoseWithLeftPiece(alreadyHeld: true);
        panel = SortingPlay.ShownPanel(play.Game)!;
        play.Game.Tap(panel + ".Retry");
        play.Game.Frames(40);
        Assert.True(nh.gameover);
        Assert.True(play.Game.IsShown(panel));
        Assert.Equal(1, play.Game.Component<gameoverH>().klik.PlayCount);
        Assert.Empty(play.Pieces());
    }

    [Fact]
    public void A_retry_clears_all_waste_keeps_a_lying_pickup_and_the_level_and_refills_at_once()
    {
        // Level 3, both hands: a pickup at the right, waste at the left thrown into a wrong bin.
        var play = new SortingPlay(lives: 3);
        var nh = play.NH;
        nh.gehucount = 5;
        play.BothHands(null, SortingPlay.KindOf(SampahTags.Anor), cd: 17);
        var coin = play.PieceAt(NyampahHandler.RightPoint)!;
        play.Game.Random.Enqueue(0); // game-over panel 1
        play.TapBin(SampahTags.B3);
        Assert.True(play.Game.RunUntil(() => play.Game.IsShown("GOPanel1"), 3));

        // an organic piece still in the air at the retry
        var flying = play.Scene.Instantiate(nh.Sampah[SortingPlay.KindOf(SampahTags.Organ)], new Vector2(-4f, 2f));
        flying.Get<BoxCollider2D>()!.IsTrigger = false;
        flying.Get<RigidBody2D>()!.Velocity = new Vector2(0, 3f);
        play.Game.Frame();

        play.Game.Random.Enqueue(0); // the retry's call names the hand that holds the pickup
        play.Game.Tap("GOPanel1.Retry");

        Assert.True(flying.IsDestroyed);
        Assert.False(coin.IsDestroyed);
        Assert.Equal((3, 17, 4), (nh.level, nh.cd, nh.gehucount));
        Assert.False(nh.tangankananisselected);
        Assert.True(nh.tangankiriisselected);
        Assert.False(play.Game.IsShown("TanganKanan"));
        play.Game.RunSeconds(1);
        Assert.Equal(new[] { coin }, play.Pieces()); // nothing is dropped on the pickup, where it could not be thrown

        // the pickup is still that hand's piece: tapping it goes on as usual
        play.Game.Random.Enqueue(0);
        play.QueueWaste(2);
        play.Game.Tap(coin);
        Assert.Equal(16, nh.cd);
        Assert.True(play.Game.IsShown("TanganKanan"));
        Assert.True(play.RunUntilHeld(NyampahHandler.RightPoint, 0.6));
        Assert.True(nh.adasampahdikanan);
    }

    [Fact]
    public void A_piece_the_retry_removes_from_a_hand_leaves_it_at_once_so_that_hand_is_refilled()
    {
        // Level 3, both hands with waste; the left one lands in a wrong bin while the right one rests.
        var play = new SortingPlay(lives: 3);
        var nh = play.NH;
        play.BothHands(SortingPlay.KindOf(SampahTags.Mas), SortingPlay.KindOf(SampahTags.Anor));
        var resting = nh.sampahkanan!;
        play.Game.Random.Enqueue(0);
        play.TapBin(SampahTags.Organ);
        Assert.True(play.Game.RunUntil(() => play.Game.IsShown("GOPanel1"), 3));

        play.Game.Random.Enqueue(0); // the retry's call: the right hand, whose piece it removes
        play.QueueWaste(1);
        play.Game.Tap("GOPanel1.Retry"); // a button clicks on release, in the tap's last frame
        Assert.True(resting.IsDestroyed);

        play.Game.Frames(29);
        Assert.Null(play.PieceAt(NyampahHandler.RightPoint));
        play.Game.Frame(); // 0.5 s after the retry
        Assert.Equal("SampahApel(Clone)", play.PieceAt(NyampahHandler.RightPoint)!.Name);
        Assert.Single(play.Pieces());
    }

    [Theory]
    [InlineData("WINPanel1")]
    [InlineData("WINPanel2")]
    public void Win_panels_offer_a_new_game_and_the_way_out(string panel)
    {
        var play = new SortingPlay();
        play.Game.Frame();
        play.NH.level = 3;
        play.NH.cd = 0;
        play.Game.Random.Enqueue(panel == "WINPanel1" ? 0 : 1);
        play.Game.Frame();
        Assert.True(play.Game.IsShown(panel));
        Assert.False(play.Game.Scene.Find(panel + ".Retry") != null);

        play.Game.Tap(panel + ".Restart");
        Assert.Equal("SampahMain", play.Game.SceneName);
        Assert.Equal(5, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Fact]
    public void The_keys_alone_lead_from_a_game_over_through_the_retry_and_back_to_the_menu()
    {
        var play = new SortingPlay(lives: 2);
        play.LoseWithLeftPiece();
        play.Game.PressKey(Key.Enter); // the retry has the focus first
        Assert.Null(SortingPlay.ShownPanel(play.Game));
        Assert.Equal(1, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));

        play.LoseWithLeftPiece();
        var panel = SortingPlay.ShownPanel(play.Game)!;
        play.Game.PressKey(Key.Tab);
        play.Game.PressKey(Key.Right);
        play.Game.PressKey(Key.Right);
        play.Game.PressKey(Key.Left); // round past the first and back to the last
        Assert.True(play.Game.Get<Button>(panel + ".Exit").Focused);
        play.Game.PressKey(Key.Enter);
        Assert.Equal(SceneNames.Menu, play.Game.SceneName);
        Assert.Equal(1, play.Game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
