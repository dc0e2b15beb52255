using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;

namespace Kelapuk;

/// <summary>Every tune and cue of the game, the menu's tune first: the host makes them all at start-up.</summary>
public static class SoundBook
{
    public static IReadOnlyList<SoundRecipe> All { get; } = MenuSounds.All
        .Concat(SharedCues.All)
        .Concat(RunnerSounds.All)
        .Concat(DanceSounds.All)
        .Concat(FeedingSounds.All)
        .Concat(ClimbSounds.All)
        .Concat(SortingSounds.All)
        .ToArray();
}
