using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Brings a dancer back to its idle sway once a pose has been held for a moment.</summary>
public sealed class PoseReturn : Component
{
    public Animator Animator;
    public string IdleState = "";
    public float HoldSeconds = 0.5f;

    public override void Update()
    {
        if (Animator.CurrentStateName != IdleState && Animator.StateTime >= HoldSeconds) Animator.Play(IdleState);
    }
}
