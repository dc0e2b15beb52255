using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>A hand button: a tap selects its hand for the next throw; it shows whether that hand is selected.</summary>
public abstract class HandButton : Component
{
    public NyampahHandler NH = null!;
    public Animator selfanimtr = null!;
    public AudioSource klik = null!;

    /// <summary>The animator state shown while this button's hand is selected.</summary>
    public abstract string SelectedState { get; }

    /// <summary>The animator state shown otherwise.</summary>
    public abstract string IdleState { get; }

    /// <summary>Whether this button's hand is the selected one.</summary>
    protected abstract bool Selected { get; }

    /// <summary>Makes this button's hand the selected one.</summary>
    protected abstract void Choose();

    public override void OnTap()
    {
        klik.Play();
        Choose();
    }

    public override void Update() => selfanimtr.Play(Selected ? SelectedState : IdleState);
}
