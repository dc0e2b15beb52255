/*
 * Draws the waste pieces as vector sprites around the origin, with y pointing up. Each piece
 * method starts from B, which turns the ink outline on, lays down the main shapes, then calls
 * NoOutline for the small details. Shapes added later lie over earlier ones, so the order of calls
 * is part of each picture. Leaf and Strip supply turned outlines for the pieces that lie at an
 * angle. Scaled resizes a finished sprite, and nothing is cached, so each call builds a new one.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The twelve waste pieces, about 0.8 world units across, centred on 0.</summary>
public static class WasteArt
{
    /// <summary>
    /// Outline width for the whole set; Scaled leaves it alone, so enlarged pieces keep the same
    /// line weight.
    /// </summary>
    private const float Edge = 0.045f;

    private static readonly Color Peel = Color.Hex("#ffd84a");
    private static readonly Color Brown = Color.Hex("#8a5a35");
    private static readonly Color Cream = Color.Hex("#fff1c9");
    private static readonly Color AppleRed = Color.Hex("#e8413c");
    private static readonly Color LeafGreen = Color.Hex("#5cbf4a");
    private static readonly Color LeafAutumn = Color.Hex("#f08a2e");
    private static readonly Color Plastic = Color.Hex("#c7ecff");
    private static readonly Color Silver = Color.Hex("#d9dde3");
    private static readonly Color Card = Color.Hex("#c8935f");
    private static readonly Color CardDark = Color.Hex("#a8743f");
    private static readonly Color BatteryBody = Color.Hex("#3b3b4f");
    private static readonly Color Glass = Color.Hex("#fff6c2");
    private static readonly Color MaskBlue = Color.Hex("#a9dcff");
    private static readonly Color Latex = Color.Hex("#b48cff");
    private static readonly Color Plaster = Color.Hex("#efbf86");

    /// <summary>Pieces are drawn a little larger than their boxes so they read well at a glance.</summary>
    public const float ArtScale = 1.2f;

    /// <summary>A copy of a sprite scaled about its origin (outline widths stay).</summary>
    public static Sprite Scaled(Sprite sprite, float k)
    {
        // The shapes go into a new array, so the sprite passed in is not changed.
        var shapes = new Shape[sprite.Shapes.Count];
        for (var n = 0; n < shapes.Length; n++)
        {
            var s = sprite.Shapes[n];
            // Lengths and positions are multiplied alike: at 1.2 a radius of 0.27 becomes 0.324.
            // An arc keeps its B, which must not grow with the size, and a shape without Points
            // stays without them.
            shapes[n] = s with
            {
                A = s.A * k,
                B = s.Kind == ShapeKind.Arc ? s.B : s.B * k,
                C = s.C * k,
                Radius = s.Radius * k,
                Thickness = s.Thickness * k,
                Points = s.Points?.Select(p => p * k).ToArray(),
            };
        }
        return new Sprite(sprite.Name, shapes);
    }

    private static SpriteBuilder B(string name) => new SpriteBuilder(name).WithOutline(Palette.Ink, Edge);

    /// <summary>
    /// The body ellipse reaches down to -0.04 and is drawn after the three strips, so it hides
    /// their upper ends at 0.05 and 0.08.
    /// </summary>
    public static Sprite BananaPeel() => B("SampahPisang")
        .Polyline(0.17f, Peel, new(-0.04f, 0.08f), new(-0.24f, -0.06f), new(-0.33f, -0.3f))
        .Polyline(0.17f, Peel, new(0.04f, 0.08f), new(0.24f, -0.06f), new(0.33f, -0.3f))
        .Polyline(0.17f, Peel, new(0f, 0.05f), new(0.02f, -0.32f))
        .Ellipse(0f, 0.16f, 0.15f, 0.2f, Peel)
        .Rect(0f, 0.4f, 0.08f, 0.12f, Brown, 0.02f)
        .NoOutline()
        .Line(-0.06f, 0.02f, -0.22f, -0.1f, 0.05f, Cream)
        .Line(0.06f, 0.02f, 0.22f, -0.1f, 0.05f, Cream)
        .Circle(-0.05f, 0.22f, 0.03f, Brown)
        .Circle(0.06f, 0.12f, 0.025f, Brown)
        .Circle(0.27f, -0.2f, 0.025f, Brown)
        .Build();

    /// <summary>
    /// The red caps are wider than the cream core and overlap its ends, which leaves a narrow
    /// bitten waist between about -0.18 and 0.15.
    /// </summary>
    public static Sprite AppleCore() => B("SampahApel")
        .Ellipse(0f, 0f, 0.15f, 0.3f, Cream)
        .Ellipse(0f, 0.26f, 0.27f, 0.11f, AppleRed)
        .Ellipse(0f, -0.28f, 0.24f, 0.1f, AppleRed)
        .Line(0f, 0.36f, 0.05f, 0.48f, 0.05f, Brown)
        .Ellipse(0.15f, 0.45f, 0.1f, 0.05f, LeafGreen)
        .NoOutline()
        .Ellipse(-0.05f, 0.02f, 0.035f, 0.06f, Brown)
        .Ellipse(0.05f, -0.04f, 0.035f, 0.06f, Brown)
        .Ellipse(-0.12f, 0.29f, 0.06f, 0.025f, Color.White.WithAlpha(0.6f))
        .Build();

    /// <summary>
    /// The two veins are typed in by hand to match Leaf. The green leaf at 55 degrees has its tip
    /// near (0.27, 0.32), where its vein ends, so a changed angle or length needs new vein points.
    /// The outline comes back on for the stalk, which starts at the lower end of the autumn leaf.
    /// </summary>
    public static Sprite Leaves() => B("SampahDaun")
        .Polygon(LeafAutumn, Leaf(-0.1f, -0.05f, 0.32f, 0.17f, 120f))
        .Polygon(LeafGreen, Leaf(0.08f, 0.04f, 0.34f, 0.17f, 55f))
        .NoOutline()
        .Line(-0.26f, 0.22f, 0.06f, -0.33f, 0.035f, Color.Hex("#b5611c"))
        .Line(-0.1f, -0.24f, 0.27f, 0.32f, 0.035f, Color.Hex("#3f9a3a"))
        .WithOutline(Palette.Ink, Edge)
        .Line(0.06f, -0.33f, 0.1f, -0.42f, 0.04f, Brown)
        .Build();

    /// <summary>
    /// The shoulders start at 0.16, below the body's top at 0.2, so the two join without a gap. The
    /// teal label has the body's full width of 0.36 and must stay as wide.
    /// </summary>
    public static Sprite PlasticBottle() => B("SampahBotol")
        .Rect(0f, -0.1f, 0.36f, 0.6f, Plastic, 0.12f)
        .Polygon(Plastic, new(-0.18f, 0.16f), new(0.18f, 0.16f), new(0.08f, 0.32f), new(-0.08f, 0.32f))
        .Rect(0f, 0.42f, 0.2f, 0.11f, Palette.Blue, 0.03f)
        .Rect(0f, -0.08f, 0.36f, 0.18f, Palette.Teal)
        .NoOutline()
        .Line(-0.1f, 0.1f, -0.1f, -0.32f, 0.04f, Color.White.WithAlpha(0.8f))
        .Text(0.02f, -0.08f, "AIR", 0.11f, Color.White)
        .Build();

    /// <summary>
    /// Both rims are tied to the body: 0.31 is half its height and 0.21 half its width. The white
    /// wave also runs from edge to edge, so resize them together.
    /// </summary>
    public static Sprite Can() => B("SampahKaleng")
        .Rect(0f, 0f, 0.42f, 0.62f, AppleRed, 0.05f)
        .Ellipse(0f, 0.31f, 0.21f, 0.06f, Silver)
        .Ellipse(0f, -0.31f, 0.21f, 0.05f, Silver)
        .NoOutline()
        .Polyline(0.07f, Color.White, new(-0.21f, -0.02f), new(-0.08f, 0.06f), new(0.06f, -0.04f), new(0.21f, 0.04f))
        .Ellipse(0.06f, 0.32f, 0.06f, 0.025f, Color.Hex("#9aa0a8"))
        .Line(0.12f, -0.16f, 0.16f, -0.08f, 0.03f, Color.Hex("#9e2a27"))
        .Line(-0.13f, 0.2f, -0.13f, -0.2f, 0.035f, Color.White.WithAlpha(0.5f))
        .Build();

    /// <summary>
    /// The flaps hinge at 0.14, which is the top edge of the box (-0.1 + 0.24).
    /// </summary>
    public static Sprite PaperBox() => B("SampahKardus")
        .Polygon(Card, new(-0.3f, 0.14f), new(-0.02f, 0.14f), new(-0.14f, 0.34f), new(-0.42f, 0.3f))
        .Polygon(CardDark, new(0.02f, 0.14f), new(0.3f, 0.14f), new(0.42f, 0.3f), new(0.14f, 0.34f))
        .Rect(0f, -0.1f, 0.62f, 0.48f, Card, 0.03f)
        .NoOutline()
        .Rect(0f, 0.05f, 0.62f, 0.08f, Color.Hex("#e9c48f"))
        .Polyline(0.035f, CardDark, new(-0.16f, -0.24f), new(-0.08f, -0.14f), new(0f, -0.24f))
        .Line(0.1f, -0.16f, 0.22f, -0.16f, 0.03f, CardDark)
        .Line(0.1f, -0.25f, 0.22f, -0.25f, 0.03f, CardDark)
        .Build();

    /// <summary>
    /// The gold band is 0.3 wide on a body of 0.32, so a thin dark margin stays at each side. The
    /// bolt fits between the band's lower edge at 0.05 and the minus sign.
    /// </summary>
    public static Sprite Battery() => B("SampahBaterai")
        .Rect(0f, 0.33f, 0.11f, 0.07f, Silver, 0.02f)
        .Rect(0f, -0.03f, 0.32f, 0.64f, BatteryBody, 0.06f)
        .NoOutline()
        .Rect(0f, 0.16f, 0.3f, 0.22f, Palette.Gold)
        .Text(0f, 0.16f, "+", 0.22f, BatteryBody)
        .Text(0f, -0.22f, "-", 0.22f, Color.White)
        .Polygon(Palette.Sun, new(0.02f, 0.02f), new(-0.07f, -0.1f), new(0f, -0.1f), new(-0.03f, -0.04f))
        .Build();

    /// <summary>
    /// The silver shoulder is centred on the body's top edge, -0.08 + 0.29 = 0.21, with half the
    /// body's width as its radius. The pink dots are spray, to the right of the nozzle's end at
    /// 0.15.
    /// </summary>
    public static Sprite SprayCan() => B("SampahSemprot")
        .Rect(0f, 0.32f, 0.2f, 0.14f, Color.White, 0.03f)
        .Rect(0.11f, 0.35f, 0.08f, 0.05f, Silver)
        .Rect(0f, -0.08f, 0.36f, 0.58f, Palette.Violet, 0.07f)
        .Ellipse(0f, 0.21f, 0.18f, 0.06f, Silver)
        .Triangle(new(-0.13f, -0.22f), new(0.13f, -0.22f), new(0f, 0.02f), Palette.Sun)
        .NoOutline()
        .Text(0f, -0.13f, "!", 0.16f, Palette.Ink)
        .Circle(0.26f, 0.4f, 0.025f, Palette.Pink)
        .Circle(0.32f, 0.33f, 0.02f, Palette.Pink)
        .Build();

    /// <summary>
    /// The glass is drawn over the socket, whose top at -0.1 lies inside the circle's lower end at
    /// -0.15. Filament, crack and shine have to follow the glass or it would cover them.
    /// </summary>
    public static Sprite LightBulb() => B("SampahLampu")
        .Polygon(Silver, new(-0.13f, -0.1f), new(0.13f, -0.1f), new(0.1f, -0.34f), new(-0.1f, -0.34f))
        .Circle(0f, 0.12f, 0.27f, Glass)
        .NoOutline()
        .Line(-0.11f, -0.18f, 0.11f, -0.18f, 0.03f, Color.Hex("#8d939c"))
        .Line(-0.1f, -0.26f, 0.1f, -0.26f, 0.03f, Color.Hex("#8d939c"))
        .Polyline(0.03f, Palette.Orange, new(-0.07f, -0.08f), new(-0.05f, 0.12f), new(0f, 0.05f), new(0.05f, 0.12f), new(0.07f, -0.08f))
        .Polyline(0.03f, Palette.Ink, new(0.12f, 0.3f), new(0.06f, 0.2f), new(0.14f, 0.14f), new(0.08f, 0.04f))
        .Ellipse(-0.12f, 0.22f, 0.05f, 0.08f, Color.White.WithAlpha(0.8f))
        .Build();

    /// <summary>
    /// The ear loops begin and end at 0.29, just inside the mask's edge at 0.3, so the mask drawn
    /// after them hides the ends. The pleats are 0.09 apart.
    /// </summary>
    public static Sprite FaceMask() => B("SampahMasker")
        .Polyline(0.04f, Color.White, new(-0.29f, 0.14f), new(-0.42f, 0.1f), new(-0.44f, -0.08f), new(-0.29f, -0.14f))
        .Polyline(0.04f, Color.White, new(0.29f, 0.14f), new(0.42f, 0.1f), new(0.44f, -0.08f), new(0.29f, -0.14f))
        .Rect(0f, 0f, 0.6f, 0.38f, MaskBlue, 0.09f)
        .NoOutline()
        .Line(-0.24f, 0.07f, 0.24f, 0.07f, 0.03f, Color.Hex("#6fb8ea"))
        .Line(-0.24f, -0.02f, 0.24f, -0.02f, 0.03f, Color.Hex("#6fb8ea"))
        .Line(-0.24f, -0.11f, 0.24f, -0.11f, 0.03f, Color.Hex("#6fb8ea"))
        .Line(-0.1f, 0.16f, 0.1f, 0.16f, 0.035f, Color.White)
        .Build();

    /// <summary>
    /// Fingers and thumb come first so that the palm, with its top at 0.13, covers the finger ends
    /// at 0.1 and the hand reads as one shape.
    /// </summary>
    public static Sprite Glove() => B("SampahSarungTangan")
        .Line(-0.15f, 0.1f, -0.15f, 0.3f, 0.1f, Latex)
        .Line(-0.05f, 0.1f, -0.05f, 0.38f, 0.1f, Latex)
        .Line(0.05f, 0.1f, 0.05f, 0.36f, 0.1f, Latex)
        .Line(0.15f, 0.1f, 0.15f, 0.28f, 0.1f, Latex)
        .Line(-0.17f, -0.06f, -0.33f, 0.1f, 0.1f, Latex)
        .Rect(0f, -0.02f, 0.4f, 0.3f, Latex, 0.1f)
        .Rect(0f, -0.27f, 0.32f, 0.16f, Color.Hex("#d2b8ff"), 0.04f)
        .NoOutline()
        .Line(-0.08f, 0.02f, 0.1f, 0.02f, 0.03f, Color.White.WithAlpha(0.6f))
        .Build();

    /// <summary>
    /// Strip and pad share centre and angle, so they turn together only if both calls change. The
    /// four holes are placed by hand about 0.26 along the strip, between the pad's end at 0.12 and
    /// the strip's end at 0.39.
    /// </summary>
    public static Sprite Plasters() => B("SampahPlester")
        .Polygon(Plaster, Strip(0f, 0f, 0.78f, 0.24f, 32f))
        .Polygon(Color.Hex("#fbe3c0"), Strip(0f, 0f, 0.24f, 0.2f, 32f))
        .NoOutline()
        .Circle(-0.25f, -0.1f, 0.02f, Color.Hex("#c28e55"))
        .Circle(-0.2f, -0.17f, 0.02f, Color.Hex("#c28e55"))
        .Circle(0.2f, 0.16f, 0.02f, Color.Hex("#c28e55"))
        .Circle(0.25f, 0.09f, 0.02f, Color.Hex("#c28e55"))
        .Circle(0.02f, 0f, 0.045f, Palette.Coral.WithAlpha(0.7f))
        .Build();

    /// <summary>A pointed leaf along an axis at an angle, as a convex outline.</summary>
    private static Vector2[] Leaf(float cx, float cy, float halfLength, float halfWidth, float angleDeg)
    {
        // P takes t along the axis and w across it, each from -1 to 1, then turns and moves the
        // point. At angle 0, P(1, 0) is the tip at (cx + halfLength, cy).
        var (s, c) = MathF.SinCos(angleDeg * MathF.PI / 180f);
        Vector2 P(float t, float w) => new(cx + t * halfLength * c - w * halfWidth * s, cy + t * halfLength * s + w * halfWidth * c);
        // The widest points sit at t = 0.25, nearer the tip; moving them can break the convex
        // outline.
        return new[] { P(-1, 0), P(-0.45f, -0.8f), P(0.25f, -1), P(1, 0), P(0.25f, 1), P(-0.45f, 0.8f) };
    }

    /// <summary>A rectangle turned by an angle, as a polygon.</summary>
    private static Vector2[] Strip(float cx, float cy, float length, float width, float angleDeg)
    {
        // A positive angle turns counter-clockwise. For the plaster, 0.78 by 0.24 at 32 degrees,
        // the corner (0.39, 0.12) lands near (0.27, 0.31).
        var (s, c) = MathF.SinCos(angleDeg * MathF.PI / 180f);
        Vector2 P(float u, float v) => new(cx + u * c - v * s, cy + u * s + v * c);
        float hl = length / 2, hw = width / 2;
        return new[] { P(-hl, -hw), P(hl, -hw), P(hl, hw), P(-hl, hw) };
    }
}
