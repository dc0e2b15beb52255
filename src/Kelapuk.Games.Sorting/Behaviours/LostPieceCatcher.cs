using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The ground below the bins. A piece that misses every bin (a quick second throw can send it off
/// course) is cleared away and the next piece is called as after a sort, without counting it, so the
/// play goes on.
/// </summary>
public sealed class LostPieceCatcher : Component
{
    public NyampahHandler NH = null!;

    public int Caught { get; private set; }

    public override void OnTriggerEnter(GameObject other)
    {
        if (other.Get<HeldPiece>() is not { IsFlying: true }) return;
        Caught++;
        var turn = NH.i;
        Destroy(other);
        if (NH.PairPending(turn)) return;
        NH.ManggilSampah();
    }
}
