using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The chewing around a bite: crumbs fly from the mouth that bites, and when the chew has played out the
/// face goes back to the mouth that is open.
/// </summary>
public sealed class ChewReturn : Component
{
    public BebekPlayer Hero = null!;
    public ParticleEffect RightCrumbs = null!;
    public ParticleEffect LeftCrumbs = null!;
    private string _lastState = "";

    public override void Update()
    {
        var animator = Hero.playeranim;
        var state = animator.CurrentStateName;
        if (!ReferenceEquals(state, _lastState))
        {
            if (state == FeedingCatch.EatRight) RightCrumbs.Play();
            else if (state == FeedingCatch.EatLeft) LeftCrumbs.Play();
            _lastState = state;
        }
        if (state is not (FeedingCatch.EatRight or FeedingCatch.EatLeft)) return;
        if (animator.StateTime < FeedingArt.ChewFrames * FeedingArt.ChewFrameSeconds) return;
        animator.Play(Hero.mulutkiri.IsShown ? BebekPlayer.OpenLeft : BebekPlayer.OpenRight);
    }
}
