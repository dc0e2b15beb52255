using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Gallery;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;
using Kelapuk.Shell.Transition;

namespace Kelapuk;

/// <summary>
/// Maps every scene name to the builder that makes the scene, and hands the shell each game's card.
/// Only this project knows the shell and every game.
/// </summary>
public static class SceneTable
{
    /// <summary>Every game's measure in the records, in the menu's order: for the store's checks and the records board.</summary>
    public static readonly RecordGame[] RecordGames = { RunnerRecord.Game, DanceRecord.Game, FeedingRecord.Game, ClimbRecord.Game, SortingRecord.Game };

    public static SceneRegistry Create()
    {
        var icons = CounterBadge.Icons();
        var games = new GameCards(RunnerCard.Info, DanceCard.Info, FeedingCard.Info, ClimbCard.Info, SortingCard.Info);
        var table = new SceneRegistry(SceneNames.Intro);
        table.Register(SceneNames.Intro, IntroScene.Build);
        table.Register(SceneNames.Menu, scene => MenuScene.Build(scene, games, RecordGames));
        TransitionScene.Register(table, games);

        table.Register(SceneNames.Runner, scene => RunnerScene.Build(scene, icons));
        table.Register(SceneNames.Dance, scene => DanceScene.Build(scene, icons));
        table.Register(SceneNames.Feeding, scene => FeedingScene.Build(scene, icons));
        table.Register(SceneNames.ClimbOne, scene => ClimbScene.BuildOne(scene, icons));
        table.Register(SceneNames.ClimbTwo, scene => ClimbScene.BuildTwo(scene, icons));
        table.Register(SceneNames.ClimbThree, scene => ClimbScene.BuildThree(scene, icons));
        table.Register(SceneNames.Sorting, scene => SortingScene.Build(scene, icons));
        table.Register(GalleryScene.Name, GalleryScene.Build);
        table.Catalogs.Add(EnglishTexts.Create());
        return table;
    }
}
