namespace Kelapuk.Games.Sorting;

/// <summary>The left-hand button: a tap selects the left hand for the next throw.</summary>
public sealed class TKR_B : HandButton
{
    public override string SelectedState => "tangankiriselected";
    public override string IdleState => "tangankiriidle";
    protected override bool Selected => NH.tangankiriisselected;

    protected override void Choose() => NH.SelectHand(right: false);
}
