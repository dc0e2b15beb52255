using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>The climbing race's pieces, in world units (y up).</summary>
public static class ClimbArt
{
    /// <summary>Rungs come every half unit, one climbing step apart.</summary>
    public const float RungSpacing = 0.5f;

    private static readonly Color Wood = Color.Hex("#b07a4f");
    private const float Ink = 0.035f;

    /// <summary>A ladder segment <paramref name="height"/> tall, centred on 0, 0; segments stacked at that pitch join up.</summary>
    public static Sprite Ladder(float height = 2f, float width = 1.1f)
    {
        var b = new SpriteBuilder("ladder");
        DrawLadder(Pen.World(b), height, width);
        return b.Build();
    }

    /// <summary>A ladder in a y-up pen, centred on its origin, in the pen's units.</summary>
    public static void DrawLadder(Pen p, float height, float width)
    {
        p.Ink(Ink);
        for (var y = -height / 2 + RungSpacing / 2; y < height / 2; y += RungSpacing)
            p.Rect(0, y, width, 0.09f, Wood.Shade(0.15f), 0.03f);
        // Rails are inked along their sides only, so stacked segments show no seam.
        p.NoInk();
        foreach (var x in new[] { -width / 2, width / 2 })
            p.Rect(x, 0, 0.12f + 2 * Ink, height, Palette.Ink).Rect(x, 0, 0.12f, height, Wood);
        p.Line(-width / 2 - 0.02f, height / 2, -width / 2 - 0.02f, -height / 2, 0.02f, Wood.Shade(0.3f))
            .Line(width / 2 - 0.02f, height / 2, width / 2 - 0.02f, -height / 2, 0.02f, Wood.Shade(0.3f));
        p.Inked = true;
    }

    /// <summary>The finish: a pole with a chequered flag, its foot at 0, 0, about 1.6 tall.</summary>
    public static Sprite FinishFlag()
    {
        var b = new SpriteBuilder("finish flag");
        DrawFinishFlag(Pen.World(b));
        return b.Build();
    }

    /// <summary>The flag in a y-up pen, its foot at the pen's origin.</summary>
    public static void DrawFinishFlag(Pen p)
    {
        p.Ink(Ink);
        p.Line(0, 0, 0, 1.6f, 0.07f, Palette.InkSoft).Circle(0, 1.62f, 0.06f, Palette.Gold);
        p.Rect(0.35f, 1.3f, 0.66f, 0.5f, Palette.Paper, 0.03f);
        p.NoInk();
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 4; col++)
                if ((row + col) % 2 == 0) p.Rect(0.0975f + col * 0.165f, 1.467f - row * 0.167f, 0.165f, 0.167f, Palette.Ink);
        p.Inked = true;
    }
}
