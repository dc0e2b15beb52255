/*
 * Checks the transition scenes shown before a game, each of which plays a first part and then a
 * tutorial before loading the game's scene. Scenes supplies the names for the five games, and
 * Start loads one of them and hands back the game with its "TransAnim" animator. The tests then
 * move time or tap, and read the animator's state and the scene name to see which part is running.
 * Times are checked just before and just after a limit, so a step that comes too early fails as
 * well as one that comes too late.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell.Transition;

namespace Kelapuk.Tests.Shell;

public sealed class TransitionTests
{
    /// <summary>
    /// The columns are the transition scene, its controller object, the animator state of its
    /// tutorial and the scene it loads. A new game needs a row here to be covered by the three
    /// theories.
    /// </summary>
    public static TheoryData<string, string, string, string> Scenes => new()
    {
        { SceneNames.RunnerTransition, "JRTrans", "JRTut", SceneNames.Runner },
        { SceneNames.DanceTransition, "GATrans", "GATut", SceneNames.Dance },
        { SceneNames.FeedingTransition, "KBTrans", "KBTut", SceneNames.Feeding },
        { SceneNames.ClimbTransition, "FTFTrans", "FTFTut", SceneNames.ClimbOne },
        { SceneNames.SortingTransition, "NTNTrans", "NTNTut", SceneNames.Sorting },
    };

    /// <summary>Loads the scene and checks it runs the game's own controller.</summary>
    private static (HeadlessGame Game, Animator Anim) Start(string scene, string controller)
    {
        // Lives are stored before the first frame, so the scene starts with them in place; the
        // controller is looked up after that frame.
        var game = new HeadlessGame(SceneTable.Create(), scene);
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.Frame();
        Assert.NotNull(game.Scene.Find(controller));
        return (game, game.Get<Animator>("TransAnim"));
    }

    private static void Tap(HeadlessGame game) => game.TapAt(new Vector2(640, 360));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Without_taps_the_tutorial_plays_at_5_seconds_and_the_game_loads_at_10(string scene, string controller, string tutorial, string main)
    {
        var (game, anim) = Start(scene, controller);
        Assert.NotEqual(tutorial, anim.CurrentStateName);

        // The steps add up to 4.9, 5.05, 9.85 and 10.05 seconds, which puts a check on both sides
        // of each limit. Lives stay at 3, so a transition costs none.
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
        var (game, anim) = Start(scene, controller);
        game.RunSeconds(1);

        Tap(game);
        Assert.Equal(tutorial, anim.CurrentStateName);

        // With the first second this makes 9.8, then 10.1 after the next step. A timer restarted
        // by the tap would still be far from the load, so the early tutorial must leave the total
        // unchanged.
        game.RunSeconds(8.8);
        Assert.Equal(scene, game.SceneName);
        Assert.Equal(tutorial, anim.CurrentStateName);
        game.RunSeconds(0.3);
        Assert.Equal(main, game.SceneName);
    }

    /// <summary>Every scene twice: the tutorial started by a first tap, and started by the timer.</summary>
    public static TheoryData<string, string, string, string, bool> TutorialStarts()
    {
        var rows = new TheoryData<string, string, string, string, bool>();
        // Theory rows come back as plain object arrays, hence the casts. Five scenes give ten
        // rows.
        foreach (var row in Scenes)
        {
            var (scene, controller, tutorial, main) = ((string)row[0], (string)row[1], (string)row[2], (string)row[3]);
            rows.Add(scene, controller, tutorial, main, true);
            rows.Add(scene, controller, tutorial, main, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(TutorialStarts))]
    public void A_tap_in_the_tutorial_loads_the_game_at_once(string scene, string controller, string tutorial, string main, bool tutorialByTap)
    {
        var (game, anim) = Start(scene, controller);
        if (tutorialByTap) Tap(game);
        else game.RunSeconds(TransitionController.PartSeconds + 0.1);
        game.RunSeconds(0.2);
        Assert.Equal(tutorial, anim.CurrentStateName);
        Assert.Equal(scene, game.SceneName);

        // The pointer is still down when the scene is checked, so the load has to follow the press
        // and cannot wait for the release.
        game.PointerDown(new Vector2(640, 360));
        game.Frame();
        Assert.Equal(main, game.SceneName);
        game.PointerUp();
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
