using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// The frame of a game's small picture, drawn in a 200 by 170 box centred on the pen: the menu cards and
/// the transition openings show it. Each game draws its own picture in it.
/// </summary>
public static class GameArt
{
    public const float W = 200f;
    public const float H = 170f;

    /// <summary>How tall Tole stands in the shell's pictures, before their own scale.</summary>
    public const float ToleHeight = 190f;

    /// <summary>The picture's rounded sky, which every game's picture starts with.</summary>
    public static void Box(Pen p, Color sky)
    {
        p.NoInk().Rect(0, 0, W, H, sky, 16);
        p.Inked = true;
    }

    /// <summary>The picture of one game as a sprite, or a few frames of it.</summary>
    public static Sprite Sprite(string name, Action<Pen, int> draw, int frame = 0, float scale = 1f)
    {
        var b = new SpriteBuilder(name);
        draw(Pen.Interface(b, default, scale), frame);
        return b.Build();
    }
}
