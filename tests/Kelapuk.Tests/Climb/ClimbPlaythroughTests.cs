using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;

namespace Kelapuk.Tests.Climb;

public class ClimbPlaythroughTests
{
    /// <summary>
    /// From the transition to the last win: the program's pilot, which only presses the Up arrow, six
    /// times a second once each race opens, and waits through each countdown.
    /// </summary>
    [Fact]
    public void A_steady_player_climbs_from_level_one_to_the_final_win()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.ClimbTransition);
        game.Prefs.SetInt(PrefKeys.Lives, 4);
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.ClimbOne, 15));

        game.Pilot = Pilots.For(PilotGoal.Win);
        var levelsSeen = new List<string>();
        for (var frame = 0; frame < 60 * 200; frame++)
        {
            if (levelsSeen.Count == 0 || levelsSeen[^1] != game.SceneName) levelsSeen.Add(game.SceneName);
            if (IsShown(game, "GOPanel")) break;
            if (game.SceneName == SceneNames.ClimbThree && IsShown(game, "WINPanel")) break;
            game.Frame();
        }

        Assert.Equal(new[] { SceneNames.ClimbOne, SceneNames.ClimbTwo, SceneNames.ClimbThree }, levelsSeen);
        Assert.False(IsShown(game, "GOPanel"));
        Assert.True(IsShown(game, "WINPanel"));
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, -1));
    }

    private static bool IsShown(HeadlessGame game, string panel) => game.IsShown(panel + "1") || game.IsShown(panel + "2");
}
