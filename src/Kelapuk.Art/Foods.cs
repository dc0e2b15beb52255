using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// What flies at Tole in the feeding game, in world units centred on 0, 0 (y up), about 0.9 across:
/// the duck (round, yellow, with a beak), and plastic, which is never round: a tall bottle and a limp bag.
/// </summary>
public static class Foods
{
    public const float Size = 0.9f;
    private const float Ink = 0.035f;

    private static readonly Color DuckYellow = Color.Hex("#ffd84a");
    private static readonly Color DuckWing = Color.Hex("#f2b92f");
    private static readonly Color Beak = Palette.Orange;
    private static readonly Color Clear = Color.Hex("#bfe8fb");
    private static readonly Color BagWhite = Color.Hex("#eef6fb");

    /// <summary>The duck, two frames of flapping, <paramref name="size"/> units across.</summary>
    public static Sprite[] Bebek(float size = Size)
    {
        var frames = new Sprite[2];
        for (var i = 0; i < frames.Length; i++)
        {
            var b = new SpriteBuilder("bebek " + i);
            DrawBebek(Sized(b, size), i == 0);
            frames[i] = b.Build();
        }
        return frames;
    }

    private static Pen Sized(SpriteBuilder b, float size) => Pen.World(b, default, size / Size);

    public static void DrawBebek(Pen p, bool wingUp)
    {
        p.Ink(Ink);
        // Tail, body, head and beak: seen from the side, facing right.
        p.Triangle(-0.44f, 0.02f, -0.26f, -0.1f, -0.3f, 0.12f, DuckYellow);
        p.Ellipse(-0.04f, -0.12f, 0.34f, 0.24f, DuckYellow);
        p.Circle(0.2f, 0.18f, 0.17f, DuckYellow);
        p.Ellipse(0.4f, 0.14f, 0.1f, 0.045f, Beak).Ellipse(0.38f, 0.1f, 0.08f, 0.03f, Beak.Shade(-0.1f));
        p.NoInk().Ellipse(0.1f, 0.02f, 0.12f, 0.09f, DuckYellow);
        if (wingUp) p.Ink(Ink).Polygon(DuckWing, new(-0.2f, -0.05f), new(0.06f, -0.08f), new(-0.05f, 0.22f), new(-0.25f, 0.16f));
        else p.Ink(Ink).Ellipse(-0.08f, -0.12f, 0.16f, 0.09f, DuckWing);
        p.NoInk().Circle(0.24f, 0.22f, 0.035f, Palette.Ink).Circle(0.252f, 0.232f, 0.012f, Palette.Paper);
        p.Circle(0.17f, 0.12f, 0.03f, Palette.Pink.WithAlpha(0.7f));
        p.Inked = true;
    }

    /// <summary>A plastic bottle: tall, clear, capped and labelled.</summary>
    public static Sprite Bottle(float size = Size)
    {
        var b = new SpriteBuilder("plastik botol");
        DrawBottle(Sized(b, size));
        return b.Build();
    }

    public static void DrawBottle(Pen p)
    {
        p.Ink(Ink);
        p.Rect(0, -0.1f, 0.36f, 0.66f, Clear, 0.12f);
        p.Polygon(Clear, new(-0.18f, 0.18f), new(0.18f, 0.18f), new(0.08f, 0.32f), new(-0.08f, 0.32f));
        p.Rect(0, 0.38f, 0.12f, 0.08f, Clear, 0.02f);
        p.Rect(0, 0.45f, 0.18f, 0.09f, Palette.Blue, 0.03f);
        p.NoInk().Rect(0, 0.185f, 0.34f, 0.04f, Clear);
        p.Rect(0, -0.1f, 0.36f, 0.18f, Palette.Coral);
        p.Line(-0.1f, 0.1f, -0.1f, -0.36f, 0.04f, Palette.Paper.WithAlpha(0.85f));
        p.Line(0.08f, -0.3f, 0.12f, -0.36f, 0.025f, Palette.Paper.WithAlpha(0.6f));
        p.Inked = true;
    }

    /// <summary>A plastic bag: a crumpled sack with two handle loops.</summary>
    public static Sprite Bag(float size = Size)
    {
        var b = new SpriteBuilder("plastik kantong");
        DrawBag(Sized(b, size));
        return b.Build();
    }

    public static void DrawBag(Pen p)
    {
        p.Ink(Ink);
        p.Arc(-0.13f, 0.24f, 0.1f, 0.04f, 0, 180, BagWhite).Arc(0.13f, 0.24f, 0.1f, 0.04f, 0, 180, BagWhite);
        p.Polygon(BagWhite, new(-0.26f, 0.24f), new(0.26f, 0.24f), new(0.36f, -0.3f), new(0.2f, -0.4f), new(-0.2f, -0.4f), new(-0.36f, -0.3f));
        p.NoInk().Line(-0.12f, 0.12f, -0.18f, -0.28f, 0.025f, Clear).Line(0.08f, 0.16f, 0.16f, -0.3f, 0.025f, Clear)
            .Line(-0.02f, 0.0f, 0.06f, -0.22f, 0.02f, Clear);
        p.Rect(0, -0.08f, 0.22f, 0.12f, Palette.Coral.WithAlpha(0.8f), 0.04f);
        p.Inked = true;
    }
}
