using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Brings a dancer back to its idle sway once a pose has been held for a moment.</summary>
public sealed class PoseReturn : Component
{
    public Animator Animator = null!;
    public string IdleState = "";
    public float HoldSeconds = 0.5f;

    /// <summary>Set once the duel is won: the cheer stays.</summary>
    public bool Frozen { get; private set; }

    public void Freeze() => Frozen = true;

    public override void Update()
    {
        if (!Frozen && Animator.CurrentStateName != IdleState && Animator.StateTime >= HoldSeconds) Animator.Play(IdleState);
    }
}
