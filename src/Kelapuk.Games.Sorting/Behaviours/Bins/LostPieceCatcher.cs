using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The ground below the bins. A thrown piece that misses every bin (a quick second throw can send it
/// off course) lands here: it is cleared away and the play ends, as litter on the ground is no sort.
/// </summary>
public sealed class LostPieceCatcher : Component
{
    public NyampahHandler NH = null!;

    public int Caught { get; private set; }

    public override void OnTriggerEnter(GameObject other)
    {
        if (other.Get<HeldPiece>() is not { IsFlying: true }) return;
        Caught++;
        Destroy(other);
        NH.Fell();
    }
}
