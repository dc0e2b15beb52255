/*
 * Gives TransitionController the climbing game's animator, tutorial state and first level;
 * TransitionScene fills FTFAnim.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

public sealed class FTFTrans : TransitionController
{
    public Animator FTFAnim = null!;

    protected override Animator Anim => FTFAnim;
    public override string TutorialState => "FTFTut";
    public override string MainScene => SceneNames.ClimbOne;
}
