using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The one-line hint. Once the hand buttons show, pieces come to either hand and a bin tap throws only
/// from the selected one, so the hint says to pick the hand first.
/// </summary>
public sealed class SortingHint : Component
{
    public const string OneHand = "Ketuk tong yang cocok untuk sampahnya!";
    public const string TwoHands = "Pilih tangan KIRI/KANAN, lalu ketuk tongnya!";
    public const float OneHandSize = 28f;
    public const float TwoHandsSize = 25f; // the longer line still leaves the pill a margin
    public const string TapGehu = "Ada gehu! Ketuk untuk mengambilnya.";

    public NyampahHandler NH = null!;
    public TextLabel Label = null!;

    /// <summary>The hands' catch areas: a gehu lying in a hand hides its area until it is tapped.</summary>
    public GameObject RightArea = null!;
    public GameObject LeftArea = null!;

    public override void Start()
    {
        RightArea = Find(GehuNTN.RightAreaName)!;
        LeftArea = Find(GehuNTN.LeftAreaName)!;
    }

    public override void Update()
    {
        if (NH.gameover) return; // it stays as it was behind an outcome panel
        var twoHands = NH.tknB.IsShown || NH.tkrB.IsShown;
        var gehu = !RightArea.ActiveSelf || !LeftArea.ActiveSelf;
        var text = gehu ? TapGehu : twoHands ? TwoHands : OneHand;
        if (ReferenceEquals(Label.Text, text)) return;
        Label.Text = text;
        Label.Size = gehu || twoHands ? TwoHandsSize : OneHandSize;
    }
}
