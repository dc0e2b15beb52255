/*
 * Pairs the B3 tag with the B3 throw; SampahBin handles taps and landings.
 */
namespace Kelapuk.Games.Sorting;

/// <summary>The hazardous bin.</summary>
public sealed class TSampahB3 : SampahBin
{
    public override string AcceptedTag => SampahTags.B3;

    protected override void ThrowHere() => NH.SampahKeB3();
}
