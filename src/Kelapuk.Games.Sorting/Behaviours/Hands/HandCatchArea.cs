using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>A hand's catch area: notes the waste piece resting in its hand (<see cref="TanganKanan"/>, <see cref="TanganKiri"/>).</summary>
public abstract class HandCatchArea : Component
{
    public NyampahHandler NH = null!;

    /// <summary>True for the right hand.</summary>
    protected abstract bool Right { get; }

    public override void OnTriggerEnter(GameObject other)
    {
        // A thrown piece from the other hand crosses this one on its way to a middle bin; it is solid
        // by then and is not taken for this hand's piece.
        if (CatchRule.IsRestingPiece(other)) NH.Rest(Right, other);
    }

    public override void OnTriggerExit(GameObject other) => NH.Leave(Right, other);
}
