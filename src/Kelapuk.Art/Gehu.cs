using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>The gehu: a shiny gold coin with a "G" mark and a glint that runs round its rim.</summary>
public static class Gehu
{
    private static readonly Color Rim = Color.Hex("#d99100");

    /// <summary>
    /// A coin centred on a point of the pen. <paramref name="turn"/> narrows it as it turns (1 face on,
    /// near 0 edge on); <paramref name="glint"/> from 0 to 1 puts a sparkle that far round the rim (none below 0).
    /// </summary>
    public static void Draw(Pen p, float x, float y, float r, float turn = 1f, float glint = -1f)
    {
        var k = Math.Clamp(turn, 0.12f, 1f);
        var up = p.YDown ? -1f : 1f;
        p.Ink(MathF.Max(p.YDown ? 2.5f : 0f, r * 0.12f)).Ellipse(x, y, r * k, r, Palette.Gold);
        p.NoInk().Ellipse(x, y, r * 0.76f * k, r * 0.76f, Palette.Sun);
        if (k > 0.55f)
        {
            if (k > 0.9f) p.Arc(x, y, r * 0.76f, r * 0.1f, 200, 340, Rim);
            p.Text(x, y - r * 0.04f * up, "G", r * 1.05f, Rim);
        }
        p.Ellipse(x - r * 0.38f * k, y + r * 0.42f * up, r * 0.2f * k, r * 0.12f, Palette.Paper.WithAlpha(0.85f));
        if (glint >= 0)
        {
            var a = glint * MathF.Tau;
            Sparkle(p, x + MathF.Cos(a) * r * 0.95f * k, y + MathF.Sin(a) * r * 0.95f, r * 0.34f, Palette.Paper);
        }
        p.Inked = true;
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(Pen p, float x, float y, float size, Color colour)
    {
        var w = size * 0.28f;
        p.NoInk().Polygon(colour, new(x, y - size), new(x + w, y), new(x, y + size), new(x - w, y))
            .Polygon(colour, new(x - size, y), new(x, y - w), new(x + size, y), new(x, y + w));
        p.Inked = true;
    }

    /// <summary>A world coin of radius <paramref name="r"/> units, centred on 0, 0.</summary>
    public static Sprite Sprite(float r, float turn = 1f, float glint = -1f, string name = "gehu")
    {
        var b = new SpriteBuilder(name);
        Draw(Pen.World(b), 0, 0, r, turn, glint);
        return b.Build();
    }

    /// <summary>An interface coin of radius <paramref name="r"/> pixels, centred on 0, 0.</summary>
    public static Sprite Interface(float r, float turn = 1f, float glint = -1f, string name = "gehu")
    {
        var b = new SpriteBuilder(name);
        Draw(Pen.Interface(b), 0, 0, r, turn, glint);
        return b.Build();
    }

    /// <summary>A world coin whose glint runs once round the rim, as an animator state.</summary>
    public static AnimationClip Shine(string state, float r, int frames = 8, float frameSeconds = 0.12f)
    {
        var sprites = new Sprite[frames];
        for (var i = 0; i < frames; i++) sprites[i] = Sprite(r, 1f, i / (float)frames, $"{state}.{i}");
        return new AnimationClip(state, sprites, frameSeconds);
    }

    /// <summary>A turning coin, one full turn, in the interface (pixels) or the world (units).</summary>
    public static AnimationClip Spin(string state, float r, bool world = false, int frames = 10, float frameSeconds = 0.09f)
    {
        var sprites = new Sprite[frames];
        for (var i = 0; i < frames; i++)
        {
            var turn = MathF.Abs(MathF.Cos(i * MathF.PI / frames));
            sprites[i] = world ? Sprite(r, turn, name: $"{state}.{i}") : Interface(r, turn, name: $"{state}.{i}");
        }
        return new AnimationClip(state, sprites, frameSeconds);
    }
}
