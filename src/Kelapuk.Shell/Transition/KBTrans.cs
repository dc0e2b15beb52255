/*
 * Gives TransitionController the feeding game's animator, tutorial state and scene;
 * TransitionScene fills KBAnim.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

public sealed class KBTrans : TransitionController
{
    public Animator KBAnim = null!;

    protected override Animator Anim => KBAnim;
    public override string TutorialState => "KBTut";
    public override string MainScene => SceneNames.Feeding;
}
