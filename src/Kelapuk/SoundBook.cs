using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;

namespace Kelapuk;

/// <summary>
/// Every tune and cue of the game, in sets by scene. The menu's and the shared cues are held all the
/// time (the menu's tune first, since it is the first heard); each game's are made while the player is on
/// the way into it and let go of once the player is back at the menu.
/// </summary>
public static class SoundBook
{
    public static SoundCues Cues { get; } = new([
        SoundSet.Everywhere(MenuSounds.All.Concat(SharedCues.All)),
        Game(RunnerSounds.All, SceneNames.RunnerTransition, SceneNames.Runner),
        Game(DanceSounds.All, SceneNames.DanceTransition, SceneNames.Dance),
        Game(FeedingSounds.All, SceneNames.FeedingTransition, SceneNames.Feeding),
        Game(ClimbSounds.All, SceneNames.ClimbTransition, SceneNames.ClimbOne, SceneNames.ClimbTwo, SceneNames.ClimbThree),
        Game(SortingSounds.All, SceneNames.SortingTransition, SceneNames.Sorting),
    ]);

    private static SoundSet Game(IEnumerable<SoundRecipe> recipes, string wayIn, params string[] scenes) => new(recipes.ToArray(), scenes, [wayIn]);
}
