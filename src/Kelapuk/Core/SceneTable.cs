using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;
using Kelapuk.Shell.Transition;

namespace Kelapuk.Core;

/// <summary>Maps every scene name to the builder that makes the scene.</summary>
public static class SceneTable
{
    public static SceneRegistry Create()
    {
        var table = new SceneRegistry(SceneNames.Intro);
        foreach (var name in SceneNames.All) table.Register(name, PlaceholderScene.For(name));
        table.Register(SceneNames.Intro, IntroScene.Build);
        table.Register(SceneNames.Menu, MenuScene.Build);
        TransitionScene.Register(table);
        table.Register(SceneNames.Dance, DanceScene.Build);
        table.Register(SceneNames.Sorting, SortingScene.Build);
        table.Register(SceneNames.ClimbOne, ClimbScene.BuildOne);
        table.Register(SceneNames.ClimbTwo, ClimbScene.BuildTwo);
        table.Register(SceneNames.ClimbThree, ClimbScene.BuildThree);
        return table;
    }
}
