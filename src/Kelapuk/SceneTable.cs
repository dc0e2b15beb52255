using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Gallery;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;
using Kelapuk.Shell.Transition;

namespace Kelapuk;

/// <summary>
/// The composition root: maps every scene name to the builder that makes the scene. Only this file knows
/// the shell and every game; a scene not built yet gets the shell's stand-in page.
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

        table.Register(SceneNames.Runner, PlaceholderScene.For(SceneNames.Runner));
        table.Register(SceneNames.Dance, scene => DanceScene.Build(scene, icons));
        table.Register(SceneNames.Feeding, PlaceholderScene.For(SceneNames.Feeding));
        table.Register(SceneNames.ClimbOne, PlaceholderScene.For(SceneNames.ClimbOne));
        table.Register(SceneNames.ClimbTwo, PlaceholderScene.For(SceneNames.ClimbTwo));
        table.Register(SceneNames.ClimbThree, PlaceholderScene.For(SceneNames.ClimbThree));
        table.Register(SceneNames.Sorting, scene => SortingScene.Build(scene, icons));
        table.Register(GalleryScene.Name, GalleryScene.Build);
        return table;
    }
}
