/*
 * Gives TransitionController the sorting game's animator, tutorial state and scene;
 * TransitionScene fills NTNAnim.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

public sealed class NTNTrans : TransitionController
{
    public Animator NTNAnim = null!;

    protected override Animator Anim => NTNAnim;
    public override string TutorialState => "NTNTut";
    public override string MainScene => SceneNames.Sorting;
}
