namespace Kelapuk.Games.Sorting;

/// <summary>The right-hand button: a tap selects the right hand for the next throw.</summary>
public sealed class TKN_B : HandButton
{
    public override string SelectedState => "tangankananselected";
    public override string IdleState => "tangankananidle";
    protected override bool Selected => NH.tangankananisselected;

    protected override void Choose() => NH.SelectHand(right: true);
}
