/*
 * Registers a builder for each game's transition under the scene name its GameInfo holds. The
 * builder makes the backdrop, then an animator with the opening and tutorial clips, and last the
 * controller, whose animator field it fills through the wire callback. From there
 * TransitionController runs the scene.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell.Transition;

/// <summary>The five transition scenes: one design, with each game's controller, title, picture and tutorial.</summary>
public static class TransitionScene
{
    /// <summary>
    /// The tutorial name in each row must equal the TutorialState of that row's controller: the
    /// controller plays that state by name and compares the current state with it to decide whether
    /// a tap shows the tutorial or loads the game.
    /// </summary>
    public static void Register(SceneRegistry table, GameCards games)
    {
        Register<JRTrans>(table, games.Runner, "JROpen", "JRTut", (c, a) => c.JRAnim = a);
        Register<GATrans>(table, games.Dance, "GAOpen", "GATut", (c, a) => c.GAAnim = a);
        Register<KBTrans>(table, games.Feeding, "KBOpen", "KBTut", (c, a) => c.KBAnim = a);
        Register<FTFTrans>(table, games.Climb, "FTFOpen", "FTFTut", (c, a) => c.FTFAnim = a);
        Register<NTNTrans>(table, games.Sorting, "NTNOpen", "NTNTut", (c, a) => c.NTNAnim = a);
    }

    private static void Register<T>(SceneRegistry table, GameInfo game, string opening, string tutorialState, Action<T, Animator> wire)
        where T : TransitionController, new() => table.Register(game.TransitionScene, scene =>
    {
        scene.MainCamera.Background = game.Accent;
        Backdrops.Create(scene, "Backdrop", game.OnStage
            ? Backdrops.Stage(opening + ".stage")
            : Backdrops.SunnyHills(opening + ".sky", game.Accent.Shade(0.35f), Palette.Paper.WithAlpha(0.16f), hills: false));

        var stage = scene.CreateUi("TransAnim", new Vector2(640, 350), new Vector2(Canvas.Width, Canvas.Height));
        stage.Add<SpriteRenderer>();
        var animator = stage.Add<Animator>();
        animator.AddState(TransitionFrames.Opening(opening, game.WideTitle, game.Picture, game.Accent));
        animator.AddState(TransitionFrames.Tutorial(tutorialState, game.WideTitle, game.Tutorial));
        animator.DefaultState = opening;

        CounterBadge.Stored(scene, new Vector2(1020, 678), new Vector2(1190, 678));
        TapHint.Build(scene, new Vector2(640, 680));

        // The callback is needed because each controller keeps its animator in a field of its own
        // name, which TransitionController reads only through Anim.
        wire(scene.Create(typeof(T).Name).Add<T>(), animator);
    });
}
