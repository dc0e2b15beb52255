using Kelapuk.Core;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;
using Kelapuk.Tests.Texts;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Core;

/// <summary>
/// On an 800x450 screen no text of a game is under 14 pixels, in every moment a player meets: the HUD in
/// play, the countdowns and level cards, the banners and the outcome panels. A lone mark such as the coin's
/// "G" is no word.
/// </summary>
public class ReadableTextTests(ITestOutputHelper output)
{
    internal static readonly Dictionary<string, Func<HeadlessGame>> Moments = new()
    {
        ["the runner running"] = () =>
        {
            var play = new RunnerPlay();
            play.Game.RunSeconds(2);
            return play.Game;
        },
        ["the runner's level banner"] = () =>
        {
            var play = new RunnerPlay();
            play.Game.Frame();
            play.GH.distance = 24;
            Assert.True(play.Game.RunUntil(() => play.Game.ShowsText("Level 2"), 3));
            return play.Game;
        },
        ["the runner caught"] = () =>
        {
            var play = new RunnerPlay();
            play.LoseToKunti();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the dancer's turn"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Game.HoldKey(Kelapuk.Engine.Key.Space, 2);
            return duel.Game;
        },
        ["the duel's countdown"] = () =>
        {
            var duel = new Duel();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the duel lost"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Miss();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the duel won"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.GH.seriesdone = DanceRules.SeriesToWin - 1;
            duel.CopySeries();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the feeding countdown"] = () =>
        {
            var play = new FeedingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the feeding game's level banner"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.BGH.porsileftint = 1;
            var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
            Assert.True(play.Game.RunUntil(() => duck.IsDestroyed, 3));
            play.Game.Frame();
            return play.Game;
        },
        ["the feeding game lost"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.LoseToPlastic();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the climb's start card"] = () =>
        {
            var race = new ClimbRace();
            race.Game.RunSeconds(0.6);
            return race.Game;
        },
        ["the climb's second level"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbTwo);
            race.WaitForStart();
            race.Game.RunSeconds(1);
            return race.Game;
        },
        ["the climb's level won"] = () =>
        {
            var race = new ClimbRace();
            race.WaitForStart();
            race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
            race.Game.RunSeconds(1);
            return race.Game;
        },
        ["the climb lost"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbThree);
            race.WaitForStart();
            race.Rival.Position = race.Rival.Position with { Y = race.MH.Level.FinishHeight };
            race.Game.RunSeconds(1);
            return race.Game;
        },
        ["the sorting game's first level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the sorting game's second level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.Frame();
            play.NH.cd = 0;
            play.Game.Frames(2);
            return play.Game;
        },
        ["the sorting game lost"] = () =>
        {
            var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(SampahTags.Organ));
            play.TapBin(SampahTags.Mas);
            Assert.True(play.Game.RunUntil(() => SortingPlay.ShownPanel(play.Game) != null, 3));
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the sorting game won"] = () =>
        {
            var play = new SortingPlay();
            play.Game.Frame();
            play.NH.level = 3;
            play.NH.cd = 0;
            Assert.True(play.Game.RunUntil(() => SortingPlay.ShownWinPanel(play.Game) != null, 2));
            play.Game.RunSeconds(1);
            return play.Game;
        },
    };

    public static TheoryData<string> Cases => new(Moments.Keys);

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void No_text_is_under_14_pixels_on_an_800x450_screen(string moment)
    {
        Skip.If(SmallScreen.Font.Value == null, "no font the game would use is installed");
        var (smallest, small) = SmallScreen.Check(new[] { Moments[moment]() });
        output.WriteLine($"{moment}: smallest text {smallest:0.00} px high on the 800x450 screen's window");
        Assert.True(small.Count == 0, $"{moment}: texts under {SmallScreen.SmallestText} px: {string.Join(", ", small)}");
    }
}
