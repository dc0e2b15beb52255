/*
 * Registers a scene-building action for each game's transition, all made by the generic Builder.
 * When such an action runs, it lays out the backdrop, an animator with an opening and a tutorial
 * state, the two badges and the tap hint. The game's controller is added last and receives the
 * finished animator through the wire callback.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell.Transition;

/// <summary>The five transition scenes: one design, with each game's controller, title, picture and tutorial.</summary>
public static class TransitionScene
{
    /// <summary>
    /// The tutorial objects are created here, once, and captured by the actions, so repeated builds
    /// of a scene use the same instance; the scene's objects and frames are made anew each time.
    /// </summary>
    public static void Register(SceneRegistry table)
    {
        table.Register(SceneNames.RunnerTransition, Builder<JRTrans>("JROpen", "JRTut", "Jimat Run", GameArt.Runner, Palette.Sky, new RunnerTutorial(), (c, a) => c.JRAnim = a));
        table.Register(SceneNames.DanceTransition, Builder<GATrans>("GAOpen", "GATut", "Gebyar Ambyar", GameArt.Dance, Palette.Stage, new DanceTutorial(), (c, a) => c.GAAnim = a));
        table.Register(SceneNames.FeedingTransition, Builder<KBTrans>("KBOpen", "KBTut", "Kemek Bebek", GameArt.Feeding, Palette.Mint, new FeedingTutorial(), (c, a) => c.KBAnim = a));
        table.Register(SceneNames.ClimbTransition, Builder<FTFTrans>("FTFOpen", "FTFTut", "Fast to Face", GameArt.Climb, Palette.Dusk, new ClimbTutorial(), (c, a) => c.FTFAnim = a));
        table.Register(SceneNames.SortingTransition, Builder<NTNTrans>("NTNOpen", "NTNTut", "Nyaah Tong Nyampah", GameArt.Sorting, Palette.Blue, new SortingTutorial(), (c, a) => c.NTNAnim = a));
    }

    private static Action<Scene> Builder<T>(string opening, string tutorialState, string title, Action<Pen, int> picture, Color accent,
        Tutorial tutorial, Action<T, Animator> wire) where T : TransitionController, new() => scene =>
    {
        scene.MainCamera.Background = accent;
        // The accent colour itself selects the backdrop: a game given Palette.Stage gets the
        // stage, as Dance does, and the others get the sky without hills.
        Backdrops.Create(scene, "Backdrop", accent == Palette.Stage
            ? Backdrops.Stage(opening + ".stage")
            : Backdrops.SunnyHills(opening + ".sky", accent.Shade(0.35f), Palette.Paper.WithAlpha(0.16f), hills: false));

        var stage = scene.CreateUi("TransAnim", new Vector2(640, 350), new Vector2(Canvas.Width, Canvas.Height));
        stage.Add<SpriteRenderer>();
        var animator = stage.Add<Animator>();
        animator.AddState(TransitionFrames.Opening(opening, title, picture, accent));
        animator.AddState(TransitionFrames.Tutorial(tutorialState, tutorial));
        // Both states are added first; the opening is the one to start with.
        animator.DefaultState = opening;

        // Same wiring as CounterBadge.Stored: LifeText is handed its label through LT, while
        // GehuTextH is only added to the label's object.
        var lives = CounterBadge.Lives(scene, "LivesBadge", new Vector2(1020, 678));
        lives.GameObject.Add<Shell.LifeText>().LT = lives;
        var gehu = CounterBadge.Gehu(scene, "GehuBadge", new Vector2(1190, 678));
        gehu.GameObject.Add<Shell.GehuTextH>();
        // On a dark pill, so it reads on every game's backdrop, light or dark.
        var hint = Ui.Panel(scene, "TapHint", new Vector2(640, 680), new Vector2(250, 40), Palette.Ink.WithAlpha(0.8f), cornerRadius: 20, blocksPointer: false);
        hint.Get<UiPanel>()!.OutlineWidth = 0;
        Ui.Label(scene, "TapHintText", new Vector2(640, 680), "Klik untuk lanjut", 22, Palette.Paper, hint, shadow: false);

        // Each controller type keeps its animator in a field of a different name, so the caller
        // supplies the assignment.
        wire(scene.Create(typeof(T).Name).Add<T>(), animator);
    };
}
