/*
 * Lets a pilot play each game to a win or a loss and checks the ending. Plays supplies the scene,
 * goal and seed, and Games says in which scene a win must end and which texts may explain a loss.
 * The test runs until the pilot reports such an ending or 600 seconds are over.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Pilot;

/// <summary>The program's pilots play each game from its start through the input queue alone, with the rolls left to chance.</summary>
public class PilotTests
{
    /// <summary>
    /// For the climb, the key and LastScene differ: a win starts at ClimbOne and counts only at
    /// ClimbThree.
    /// </summary>
    private static readonly Dictionary<string, (string LastScene, string[] Causes)> Games = new()
    {
        [SceneNames.Runner] = (SceneNames.Runner, [RunnerStory.KuntiCause, RunnerStory.SungeCause]),
        [SceneNames.Feeding] = (SceneNames.Feeding, [FeedingStory.Plastic, FeedingStory.DuckAway]),
        [SceneNames.ClimbOne] = (SceneNames.ClimbThree, [ManjatHandlerBase.LostCause]),
        [SceneNames.Dance] = (SceneNames.Dance, [DanceRecord.WrongMoveCause]),
        [SceneNames.Sorting] = (SceneNames.Sorting,
            [.. new[] { SampahTags.Organ, SampahTags.Anor, SampahTags.B3, SampahTags.Mas }.Select(NyampahHandler.RightBinLine)]),
    };

    public static TheoryData<string, PilotGoal, int> Plays()
    {
        var plays = new TheoryData<string, PilotGoal, int>();
        // Five scenes with two goals give ten cases on seed 7, and the two below make twelve.
        foreach (var scene in Games.Keys)
        foreach (var goal in new[] { PilotGoal.Win, PilotGoal.Lose })
            plays.Add(scene, goal, 7);
        plays.Add(SceneNames.Feeding, PilotGoal.Win, 12);
        plays.Add(SceneNames.Sorting, PilotGoal.Win, 12);
        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_pilot_plays_a_game_to_its_win_or_to_a_game_over_with_the_cause_shown(string scene, PilotGoal goal, int seed)
    {
        var (lastScene, causes) = Games[scene];
        var game = new HeadlessGame(SceneTable.Create(), scene, seed: seed);
        game.Prefs.SetInt(PrefKeys.Lives, 4);
        game.Pilot = Pilots.For(goal);

        // A Won state in an earlier climb level doesn't stop the run. Lost stops it whatever the
        // goal, so a pilot that should win but loses fails at the checks below and not by running
        // out of time.
        var ended = game.RunUntil(() => game.PilotState == PilotState.Lost || (game.PilotState == PilotState.Won && game.SceneName == lastScene), 600);

        Assert.True(ended, $"the play did not end; {game.SceneName} at {game.Now:0} s");
        if (goal == PilotGoal.Win)
        {
            Assert.Equal(PilotState.Won, game.PilotState);
            Assert.Equal(lastScene, game.SceneName);
            Assert.True(game.IsShown(OutcomePanelSet.Win1Name) || game.IsShown(OutcomePanelSet.Win2Name));
        }
        else
        {
            Assert.Equal(PilotState.Lost, game.PilotState);
            Assert.Equal(scene, game.SceneName);
            // One of the listed causes is enough, since chance decides which one ends the play.
            Assert.Contains(causes, game.ShowsText);
        }
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
