using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The four bins, each told apart by colour, picture and label. Drawn about the centre of the bin's
/// solid box; the opening stands a little above the box so a piece dips in before it is judged, and
/// no higher, so it stays well clear below a piece held in a hand.
/// </summary>
public static class BinArt
{
    private const float Edge = 0.06f;
    private static float HalfHeight => SortingLayout.BinSize.Y / 2f;
    private static float RimY => HalfHeight - 0.04f;
    private const float RimWidth = 1.78f;
    private static float OpeningY => RimY + 0.08f;
    private const float OpeningRadiusY = 0.15f;
    private static float OpeningTop => OpeningY + OpeningRadiusY;

    // The picture on the white disc, drawn for a disc of 0.34 at 0.36 and set on this one.
    private const float IconY = 0.2f, IconRadius = 0.28f;
    private const float DrawnIconY = 0.36f, DrawnIconRadius = 0.34f;

    /// <summary>The bin's word: 0.35 units is 25 canvas pixels, 14.6 on the smallest screen the window fits.</summary>
    public const float LabelSize = 0.35f;
    private static float LabelY => -HalfHeight + 0.31f;

    // The widest a capital of the label font is, as a fraction of its height.
    private const float CapWidth = 0.74f;

    /// <summary>The box around the whole picture, rim and opening included, about the bin's centre.</summary>
    public static Vector2 DrawnSize => new(RimWidth + Edge, OpeningTop - (-HalfHeight) + Edge);
    public static Vector2 DrawnOffset => new(0f, (OpeningTop - HalfHeight) / 2f);

    public sealed record Kind(string Label, Color Body, Color Dark, Color LabelInk, Action<SpriteBuilder> Icon);

    public static readonly Kind Organ = new("ORGANIK", Palette.BinOrganic, Color.Hex("#2f7f2d"), Color.Hex("#2f7f2d"), OrganIcon);
    public static readonly Kind Anor = new("ANORGANIK", Palette.BinAnorganic, Color.Hex("#d99a00"), Color.Hex("#8a5f00"), AnorIcon);
    public static readonly Kind B3 = new("B3", Palette.BinHazard, Color.Hex("#b02e33"), Color.Hex("#b02e33"), B3Icon);
    public static readonly Kind Mas = new("MASKER", Palette.BinMasker, Color.Hex("#2358b8"), Color.Hex("#2358b8"), MasIcon);

    /// <summary>The dark opening, drawn behind the pieces.</summary>
    public static Sprite Back(Kind kind) => new SpriteBuilder(kind.Label + ".back")
        .WithOutline(Palette.Ink, Edge)
        .Ellipse(0f, OpeningY, RimWidth / 2f - 0.05f, OpeningRadiusY, kind.Dark)
        .NoOutline()
        .Ellipse(0f, OpeningY + 0.03f, RimWidth / 2f - 0.2f, 0.09f, Color.Hex("#1d1530"))
        .Build();

    /// <summary>The body, rim, picture and label, drawn in front of the pieces.</summary>
    public static Sprite Front(Kind kind)
    {
        var b = new SpriteBuilder(kind.Label + ".front").WithOutline(Palette.Ink, Edge)
            .Polygon(kind.Body, new(-0.8f, RimY), new(0.8f, RimY), new(0.7f, -HalfHeight), new(-0.7f, -HalfHeight))
            .NoOutline()
            .Line(-0.5f, RimY - 0.09f, -0.44f, -HalfHeight + 0.18f, 0.07f, kind.Dark.WithAlpha(0.5f))
            .Line(0.5f, RimY - 0.09f, 0.44f, -HalfHeight + 0.18f, 0.07f, kind.Dark.WithAlpha(0.5f))
            .WithOutline(Palette.Ink, Edge)
            .Rect(0f, RimY, RimWidth, 0.2f, kind.Dark, 0.08f)
            .Circle(0f, IconY, IconRadius, Color.White);
        var icon = new SpriteBuilder(kind.Label + ".icon");
        kind.Icon(icon);
        // The word reads on a small screen too: one size for every bin, on a plate as wide as it needs,
        // hung across the bin where the word is longer than the bin is wide.
        var plate = MathF.Max(1.5f, kind.Label.Length * LabelSize * CapWidth + 0.24f);
        b.WithOutline(Palette.Ink, 0.04f).Rect(0f, LabelY, plate, LabelSize + 0.16f, Color.White, 0.1f).NoOutline();
        b.Text(0f, LabelY, kind.Label, LabelSize, kind.LabelInk);
        var front = b.Build();
        return new Sprite(front.Name, front.Shapes.Concat(OnDisc(icon.Build())).ToArray());
    }

    /// <summary>The icon's shapes moved and scaled from the disc they were drawn for onto the bin's disc.</summary>
    private static IEnumerable<Shape> OnDisc(Sprite icon)
    {
        const float k = IconRadius / DrawnIconRadius;
        Vector2 At(Vector2 p) => new(p.X * k, (p.Y - DrawnIconY) * k + IconY);
        foreach (var s in icon.Shapes)
        {
            var points = s.Kind is ShapeKind.Line or ShapeKind.Triangle;
            yield return s with
            {
                A = At(s.A),
                B = points ? At(s.B) : s.B * k,
                C = points ? At(s.C) : s.C * k,
                Radius = s.Radius * k,
                Thickness = s.Thickness * k,
                OutlineWidth = s.OutlineWidth * k,
                Points = s.Points?.Select(At).ToArray(),
            };
        }
    }

    private static void OrganIcon(SpriteBuilder b) => b
        .WithOutline(Palette.Ink, 0.035f)
        .Polygon(Palette.Grass, new(-0.2f, 0.2f), new(-0.08f, 0.44f), new(0.16f, 0.6f), new(0.2f, 0.52f), new(0.1f, 0.26f), new(-0.12f, 0.16f))
        .NoOutline()
        .Line(-0.18f, 0.18f, 0.14f, 0.52f, 0.035f, Color.Hex("#2f7f2d"))
        .WithOutline(Palette.Ink, 0.035f)
        .Circle(0.1f, 0.2f, 0.09f, Color.Hex("#e8413c"))
        .NoOutline();

    private static void AnorIcon(SpriteBuilder b) => b
        .WithOutline(Palette.Ink, 0.035f)
        .Rect(0f, 0.3f, 0.2f, 0.34f, Color.Hex("#c7ecff"), 0.06f)
        .Rect(0f, 0.52f, 0.11f, 0.08f, Palette.Blue, 0.02f)
        .Rect(0f, 0.3f, 0.2f, 0.1f, Palette.Teal)
        .NoOutline();

    private static void B3Icon(SpriteBuilder b) => b
        .WithOutline(Palette.Ink, 0.04f)
        .Triangle(new(-0.26f, 0.15f), new(0.26f, 0.15f), new(0f, 0.6f), Palette.Sun)
        .NoOutline()
        .Line(0f, 0.45f, 0f, 0.3f, 0.06f, Palette.Ink)
        .Circle(0f, 0.22f, 0.035f, Palette.Ink);

    private static void MasIcon(SpriteBuilder b) => b
        .NoOutline()
        .Polyline(0.035f, Palette.Ink, new(-0.17f, 0.44f), new(-0.27f, 0.4f), new(-0.27f, 0.3f), new(-0.17f, 0.27f))
        .Polyline(0.035f, Palette.Ink, new(0.17f, 0.44f), new(0.27f, 0.4f), new(0.27f, 0.3f), new(0.17f, 0.27f))
        .WithOutline(Palette.Ink, 0.035f)
        .Rect(0f, 0.36f, 0.36f, 0.22f, Color.Hex("#a9dcff"), 0.05f)
        .NoOutline()
        .Line(-0.13f, 0.39f, 0.13f, 0.39f, 0.025f, Color.Hex("#2358b8"))
        .Line(-0.13f, 0.33f, 0.13f, 0.33f, 0.025f, Color.Hex("#2358b8"));
}
