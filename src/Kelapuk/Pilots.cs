using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;

namespace Kelapuk;

/// <summary>The automatic pilot of every game scene, for one goal; menus and transitions are left to the player.</summary>
public static class Pilots
{
    public static IPilot For(PilotGoal goal) => new ScenePilots(new Dictionary<string, Func<IPilot>>
    {
        [SceneNames.Runner] = () => new RunnerPilot(goal),
        [SceneNames.Dance] = () => new DancePilot(goal),
        [SceneNames.Feeding] = () => new FeedingPilot(goal),
        [SceneNames.ClimbOne] = () => new ClimbPilot(goal),
        [SceneNames.ClimbTwo] = () => new ClimbPilot(goal),
        [SceneNames.ClimbThree] = () => new ClimbPilot(goal),
        [SceneNames.Sorting] = () => new SortingPilot(goal),
    });
}
