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
/// The composition root: maps every scene name to the builder that makes the scene. Only this file knows
/// the shell and every game.
/// </summary>
public static class SceneTable
{
    public static SceneRegistry Create()
    {
        var icons = CounterBadge.Icons();
        var table = new SceneRegistry(SceneNames.Intro);
        table.Register(SceneNames.Intro, IntroScene.Build);
        table.Register(SceneNames.Menu, MenuScene.Build);
        TransitionScene.Register(table);

        table.Register(SceneNames.Runner, scene => RunnerScene.Build(scene, icons));
        table.Register(SceneNames.Dance, scene => DanceScene.Build(scene, icons));
        table.Register(SceneNames.Feeding, scene => FeedingScene.Build(scene, icons));
        table.Register(SceneNames.ClimbOne, scene => ClimbScene.BuildOne(scene, icons));
        table.Register(SceneNames.ClimbTwo, scene => ClimbScene.BuildTwo(scene, icons));
        table.Register(SceneNames.ClimbThree, scene => ClimbScene.BuildThree(scene, icons));
        table.Register(SceneNames.Sorting, scene => SortingScene.Build(scene, icons));
        table.Register(GalleryScene.Name, GalleryScene.Build);
        return table;
    }
}
