using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class SortingPlaythroughTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_whole_game_is_won_through_taps_alone(int seed)
    {
        var play = new SortingPlay(seed: seed);
        var throws = 0;
        var pickups = 0;
        var levelsSeen = new List<int>();

        var won = play.Game.RunUntil(() =>
        {
            var nh = play.NH;
            Assert.Null(SortingPlay.ShownPanel(play.Game));
            if (SortingPlay.ShownWinPanel(play.Game) != null) return true;
            if (levelsSeen.Count == 0 || levelsSeen[^1] != nh.level) levelsSeen.Add(nh.level);
            if (Bot.TapPickup(play)) pickups++;
            else if (Bot.ThrowHeldPiece(play)) throws++;
            return false;
        }, maxSeconds: 400);

        Assert.True(won);
        Assert.Equal(new[] { 1, 2, 3 }, levelsSeen);
        Assert.Equal(0, play.NH.cd); // 10 + 20 + 30 items counted
        Assert.InRange(throws + pickups, 60, 61); // in a two-hand turn one more piece may still be in the air
        Assert.Equal(pickups, play.Game.Prefs.GetInt("gehu", 0));
        Assert.True(play.NH.win);
        Assert.False(play.NH.musik.IsPlaying);
    }

    [Fact]
    public void From_the_menu_into_the_game_to_a_game_over_a_retry_and_back_to_the_menu()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Frames(5);
        game.Tap("NyaahTongNyampahStarter");
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Sorting, 15), game.SceneName);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));

        LoseOnce(game);
        game.Tap(SortingPlay.ShownPanel(game) + ".Retry");
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
        LoseOnce(game);
        game.Tap(SortingPlay.ShownPanel(game) + ".Exit");

        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    // Collects pickups until waste arrives in the left hand, then throws it into a wrong bin.
    private static void LoseOnce(HeadlessGame game)
    {
        var nh = game.Component<NyampahHandler>();
        while (true)
        {
            Assert.True(game.RunUntil(() => nh.adasampahdikiri || game.Scene.FindWithTag(Tags.Gehu) != null, 2));
            if (game.Scene.FindWithTag(Tags.Gehu) is not { } coin) break;
            game.Tap(coin);
        }
        game.Tap(nh.sampahkiri!.Tag == SampahTags.Organ ? "TSampahMas" : "TSampahOrgan");
        Assert.True(game.RunUntil(() => SortingPlay.ShownPanel(game) != null, 2));
    }

    /// <summary>Plays as a careful player would, through taps only.</summary>
    internal static class Bot
    {
        public static bool TapPickup(SortingPlay play)
        {
            foreach (var p in play.Pieces())
            {
                if (p.Get<GehuNTN>() == null) continue;
                play.Game.Tap(p);
                return true;
            }
            return false;
        }

        public static bool ThrowHeldPiece(SortingPlay play)
        {
            var nh = play.NH;
            foreach (var right in new[] { true, false })
            {
                var held = right ? nh.adasampahdikanan : nh.adasampahdikiri;
                var piece = right ? nh.sampahkanan : nh.sampahkiri;
                if (!held || piece is not { IsDestroyed: false } || piece.Get<HeldPiece>()!.IsFlying) continue;
                var selected = right ? nh.tangankananisselected : nh.tangankiriisselected;
                if (!selected) play.Game.Tap(right ? "TKN_B" : "TKR_B");
                play.TapBin(piece.Tag);
                return true;
            }
            return false;
        }
    }
}
