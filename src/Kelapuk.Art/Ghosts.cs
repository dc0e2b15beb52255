using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// The runner's two ghosts, in world units, centred on 0, 0 (y up), each a few frames for its animator.
/// Kunti floats high: long black hair over a tall white shroud that trails off in wisps. Sunge hops low:
/// a squat bundle wrapped and tied at the top, with a round face peeping out.
/// </summary>
public static class Ghosts
{
    public const float KuntiHeight = 1.4f;
    public const float KuntiWidth = 0.95f;
    public const float SungeHeight = 1.05f;
    public const float SungeWidth = 0.95f;

    private static readonly Color Shroud = Color.Hex("#f4f1ff");
    private static readonly Color ShroudShade = Color.Hex("#d9d2f0");
    private static readonly Color HairBlack = Color.Hex("#231a33");
    private static readonly Color Pale = Color.Hex("#e6f0ea");
    private static readonly Color EyeGlow = Color.Hex("#ff5d73");
    private const float Ink = 0.035f;

    /// <summary>Kunti's float: the shroud's tail sways from side to side.</summary>
    public static Sprite[] Kunti()
    {
        var frames = new Sprite[4];
        for (var i = 0; i < frames.Length; i++)
        {
            var b = new SpriteBuilder("Kunti " + i);
            DrawKunti(Pen.World(b), MathF.Sin(i * MathF.Tau / frames.Length));
            frames[i] = b.Build();
        }
        return frames;
    }

    /// <summary>Sunge's hop: squat, then stretched up off the ground.</summary>
    public static Sprite[] Sunge()
    {
        var frames = new Sprite[2];
        for (var i = 0; i < frames.Length; i++)
        {
            var b = new SpriteBuilder("Sunge " + i);
            DrawSunge(Pen.World(b), i == 0 ? 0.9f : 1.06f);
            frames[i] = b.Build();
        }
        return frames;
    }

    /// <param name="sway">-1 to 1: how far the tail swings.</param>
    public static void DrawKunti(Pen p, float sway)
    {
        const float top = KuntiHeight / 2, bottom = -KuntiHeight / 2;
        var tail = sway * 0.12f;
        p.Ink(Ink);
        // The shroud: wide shoulders narrowing to a tail of three wisps.
        p.Polygon(Shroud, new(-0.4f, 0.2f), new(0.4f, 0.2f), new(0.3f + tail, -0.35f), new(0.12f + tail * 1.5f, bottom + 0.08f),
            new(-0.12f + tail * 1.5f, bottom + 0.08f), new(-0.3f + tail, -0.35f));
        for (var k = -1; k <= 1; k++)
            p.Ellipse(k * 0.09f + tail * 1.6f, bottom + 0.09f - MathF.Abs(k) * 0.03f, 0.06f, 0.09f, Shroud);
        p.NoInk().Polygon(Shroud, new(-0.38f, 0.19f), new(0.38f, 0.19f), new(0.28f + tail, -0.36f), new(-0.28f + tail, -0.36f))
            .Polygon(Shroud, new(-0.28f + tail, -0.34f), new(0.28f + tail, -0.34f), new(0.11f + tail * 1.5f, bottom + 0.1f), new(-0.11f + tail * 1.5f, bottom + 0.1f));
        p.Line(-0.1f + tail * 0.5f, -0.05f, -0.05f + tail * 1.2f, bottom + 0.2f, 0.03f, ShroudShade)
            .Line(0.12f + tail * 0.5f, -0.1f, 0.07f + tail * 1.2f, bottom + 0.22f, 0.03f, ShroudShade);

        // Arms held out in front, sleeves hanging.
        p.Ink(Ink).Ellipse(-0.42f, 0.08f, 0.12f, 0.16f, Shroud).Ellipse(0.42f, 0.08f, 0.12f, 0.16f, Shroud);
        p.Circle(-0.44f, -0.05f, 0.05f, Pale).Circle(0.44f, -0.05f, 0.05f, Pale);

        // Long hair behind and over the shoulders, the face in the middle.
        p.Ellipse(0, top - 0.26f, 0.27f, 0.28f, HairBlack);
        p.Polygon(HairBlack, new(-0.27f, top - 0.25f), new(-0.1f, top - 0.3f), new(-0.12f, -0.2f + sway * 0.03f), new(-0.3f, -0.12f + sway * 0.03f));
        p.Polygon(HairBlack, new(0.1f, top - 0.3f), new(0.27f, top - 0.25f), new(0.3f, -0.12f - sway * 0.03f), new(0.12f, -0.2f - sway * 0.03f));
        p.Ellipse(0, top - 0.3f, 0.165f, 0.19f, Pale);
        p.NoInk().Ellipse(0, top - 0.15f, 0.2f, 0.08f, HairBlack);
        Eyes(p, 0, top - 0.3f, 0.065f, 0.042f);
        p.Ellipse(0, top - 0.42f, 0.035f, 0.025f, Palette.Ink);
        p.Inked = true;
    }

    /// <param name="stretch">Below 1 squats, above 1 stretches up.</param>
    public static void DrawSunge(Pen p, float stretch)
    {
        var h = SungeHeight * stretch;
        var w = SungeWidth / MathF.Sqrt(stretch);
        var bottom = -SungeHeight / 2 + (stretch > 1 ? 0.06f : 0f);
        var cy = bottom + h * 0.42f;
        p.Ink(Ink);
        // The knot at the top with its two tufts.
        p.Triangle(-0.02f, bottom + h - 0.1f, -0.2f, bottom + h + 0.02f, -0.12f, bottom + h - 0.16f, Shroud);
        p.Triangle(0.02f, bottom + h - 0.1f, 0.2f, bottom + h + 0.02f, 0.12f, bottom + h - 0.16f, Shroud);
        p.Ellipse(0, bottom + h - 0.14f, 0.07f, 0.05f, Shroud);
        // The bundle: a round, bottom-heavy sack.
        p.Ellipse(0, cy, w * 0.5f, h * 0.42f, Shroud);
        p.Ellipse(0, bottom + h * 0.72f, w * 0.3f, h * 0.22f, Shroud);
        p.NoInk().Ellipse(0, cy + h * 0.12f, w * 0.44f, h * 0.28f, Shroud);
        // Wrapping bands.
        p.Line(-w * 0.45f, cy - h * 0.1f, w * 0.45f, cy - h * 0.02f, 0.035f, ShroudShade)
            .Line(-w * 0.4f, cy - h * 0.26f, w * 0.4f, cy - h * 0.18f, 0.035f, ShroudShade)
            .Line(-w * 0.2f, bottom + h * 0.84f, w * 0.2f, bottom + h * 0.8f, 0.035f, ShroudShade);
        // The round face peeping out of the wrap.
        var fy = bottom + h * 0.6f;
        p.Ink(Ink * 0.8f).Circle(0, fy, 0.19f, Pale);
        Eyes(p, 0, fy + 0.02f, 0.07f, 0.045f);
        p.NoInk().Arc(0, fy - 0.06f, 0.05f, 0.016f, 20, 160, Palette.Ink);
        p.Inked = true;
    }

    /// <summary>Round dark eyes with a red glow and a glint: spooky, but a child's ghost.</summary>
    private static void Eyes(Pen p, float x, float y, float spread, float r)
    {
        p.NoInk();
        foreach (var s in new[] { -1f, 1f })
        {
            p.Circle(x + s * spread, y, r, Palette.Ink);
            p.Circle(x + s * spread, y - r * 0.2f, r * 0.5f, EyeGlow);
            p.Circle(x + s * spread + r * 0.3f, y + r * 0.35f, r * 0.25f, Palette.Paper);
        }
    }
}
