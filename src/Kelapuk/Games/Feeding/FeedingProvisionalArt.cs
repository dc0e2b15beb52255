/*
 * Draws Tole and the three foods of the feeding game as sprites, built from plain shapes with a
 * SpriteBuilder. Tole is one picture with two mouths, each given its own shape, so a caller makes
 * one sprite for each face it needs. Every call builds its sprite anew and nothing is kept here.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>Stand-in pictures until the shared art kit lands (world units, y up).</summary>
public static class FeedingProvisionalArt
{
    public enum Mouth { Shut, Open, Chew }

    public static Sprite Tole(string name, Mouth left, Mouth right)
    {
        var b = new SpriteBuilder(name).WithOutline(Palette.Ink, 0.06f);
        b.Rect(0, -2.6f, 3.6f, 3.4f, Palette.Shirt, 0.8f);
        b.Circle(0, 2.1f, 2.2f, Palette.Skin);
        b.NoOutline().Ellipse(0, 3.7f, 1.9f, 0.7f, Palette.Hair);
        b.Circle(-0.7f, 2.7f, 0.18f, Palette.Ink).Circle(0.7f, 2.7f, 0.18f, Palette.Ink);
        // NoOutline at the hair stays in force, so both mouths are drawn without an outline; left
        // is the side of negative x.
        MouthShape(b, -1.4f, left);
        MouthShape(b, 1.4f, right);
        return b.Build();
    }

    private static void MouthShape(SpriteBuilder b, float x, Mouth m)
    {
        switch (m)
        {
            case Mouth.Open: b.Ellipse(x, 0.9f, 0.55f, 0.45f, Color.Hex("#8a1c3a")); break;
            case Mouth.Chew: b.Ellipse(x, 0.9f, 0.5f, 0.2f, Color.Hex("#8a1c3a")); break;
            default: b.Line(x - 0.4f, 0.9f, x + 0.4f, 0.9f, 0.08f, Palette.Ink); break;
        }
    }

    public static Sprite Duck() => new SpriteBuilder("bebek").WithOutline(Palette.Ink, 0.04f)
        .Ellipse(0, -0.08f, 0.34f, 0.24f, Palette.Sun)
        .Circle(0.18f, 0.18f, 0.15f, Palette.Sun)
        .Triangle(new(0.3f, 0.2f), new(0.46f, 0.15f), new(0.3f, 0.1f), Palette.Orange)
        .Build();

    public static Sprite Bottle() => new SpriteBuilder("plastik").WithOutline(Palette.Ink, 0.04f)
        .Rect(0, -0.05f, 0.3f, 0.55f, Palette.Sky, 0.08f)
        .Rect(0, 0.3f, 0.14f, 0.14f, Palette.Blue)
        .Build();

    public static Sprite Coin() => new SpriteBuilder("gehu").WithOutline(Palette.Ink, 0.04f)
        .Circle(0, 0, 0.32f, Palette.Gold)
        .Circle(0, 0, 0.2f, Palette.Sun)
        .Build();
}
