using Kelapuk.Engine;

namespace Kelapuk.Shell.Transition;

/// <summary>
/// The way into a game: the opening plays for 5 seconds, then the tutorial for 5, then the game
/// loads. A tap (or Enter or Space) during the opening jumps to the tutorial, one during the tutorial loads the game;
/// a tap never stops the timer, which still plays the tutorial and loads the game on time.
/// </summary>
public abstract class TransitionController : Component
{
    public const float PartSeconds = 5f;

    /// <summary>The animator field of the concrete controller, whose default state is the opening.</summary>
    protected abstract Animator Anim { get; }

    public abstract string TutorialState { get; }
    public abstract string MainScene { get; }

    public override void Start() => StartSequence(nameof(transisi), transisi());

    public IEnumerator<Wait> transisi()
    {
        yield return Wait.ForSeconds(PartSeconds);
        PlayTutorial();
        yield return Wait.ForSeconds(PartSeconds);
        LoadScene(MainScene);
    }

    private void PlayTutorial()
    {
        Scene.RequestCrossfade();
        Anim.Play(TutorialState);
    }

    public override void Update()
    {
        if (!SkipPress.In(Input)) return;
        if (Anim.CurrentStateName != TutorialState)
        {
            PlayTutorial();
            return;
        }
        LoadScene(MainScene);
    }
}
