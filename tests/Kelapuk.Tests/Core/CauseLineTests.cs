using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;

namespace Kelapuk.Tests.Core;

/// <summary>Every way a game ends is named on its game-over panel, with the play's result in the game's own measure.</summary>
public class CauseLineTests
{
    public static TheoryData<string, string, string> Endings => new()
    {
        { "runner: Kunti", RunnerStory.KuntiCause, "langkah" },
        { "runner: Sunge", RunnerStory.SungeCause, "langkah" },
        { "feeding: plastic", FeedingStory.Plastic, "Level 1 · 0 porsi" },
        { "feeding: a duck away", FeedingStory.DuckAway, "Level 1 · 0 porsi" },
        { "climb: the rival first", ManjatHandlerBase.LostCause, "Level 1 · 0 m" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_game_over_panel_names_what_ended_the_play_and_shows_its_result(string ending, string cause, string result)
    {
        var game = End(ending);

        Assert.True(game.ShowsText(cause), $"{ending}: the panel does not say \"{cause}\"; it shows {string.Join(" | ", game.TextsOnScreen())}");
        Assert.True(game.ShowsText(result), $"{ending}: no result \"{result}\"");
        foreach (var (_, other, _) in Endings.Select(row => ((string)row[0], (string)row[1], (string)row[2])))
            if (other != cause) Assert.False(game.ShowsText(other), $"{ending}: the panel also says \"{other}\"");
    }

    /// <summary>Plays as a player to the ending named.</summary>
    private static HeadlessGame End(string ending)
    {
        switch (ending)
        {
            case "runner: Kunti":
            case "runner: Sunge":
            {
                var play = new RunnerPlay();
                play.Queue(ending.EndsWith("Kunti") ? Spawn.Kunti : Spawn.Sunge);
                play.NextSpawn();
                Assert.True(play.Game.RunUntil(() => play.ShownPanels().Count > 0, 4));
                return play.Game;
            }
            case "feeding: plastic":
            {
                var play = new FeedingPlay();
                play.SkipCountdown();
                play.LoseToPlastic();
                return play.Game;
            }
            case "feeding: a duck away":
            {
                var play = new FeedingPlay();
                play.SkipCountdown();
                play.Throw(FeedingPlay.Duck, FeedingPlay.Left); // the right mouth is open
                Assert.True(play.Game.RunUntil(() => play.ShownGameOver != null, 5));
                return play.Game;
            }
            default:
            {
                var race = new ClimbRace();
                Assert.True(race.Game.RunUntil(() => race.Lost, 40));
                return race.Game;
            }
        }
    }
}
