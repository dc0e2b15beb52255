/*
 * Draws small props onto the pen the caller passes in, as chains of simple shapes placed by
 * offsets from x, y. The offsets assume a pen whose y runs down, so a y-up pen would turn the
 * props over. Later shapes cover earlier ones, so the order of calls matters. Each method sets its
 * own ink and hands the pen back inked, but with the width it last set.
 */
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>The small things of the five games, drawn at the pen's point in about 100 units.</summary>
public static class PropArt
{
    /// <summary>
    /// Same value as the duck's yellow in Foods, so changing one alone makes them differ.
    /// </summary>
    public static readonly Color DuckYellow = Color.Hex("#ffd84a");

    public static void Cross(Pen p, float x, float y, float r)
    {
        p.Ink(3).Line(x - r, y - r, x + r, y + r, r * 0.45f, Palette.Bad).Line(x - r, y + r, x + r, y - r, r * 0.45f, Palette.Bad);
    }

    /// <summary>
    /// Both strokes share the corner at (x - 0.3r, y + 0.7r); with r = 10 they run (-10, 0), (-3,
    /// 7), (10, -7).
    /// </summary>
    public static void Tick(Pen p, float x, float y, float r)
    {
        p.Ink(3).Line(x - r, y, x - r * 0.3f, y + r * 0.7f, r * 0.45f, Palette.Good).Line(x - r * 0.3f, y + r * 0.7f, x + r, y - r * 0.7f, r * 0.45f, Palette.Good);
    }

    /// <summary>A bin with the mark of its kind: 0 organic (leaf), 1 anorganic (bottle), 2 hazardous (!), 3 the fourth bin (star).</summary>
    public static void Bin(Pen p, float x, float y, Color c, int kind, float s = 1f)
    {
        // Ink width is not multiplied by s, so a small bin gets a relatively heavier outline.
        p.Ink(4);
        p.Polygon(c, new(x - 30 * s, y - 30 * s), new(x + 30 * s, y - 30 * s), new(x + 24 * s, y + 36 * s), new(x - 24 * s, y + 36 * s));
        p.Rect(x, y - 34 * s, 70 * s, 12 * s, c.Shade(-0.2f), 4 * s);
        p.Rect(x, y - 43 * s, 20 * s, 7 * s, c.Shade(-0.2f), 3 * s);
        // The pale disc keeps the mark readable on any bin colour, and ink stays off for the marks
        // that follow.
        p.NoInk().Circle(x, y + 4 * s, 17 * s, Palette.Paper.WithAlpha(0.92f));
        switch (kind)
        {
            case 0:
                p.Ellipse(x, y + 4 * s, 7 * s, 12 * s, Palette.BinOrganic).Line(x, y - 6 * s, x, y + 14 * s, 2 * s, Palette.GrassDark);
                break;
            case 1:
                p.Rect(x, y + 7 * s, 10 * s, 17 * s, Palette.BinAnorganic, 3 * s).Rect(x, y - 5 * s, 5 * s, 6 * s, Palette.BinAnorganic);
                break;
            case 2:
                p.Text(x, y + 4 * s, "!", 26 * s, Palette.BinHazard);
                break;
            default: // a face mask with its ear loops, as on the game's masker bin
                p.Line(x - 10 * s, y + 1 * s, x - 15 * s, y - 3 * s, 2 * s, Palette.BinMasker).Line(x + 10 * s, y + 1 * s, x + 15 * s, y - 3 * s, 2 * s, Palette.BinMasker);
                p.Rect(x, y + 4 * s, 22 * s, 14 * s, Palette.BinMasker, 5 * s);
                p.Line(x - 7 * s, y + 2 * s, x + 7 * s, y + 2 * s, 1.5f * s, Palette.Paper).Line(x - 7 * s, y + 7 * s, x + 7 * s, y + 7 * s, 1.5f * s, Palette.Paper);
                break;
        }
        p.Inked = true;
    }

    public static void Banana(Pen p, float x, float y, float s = 1f)
    {
        // The arc's ends lie at 22·cos 15° ≈ 21 across and -12 + 22·sin 15° ≈ -6 down, where the
        // dark tips go.
        p.Ink(4).Arc(x, y - 12 * s, 22 * s, 11 * s, 15, 165, DuckYellow);
        p.NoInk().Circle(x + 21 * s, y - 6 * s, 3.5f * s, Palette.Hair).Circle(x - 21 * s, y - 6 * s, 3.5f * s, Palette.Hair);
        p.Inked = true;
    }

    public static void Can(Pen p, float x, float y, float s = 1f)
    {
        p.Ink(4).Rect(x, y, 24 * s, 34 * s, Color.Hex("#c9d3dd"), 4 * s);
        p.NoInk().Rect(x, y, 24 * s, 12 * s, Palette.Coral);
        p.Inked = true;
    }

    public static void Note(Pen p, float x, float y, float s = 1f, Color? c = null)
    {
        var col = c ?? Palette.Sun;
        p.Ink(3).Circle(x, y, 8 * s, col).Line(x + 7 * s, y, x + 7 * s, y - 26 * s, 4 * s, col).Line(x + 7 * s, y - 26 * s, x + 18 * s, y - 20 * s, 4 * s, col);
    }

    /// <summary>Speed lines behind something moving left to right.</summary>
    public static void Motion(Pen p, float x, float y, float length, Color? c = null)
    {
        var col = c ?? Palette.Paper.WithAlpha(0.8f);
        p.NoInk();
        // With length 100 the lines end 30, 50 and 30 short of x, so the middle one is shortest.
        for (var i = 0; i < 3; i++) p.Line(x - length, y - 16 + i * 16, x - length * (0.3f + 0.2f * (i % 2)), y - 16 + i * 16, 5, col);
        p.Inked = true;
    }
}
