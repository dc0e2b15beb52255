using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Brings a dancer back to its idle sway once a pose has been held for a moment.</summary>
public sealed class PoseReturn : Component
{
    public Animator Animator = null!;
    public string IdleState = "";
    public float HoldSeconds = 0.5f;

    /// <summary>Set while an outcome holds the stage: its pose stays.</summary>
    public bool Frozen { get; private set; }

    /// <summary>Plays <paramref name="state"/> and holds it until <see cref="Release"/>.</summary>
    public void Hold(string state)
    {
        Animator.Play(state);
        Frozen = true;
    }

    /// <summary>Back to the idle sway (a retry).</summary>
    public void Release()
    {
        Frozen = false;
        Animator.Play(IdleState);
    }

    public override void Update()
    {
        if (!Frozen && Animator.CurrentStateName != IdleState && Animator.StateTime >= HoldSeconds) Animator.Play(IdleState);
    }
}
