using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// Takes taps on the parts of a bin's picture that stand above or beside its solid box (the rim and the
/// opening) and hands them to the bin. It never judges anything: pieces pass through it.
/// </summary>
public sealed class BinTapBox : Component
{
    public SampahBin Bin = null!;

    public override void OnTap() => Bin.OnTap();
}
