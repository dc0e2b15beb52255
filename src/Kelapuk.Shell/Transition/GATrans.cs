/*
 * Gives TransitionController the dance game's animator, tutorial state and scene; TransitionScene
 * fills GAAnim.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

public sealed class GATrans : TransitionController
{
    public Animator GAAnim = null!;

    protected override Animator Anim => GAAnim;
    public override string TutorialState => "GATut";
    public override string MainScene => SceneNames.Dance;
}
