/*
 * Ties tag to throw; if they disagreed, rightly aimed pieces would end play.
 */
namespace Kelapuk.Games.Sorting;

/// <summary>The organic bin.</summary>
public sealed class TSampahOrgan : SampahBin
{
    public override string AcceptedTag => SampahTags.Organ;

    protected override void ThrowHere() => NH.SampahKeOrgan();
}
