using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// The backdrop pieces the shell and the games share: sky rays, clouds, hills, the lawn, a smiling sun,
/// a tree and the runner's floor strip. Each draws with a pen, so it works in world units (y up) or in
/// pixels (y down); sizes are in the pen's units.
/// </summary>
public static class Scenery
{
    private static readonly Color Bark = Color.Hex("#9b6a43");
    private static readonly Color Apple = Color.Hex("#e8413c");

    /// <summary>Soft rays fanning out from a point, reaching <paramref name="reach"/> away.</summary>
    public static void Rays(Pen p, Vector2 from, int count, Color colour, float reach = 14f)
    {
        p.NoInk();
        for (var i = 0; i < count; i++)
        {
            var a0 = i * MathF.Tau / count;
            var a1 = a0 + MathF.Tau / count / 2f;
            p.Triangle(from, from + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * reach, from + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * reach, colour);
        }
        p.Inked = true;
    }

    /// <summary>A puffy cloud about 2.6 × <paramref name="s"/> wide, its flat base through the point, in a y-up pen.</summary>
    public static void Cloud(Pen p, float x, float y, float s, Color? colour = null)
    {
        var white = colour ?? Palette.Paper.WithAlpha(0.92f);
        p.NoInk().Ellipse(x, y, 1.3f * s, 0.5f * s, white)
            .Circle(x - 0.5f * s, y + 0.25f * s, 0.55f * s, white)
            .Circle(x + 0.35f * s, y + 0.35f * s, 0.7f * s, white);
        p.Inked = true;
    }

    /// <summary>Three rolling hills across <paramref name="width"/>, their tops near <paramref name="top"/>, in a y-up pen.</summary>
    public static void Hills(Pen p, float width, float top, Color? grass = null)
    {
        var g = grass ?? Palette.Grass;
        var w = width / 16f;
        p.NoInk().Ellipse(-6f * w, top - 2.4f, 5.5f * w, 2.4f, g.Shade(0.22f))
            .Ellipse(4.5f * w, top - 2.5f, 7f * w, 2.6f, g.Shade(0.15f))
            .Ellipse(-0.5f * w, top - 2.9f, 6f * w, 1.8f, g.Shade(0.3f));
        p.Inked = true;
    }

    /// <summary>The lawn: a grass band <paramref name="height"/> tall whose top edge is at <paramref name="top"/>, with a few flowers.</summary>
    public static void Lawn(Pen p, float width, float top, float height, bool flowers = true)
    {
        p.NoInk().Rect(0, top - height / 2, width, height, Palette.Grass)
            .Rect(0, top - height + 0.15f, width, 0.3f, Palette.GrassDark)
            .Line(-width / 2, top, width / 2, top, 0.06f, Palette.GrassDark.WithAlpha(0.6f));
        if (flowers)
        {
            var colours = new[] { Palette.Paper, Palette.Sun, Palette.Pink, Palette.Sun, Palette.Paper };
            for (var i = 0; i < colours.Length; i++)
            {
                var x = -width * 0.4f + i * width * 0.19f + (i % 2) * 0.6f;
                p.Circle(x, top - 0.35f - (i % 3) * 0.35f, 0.06f, colours[i]);
            }
        }
        p.Inked = true;
    }

    /// <summary>A smiling sun of radius <paramref name="r"/>, with a soft halo, in a y-up pen.</summary>
    public static void Sun(Pen p, float x, float y, float r)
    {
        p.NoInk().Circle(x, y, r * 1.4f, Palette.Sun.WithAlpha(0.35f));
        p.Halo(x, y, r, Palette.Sun, Palette.Orange, r * 0.067f);
        p.NoInk().Circle(x - r * 0.33f, y + r * 0.13f, r * 0.093f, Palette.Ink).Circle(x + r * 0.33f, y + r * 0.13f, r * 0.093f, Palette.Ink);
        p.Limb(r * 0.067f, Palette.Ink, new(x - r * 0.33f, y - r * 0.24f), new(x, y - r * 0.4f), new(x + r * 0.33f, y - r * 0.24f));
        p.Inked = true;
    }

    /// <summary>A round tree about 3.4 tall, its trunk's foot at the point, in a y-up pen.</summary>
    public static void Tree(Pen p, float x, float y)
    {
        p.Ink(0.05f).Rect(x, y + 0.9f, 0.4f, 2.0f, Bark, 0.08f)
            .Circle(x - 0.45f, y + 2.4f, 0.7f, Palette.GrassDark)
            .Circle(x + 0.45f, y + 2.5f, 0.75f, Palette.GrassDark)
            .Circle(x, y + 3.05f, 0.8f, Palette.Grass);
        p.NoInk().Circle(x - 0.3f, y + 2.8f, 0.1f, Apple).Circle(x + 0.4f, y + 2.3f, 0.1f, Apple);
        p.Inked = true;
    }

    /// <summary>
    /// The runner's floor: one tile of grass over soil with stones, <paramref name="width"/> by
    /// <paramref name="height"/> world units, centred on 0, 0, that repeats seamlessly sideways.
    /// </summary>
    public static Sprite FloorStrip(float width = 4f, float height = 1.6f)
    {
        var b = new SpriteBuilder("floor strip");
        var p = Pen.World(b).NoInk();
        var top = height / 2;
        p.Rect(0, 0, width, height, Palette.Soil);
        p.Rect(0, top - 0.16f, width, 0.32f, Palette.Grass).Rect(0, top - 0.34f, width, 0.06f, Palette.GrassDark);
        for (var i = 0; i < 4; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / 4;
            p.Triangle(x - 0.12f, top, x, top + 0.12f, x + 0.05f, top, Palette.Grass);
            p.Ellipse(x + 0.3f * ((i % 2) * 2 - 1), -0.1f - (i % 3) * 0.2f, 0.14f, 0.08f, Palette.Soil.Shade(-0.2f));
            p.Ellipse(x - 0.25f, -0.45f + (i % 2) * 0.15f, 0.08f, 0.05f, Palette.Soil.Shade(0.2f));
        }
        return b.Build();
    }
}
