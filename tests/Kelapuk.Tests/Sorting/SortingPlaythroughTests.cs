/*
 * Plays the sorting game from end to end without scripted rolls, once with a pilot that taps its
 * way to the win and once by hand from the menu through two defeats. The first test watches the
 * running scene and compares what it saw with the final counters; the second follows the stored
 * lives across scenes, with LoseOnce bringing about each defeat.
 */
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
        play.Game.Pilot = new SortingPilot(PilotGoal.Win);
        // What the pilot did, as seen on screen: pieces that flew, pickups that went from a hand.
        var thrown = new HashSet<GameObject>();
        // Sets, because the same object is met again on many checks and must count once.
        var pickupsSeen = new HashSet<GameObject>();
        var levelsSeen = new List<int>();

        // The condition doubles as an observer: it fails at once on a game-over panel, and
        // otherwise notes level and pieces until a win panel shows.
        var won = play.Game.RunUntil(() =>
        {
            var nh = play.NH;
            Assert.Null(SortingPlay.ShownPanel(play.Game));
            if (SortingPlay.ShownWinPanel(play.Game) != null) return true;
            // Adds a level only when it differs from the last one, so a fall back to an earlier
            // level would lengthen the list and fail the comparison.
            if (levelsSeen.Count == 0 || levelsSeen[^1] != nh.level) levelsSeen.Add(nh.level);
            foreach (var piece in play.Pieces())
            {
                if (piece.Get<GehuNTN>() != null) pickupsSeen.Add(piece);
                else if (piece.GetRequired<HeldPiece>().IsFlying) thrown.Add(piece);
            }
            return false;
        }, maxSeconds: 400);

        // A pickup still lying in a hand at the win was seen but not collected, so it is left out.
        var pickups = pickupsSeen.Count(p => p.IsDestroyed);
        Assert.True(won);
        Assert.Equal(new[] { 1, 2, 3 }, levelsSeen);
        Assert.Equal(0, play.NH.cd); // 10 + 20 + 30 items counted
        Assert.InRange(thrown.Count + pickups, 60, 61); // in a two-hand turn one more piece may still be in the air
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
        // Read with a fallback of 0, so 4 proves the key was written on the way in. The retry
        // below takes it to 3, and the exit leaves it there.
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
            // The rolls are unscripted, so either a pickup or waste may come; both end the wait.
            Assert.True(game.RunUntil(() => nh.adasampahdikiri || game.Scene.FindWithTag(Tags.Gehu) != null, 2));
            if (game.Scene.FindWithTag(Tags.Gehu) is not { } coin) break;
            game.Tap(coin);
        }
        // An organic piece goes to the Mas bin and all else to the organic one, so the throw is
        // wrong for every kind.
        game.Tap(nh.sampahkiri!.Tag == SampahTags.Organ ? "TSampahMas" : "TSampahOrgan");
        Assert.True(game.RunUntil(() => SortingPlay.ShownPanel(game) != null, 2));
    }
}
