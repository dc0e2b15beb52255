using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>When a chew has played out, the hero's face goes back to the mouth that is open.</summary>
public sealed class ChewReturn : Component
{
    public Animator Animator = null!;
    public BebekPlayer Hero = null!;

    public override void Update()
    {
        var state = Animator.CurrentStateName;
        if (state is not (FeedingCatch.EatRight or FeedingCatch.EatLeft)) return;
        if (Animator.StateTime < FeedingArt.ChewFrames * FeedingArt.ChewFrameSeconds) return;
        Animator.Play(Hero.mulutkiri.IsShown ? BebekPlayer.OpenLeft : BebekPlayer.OpenRight);
    }
}
