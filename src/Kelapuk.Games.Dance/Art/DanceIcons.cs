/*
 * Builds the duel's interface icons as sprites, with shapes worked out from a size argument so
 * that a picture scales as a whole. Each public method starts its own SpriteBuilder, adds shapes
 * from back to front and returns the built sprite; nothing is kept between calls. The order of
 * calls matters: a later shape covers an earlier one, and an outline set by WithOutline lasts
 * until NoOutline. ArrowKey leaves its arrow to ArrowShape, which draws on the builder it is
 * handed.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Small pictures of the duel. Interface icons are in pixels (y down), centred on 0, 0.</summary>
internal static class DanceIcons
{
    public static Sprite Stopwatch(float r)
    {
        var b = new SpriteBuilder("stopwatch").WithOutline(Palette.Ink, r * 0.12f);
        // The button goes in before the dial, which covers its lower edge: it spans -1.2r to -0.9r
        // and the dial starts at -r. Up is negative, so the ink hand points to twelve.
        b.Rect(0, -r * 1.05f, r * 0.45f, r * 0.3f, Palette.Coral, r * 0.08f)
            .Circle(0, 0, r, Palette.Paper)
            .NoOutline()
            .Line(0, 0, 0, -r * 0.65f, r * 0.16f, Palette.Ink)
            .Line(0, 0, r * 0.45f, r * 0.1f, r * 0.16f, Palette.Coral)
            .Circle(0, 0, r * 0.13f, Palette.Ink);
        return b.Build();
    }

    /// <summary>A keyboard key with a word on it; a lit key (held down) has another face colour.</summary>
    public static Sprite Keycap(string word, float h, Color? face = null)
    {
        // The word sets the width, but never below h, so a single letter (0.92h) still gets a
        // square key. Five letters at h = 40 give 5 * 16.8 + 20 = 104.
        var w = MathF.Max(h, word.Length * h * 0.42f + h * 0.5f);
        var b = new SpriteBuilder(face == null ? "key " + word : "key " + word + " lit");
        // The ink plate sits 0.08h low behind a smaller face, so 0.15h of ink shows below and
        // 0.07h at the sides, and the key looks raised.
        b.Rect(0, h * 0.08f, w, h, Palette.Ink, h * 0.22f)
            .Rect(0, 0, w - h * 0.14f, h - h * 0.14f, face ?? Palette.Paper, h * 0.18f)
            .Text(0, 0, word, h * 0.5f, Palette.Ink);
        return b.Build();
    }

    /// <summary>A keyboard key with an arrow on it, pointing along <paramref name="dir"/> (y down).</summary>
    public static Sprite ArrowKey(Vector2 dir, float h)
    {
        var b = new SpriteBuilder("key arrow");
        // The same proportions as a one-letter Keycap (0.86h is h - 0.14h); change both together
        // to keep the keys matching.
        b.Rect(0, h * 0.08f, h, h, Palette.Ink, h * 0.22f)
            .Rect(0, 0, h * 0.86f, h * 0.86f, Palette.Paper, h * 0.18f);
        ArrowShape(b, Vector2.Zero, dir, h * 0.62f, Palette.Ink);
        return b.Build();
    }

    /// <summary>
    /// Expects a dir of length 1, since it scales the arrow's length and head but not the shaft's
    /// thickness. The shaft takes 58% of the length: for dir (1, 0) and length 100 it runs from -50
    /// to 8, and the head from there to 50, 36 to either side.
    /// </summary>
    private static void ArrowShape(SpriteBuilder b, Vector2 centre, Vector2 dir, float length, Color colour)
    {
        var side = new Vector2(-dir.Y, dir.X);
        var tail = centre - dir * length * 0.5f;
        var neck = centre + dir * length * 0.08f;
        var tip = centre + dir * length * 0.5f;
        b.Line(tail.X, tail.Y, neck.X, neck.Y, length * 0.22f, colour)
            .Triangle(neck + side * length * 0.36f, tip, neck - side * length * 0.36f, colour);
    }

    public static Sprite Trophy(float s)
    {
        var b = new SpriteBuilder("trophy").WithOutline(Palette.Ink, s * 0.05f);
        // The handles are half rings, open towards the cup, and come first so that the cup covers
        // their inner ends. The 21 is plain text, not read from DanceRules.SeriesToWin.
        b.Arc(-s * 0.42f, -s * 0.28f, s * 0.24f, s * 0.09f, 90, 270, Palette.Gold)
            .Arc(s * 0.42f, -s * 0.28f, s * 0.24f, s * 0.09f, -90, 90, Palette.Gold)
            .Rect(0, s * 0.62f, s * 0.7f, s * 0.18f, Palette.Orange, s * 0.05f)
            .Rect(0, s * 0.4f, s * 0.18f, s * 0.3f, Palette.Gold)
            .Polygon(Palette.Sun, new(-s * 0.48f, -s * 0.6f), new(s * 0.48f, -s * 0.6f), new(s * 0.3f, s * 0.05f),
                new(0, s * 0.2f), new(-s * 0.3f, s * 0.05f))
            .NoOutline()
            .Text(0, -s * 0.22f, "21", s * 0.36f, Palette.Ink);
        Gehu.Sparkle(Pen.Interface(b), -s * 0.75f, -s * 0.75f, s * 0.16f, Palette.Sun);
        Gehu.Sparkle(Pen.Interface(b), s * 0.78f, -s * 0.5f, s * 0.12f, Palette.Paper);
        return b.Build();
    }

    public static Sprite Crown(float s)
    {
        var b = new SpriteBuilder("crown").WithOutline(Palette.Ink, s * 0.05f);
        b.Polygon(Palette.Sun, new(-s * 0.6f, s * 0.3f), new(-s * 0.7f, -s * 0.45f), new(-s * 0.3f, -s * 0.1f),
                new(0, -s * 0.6f), new(s * 0.3f, -s * 0.1f), new(s * 0.7f, -s * 0.45f), new(s * 0.6f, s * 0.3f))
            .Rect(0, s * 0.38f, s * 1.25f, s * 0.2f, Palette.Gold, s * 0.06f)
            .NoOutline()
            .Circle(0, s * 0.38f, s * 0.07f, Palette.Coral)
            .Circle(-s * 0.35f, s * 0.38f, s * 0.06f, Palette.Blue)
            .Circle(s * 0.35f, s * 0.38f, s * 0.06f, Palette.Mint);
        for (var k = 0; k < 7; k++)
        {
            // Seven bits of confetti on an arc of radius 0.95s, outside the crown's points.
            // Dividing by 6 puts the first at 198 degrees and the last at 342, in steps of 24;
            // with y down these angles lie above the centre, and k = 3 is straight up.
            var a = MathF.PI * (1.1f + 0.8f * k / 6f);
            var c = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s * 0.95f;
            b.Rect(c.X, c.Y, s * 0.1f, s * 0.1f, k % 2 == 0 ? Palette.Pink : Palette.Teal, s * 0.02f);
        }
        return b.Build();
    }

    /// <summary>The wrong step: two feet tangled, with a cross.</summary>
    public static Sprite WrongStep(float s)
    {
        var b = new SpriteBuilder("wrong step").WithOutline(Palette.Ink, s * 0.05f);
        // The cross is laid twice, both ink strokes before both red ones. Finishing one bar at a
        // time would let the second ink stroke cut through the first red one.
        b.Ellipse(-s * 0.3f, s * 0.1f, s * 0.34f, s * 0.18f, Palette.Paper)
            .Ellipse(s * 0.25f, -s * 0.1f, s * 0.34f, s * 0.18f, Palette.Sun)
            .NoOutline()
            .Line(-s * 0.55f, -s * 0.55f, s * 0.55f, s * 0.55f, s * 0.18f, Palette.Ink)
            .Line(-s * 0.55f, s * 0.55f, s * 0.55f, -s * 0.55f, s * 0.18f, Palette.Ink)
            .Line(-s * 0.5f, -s * 0.5f, s * 0.5f, s * 0.5f, s * 0.1f, Palette.Bad)
            .Line(-s * 0.5f, s * 0.5f, s * 0.5f, -s * 0.5f, s * 0.1f, Palette.Bad);
        return b.Build();
    }

    /// <summary>The music stops: a cracked record.</summary>
    public static Sprite BrokenRecord(float s)
    {
        var b = new SpriteBuilder("broken record");
        b.Circle(0, 0, s * 0.66f, Palette.Ink)
            .Circle(0, 0, s * 0.6f, Palette.InkSoft.Shade(-0.45f));
        for (var k = 1; k <= 3; k++) b.Arc(0, 0, s * (0.24f + k * 0.1f), s * 0.02f, 0, 360, Palette.InkSoft);
        // The crack follows the label so that it runs across it. It is painted in the panel's fill
        // colour, so it passes for a gap only on a background of that colour.
        b.Circle(0, 0, s * 0.2f, Palette.Coral)
            .Circle(0, 0, s * 0.05f, Palette.Ink)
            .Polyline(s * 0.07f, Palette.PanelFill, new(s * 0.1f, -s * 0.66f), new(s * 0.02f, -s * 0.34f),
                new(s * 0.16f, -s * 0.1f), new(s * 0.06f, s * 0.22f))
            .Ellipse(-s * 0.82f, -s * 0.35f, s * 0.1f, s * 0.07f, Palette.Ink)
            .Line(-s * 0.73f, -s * 0.35f, -s * 0.73f, -s * 0.75f, s * 0.04f, Palette.Ink)
            .Ellipse(s * 0.84f, s * 0.2f, s * 0.1f, s * 0.07f, Palette.Ink)
            .Line(s * 0.93f, s * 0.2f, s * 0.93f, -s * 0.2f, s * 0.04f, Palette.Ink);
        return b.Build();
    }
}
