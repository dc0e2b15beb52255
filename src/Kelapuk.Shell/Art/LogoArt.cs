using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>The "Kelapuk" word mark: chunky letters in the palette's brights, each bobbing in turn.</summary>
public static class LogoArt
{
    private static readonly string[] Letters = { "K", "e", "l", "a", "p", "u", "k" };
    private static readonly float[] Widths = { 0.74f, 0.64f, 0.34f, 0.64f, 0.66f, 0.66f, 0.64f };
    private static readonly Color[] Faces = { Palette.Coral, Palette.Orange, Palette.Sun, Palette.Mint, Palette.Teal, Palette.Blue, Palette.Violet };

    /// <summary>One frame of the word mark centred on the pen; <paramref name="phase"/> picks the letter that hops, a negative one keeps all still.</summary>
    public static void Draw(Pen p, float size, int phase)
    {
        var total = 0f;
        foreach (var w in Widths) total += w * size;
        var x = -total / 2f;
        for (var i = 0; i < Letters.Length; i++)
        {
            var cx = x + Widths[i] * size / 2f;
            var hop = phase < 0 ? 0f
                : phase % Letters.Length == i ? -size * 0.08f
                : (phase + 1) % Letters.Length == i ? -size * 0.03f
                : 0f;
            Outlined(p, cx, hop, Letters[i], size, Faces[i]);
            x += Widths[i] * size;
        }
    }

    /// <summary>Text with a thick ink outline and a drop, for titles drawn in sprites.</summary>
    public static void Outlined(Pen p, float x, float y, string text, float size, Color face)
    {
        var o = size * 0.045f;
        p.Text(x + o * 0.6f, y + o * 2.2f, text, size, Palette.Shadow);
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                if (dx != 0 || dy != 0) p.Text(x + dx * o, y + dy * o, text, size, Palette.Ink);
        p.Text(x, y, text, size, face);
    }

    public static AnimationClip Clip(string name, float size)
    {
        var frames = new Sprite[Letters.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var b = new SpriteBuilder($"{name}.{i}");
            Draw(Pen.Interface(b, default), size, i);
            frames[i] = b.Build();
        }
        return new AnimationClip(name, frames, 0.14f);
    }
}
