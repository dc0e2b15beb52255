/*
 * Fills the registry in two passes over the same names: a placeholder for each, then the real
 * builders.
 */
using Kelapuk.Engine;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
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
        // This must stay ahead of the registrations below, which count on taking the placeholder's
        // place; a name they leave out keeps its placeholder.
        foreach (var name in SceneNames.All) table.Register(name, PlaceholderScene.For(name));
        table.Register(SceneNames.Intro, IntroScene.Build);
        table.Register(SceneNames.Menu, MenuScene.Build);
        TransitionScene.Register(table);
        table.Register(SceneNames.Dance, DanceScene.Build);
        table.Register(SceneNames.Feeding, FeedingScene.Build);
        table.Register(SceneNames.Sorting, SortingScene.Build);
        return table;
    }
}
