/*
 * Gives SampahBin the tag it judges landings by and the matching throw.
 */
namespace Kelapuk.Games.Sorting;

/// <summary>The anorganic bin.</summary>
public sealed class TSampahAnor : SampahBin
{
    public override string AcceptedTag => SampahTags.Anor;

    protected override void ThrowHere() => NH.SampahKeAnor();
}
