/*
 * Gives TransitionController the runner game's animator, tutorial state and scene; TransitionScene
 * fills JRAnim.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

public sealed class JRTrans : TransitionController
{
    public Animator JRAnim = null!;

    protected override Animator Anim => JRAnim;
    public override string TutorialState => "JRTut";
    public override string MainScene => SceneNames.Runner;
}
