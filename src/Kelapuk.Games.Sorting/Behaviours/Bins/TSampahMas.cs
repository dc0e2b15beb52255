namespace Kelapuk.Games.Sorting;

/// <summary>The face-mask and medical bin.</summary>
public sealed class TSampahMas : SampahBin
{
    public override string AcceptedTag => SampahTags.Mas;

    protected override void ThrowHere() => NH.SampahKeMas();
}
