using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>Keys, the mouse and the pointer, as the tutorials show them; pressed ones light up.</summary>
public static class ControlArt
{
    private static readonly Color Cap = Color.Hex("#f3eefc");
    private static readonly Color CapSide = Color.Hex("#b9aed0");

    /// <summary>A key cap of <paramref name="w"/> by 56 units with its label; pressed it sinks and glows.</summary>
    public static void Key(Pen p, float x, float y, string label, bool pressed, float w = 56, float labelSize = 26)
    {
        var sink = pressed ? 5f : 0f;
        p.Ink(4).Rect(x, y + 6, w, 56, CapSide, 10);
        p.Rect(x, y + sink, w, 52, pressed ? Palette.Sun : Cap, 10);
        p.Text(x, y + sink - 2, label, labelSize, Palette.Ink);
    }

    /// <summary>A mouse seen from above; the left button lights up when pressed.</summary>
    public static void Mouse(Pen p, float x, float y, bool leftPressed, float s = 1f)
    {
        p.Ink(4).Rect(x, y, 56 * s, 84 * s, Cap, 26 * s);
        p.Rect(x - 13 * s, y - 22 * s, 24 * s, 32 * s, leftPressed ? Palette.Sun : Cap, 10 * s);
        p.Rect(x + 13 * s, y - 22 * s, 24 * s, 32 * s, Cap, 10 * s);
        p.NoInk().Line(x, y - 46 * s, x, y - 66 * s, 4 * s, Palette.InkSoft);
        p.Inked = true;
    }

    /// <summary>A pointing hand whose finger tip is at (x, y); a pressing hand shows a ring at the tip.</summary>
    public static void Cursor(Pen p, float x, float y, bool pressing, float s = 1f)
    {
        if (pressing)
        {
            p.NoInk().Arc(x, y, 24 * s, 5 * s, 0, 360, Palette.Sun);
            p.Arc(x, y, 36 * s, 3 * s, 0, 360, Palette.Sun.WithAlpha(0.5f));
        }
        p.Ink(4);
        p.Rect(x + 2 * s, y + 44 * s, 40 * s, 40 * s, Palette.Paper, 14 * s);
        p.Rect(x, y + 16 * s, 14 * s, 40 * s, Palette.Paper, 7 * s);
        p.NoInk().Rect(x + 2 * s, y + 34 * s, 36 * s, 20 * s, Palette.Paper);
        p.Inked = true;
    }

    /// <summary>A fat arrow pointing up, down, left or right (dx, dy one of -1, 0, 1).</summary>
    public static void Arrow(Pen p, float x, float y, int dx, int dy, float len, Color c)
    {
        var ex = x + dx * len / 2;
        var ey = y + dy * len / 2;
        var sx = x - dx * len / 2;
        var sy = y - dy * len / 2;
        p.Ink(3).Line(sx, sy, ex - dx * 14, ey - dy * 14, 10, c);
        p.Triangle(ex + dx * 6, ey + dy * 6, ex - dx * 18 - dy * 18, ey - dy * 18 + dx * 18, ex - dx * 18 + dy * 18, ey - dy * 18 - dx * 18, c);
    }
}
