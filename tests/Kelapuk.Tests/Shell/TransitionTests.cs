using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

public sealed class TransitionTests
{
    public static TheoryData<string, string, string, string> Scenes => new()
    {
        { SceneNames.RunnerTransition, "JRTrans", "JRTut", SceneNames.Runner },
        { SceneNames.DanceTransition, "GATrans", "GATut", SceneNames.Dance },
        { SceneNames.FeedingTransition, "KBTrans", "KBTut", SceneNames.Feeding },
        { SceneNames.ClimbTransition, "FTFTrans", "FTFTut", SceneNames.ClimbOne },
        { SceneNames.SortingTransition, "NTNTrans", "NTNTut", SceneNames.Sorting },
    };

    private static (HeadlessGame Game, Animator Anim) Start(string scene)
    {
        var game = new HeadlessGame(SceneTable.Create(), scene);
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.Frame();
        return (game, game.Get<Animator>("TransAnim"));
    }

    private static void Tap(HeadlessGame game) => game.TapAt(new Vector2(640, 360));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Without_taps_the_tutorial_plays_at_5_seconds_and_the_game_loads_at_10(string scene, string controller, string tutorial, string main)
    {
        var (game, anim) = Start(scene);
        Assert.NotNull(game.Scene.Find(controller));
        Assert.NotEqual(tutorial, anim.CurrentStateName);

        game.RunSeconds(4.9);
        Assert.NotEqual(tutorial, anim.CurrentStateName);
        game.RunSeconds(0.15);
        Assert.Equal(tutorial, anim.CurrentStateName);
        game.RunSeconds(4.8);
        Assert.Equal(scene, game.SceneName);
        game.RunSeconds(0.2);
        Assert.Equal(main, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_tap_jumps_to_the_tutorial_but_the_timer_still_loads_the_game_at_10_seconds(string scene, string controller, string tutorial, string main)
    {
        var (game, anim) = Start(scene);
        Assert.NotNull(game.Scene.Find(controller));
        game.RunSeconds(1);

        Tap(game);
        Assert.Equal(tutorial, anim.CurrentStateName);

        game.RunSeconds(8.8);
        Assert.Equal(scene, game.SceneName);
        Assert.Equal(tutorial, anim.CurrentStateName);
        game.RunSeconds(0.3);
        Assert.Equal(main, game.SceneName);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_second_tap_loads_the_game_at_once(string scene, string controller, string tutorial, string main)
    {
        var (game, _) = Start(scene);
        Assert.NotNull(game.Scene.Find(controller));
        Assert.False(string.IsNullOrEmpty(tutorial));

        Tap(game);
        game.RunSeconds(0.2);
        Tap(game);

        Assert.Equal(main, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
