using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// What Tole wears. The rival is another boy drawn on the same figure: spiky hair and a headband set
/// him apart at a glance, not only his colours. A plain look draws the bare silhouette in one colour.
/// </summary>
public sealed record ToleLook(Color Shirt, Color Trousers, Color Shoes, Color Skin, Color Hair, bool Spiky = false,
    Color? Headband = null, bool Plain = false)
{
    public static readonly ToleLook Tole = new(Palette.Shirt, Palette.Trousers, Palette.Coral.Shade(-0.2f), Palette.Skin, Palette.Hair);

    /// <summary>Tole in the sorting game's green-and-teal park clothes.</summary>
    public static readonly ToleLook Park = Tole with { Shirt = Palette.Teal, Shoes = Palette.Coral };

    public static readonly ToleLook Rival = new(Palette.RivalShirt, Palette.Ink, Palette.Sun, Palette.SkinDark, Palette.Hair,
        Spiky: true, Headband: Palette.Sun);

    /// <summary>The pose alone, one colour, no face: a hint that shows only what to copy.</summary>
    public static readonly ToleLook Hint = new(Palette.Paper, Palette.Paper, Palette.Paper, Palette.Paper, Palette.Paper, Plain: true);
}
