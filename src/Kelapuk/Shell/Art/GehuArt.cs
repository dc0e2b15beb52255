using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>The gehu: a shiny gold coin with a "G" mark, centred on the pen's point.</summary>
public static class GehuArt
{
    private static readonly Color Rim = Color.Hex("#d99100");

    /// <summary><paramref name="turn"/> narrows the coin as it turns: 1 face on, near 0 edge on.</summary>
    public static void Draw(Pen p, float x, float y, float r, float turn = 1f)
    {
        var k = Math.Clamp(turn, 0.12f, 1f);
        p.Ink(MathF.Max(2.5f, r * 0.12f)).Ellipse(x, y, r * k, r, Palette.Gold);
        p.NoInk().Ellipse(x, y, r * 0.76f * k, r * 0.76f, Palette.Sun);
        if (k > 0.55f)
        {
            if (k > 0.9f) p.Arc(x, y, r * 0.76f, r * 0.1f, 20, 160, Rim);
            p.Text(x, y + r * 0.04f, "G", r * 1.05f, Rim);
        }
        p.Ellipse(x - r * 0.38f * k, y - r * 0.42f, r * 0.2f * k, r * 0.12f, Palette.Paper.WithAlpha(0.85f));
        p.Inked = true;
    }

    public static Sprite Sprite(string name, float r, float turn = 1f)
    {
        var b = new SpriteBuilder(name);
        Draw(new Pen(b, default), 0, 0, r, turn);
        return b.Build();
    }

    /// <summary>A turning coin, one full turn.</summary>
    public static AnimationClip Spin(string name, float r, int frames = 10, float frameSeconds = 0.09f)
    {
        var sprites = new Sprite[frames];
        for (var i = 0; i < frames; i++) sprites[i] = Sprite($"{name}.{i}", r, MathF.Abs(MathF.Cos(i * MathF.PI / frames)));
        return new AnimationClip(name, sprites, frameSeconds);
    }
}
