using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The left hand's catch area: notes the waste piece resting in the left hand.</summary>
public sealed class TanganKiri : Component
{
    public NyampahHandler NH;

    public override void OnTriggerEnter(GameObject other)
    {
        // A thrown piece from the other hand crosses this one on its way to a middle bin; it is solid
        // by then and is not taken for this hand's piece.
        if (!CatchRule.IsRestingPiece(other)) return;
        NH.adasampahdikiri = true;
        NH.sampahkiri = other;
    }

    // Only the held piece leaving empties the hand; the stored reference stays until the next one.
    public override void OnTriggerExit(GameObject other)
    {
        if (other == NH.sampahkiri) NH.adasampahdikiri = false;
    }
}
