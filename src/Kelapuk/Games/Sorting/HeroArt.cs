/*
 * Draws the sorting game's hero as animation clips, one for each combination of open and closed
 * hands. States calls Clip four times; Clip asks Figure for an eyes-open and a blinking picture of
 * the same pose and strings them into frames. Figure paints from back to front with one
 * SpriteBuilder, whose outline setting carries over from shape to shape, so the order of the calls
 * matters. Arm serves both sides by mirroring x.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The hero, a cheerful boy, drawn about his own origin: his palms are at x = ±1.37, y = 0, where the
/// pieces rest, and his feet near y = -2.5. Each hand is either held out open or hanging closed.
/// </summary>
public static class HeroArt
{
    private const float Edge = 0.05f;
    /// <summary>
    /// Distance of the open palm from the middle of the body. Changing it moves the palm and thumb
    /// but not the elbow or wrist, which have their own numbers in Arm.
    /// </summary>
    public const float HandReach = 1.37f;

    private static readonly Color Shirt = Palette.Teal;
    private static readonly Color Shorts = Palette.Trousers;
    private static readonly Color Shoe = Palette.Coral;

    /// <summary>The four states with a blink now and then.</summary>
    public static AnimationClip[] States() => new[]
    {
        Clip("krnknclose", leftOpen: false, rightOpen: false),
        Clip("kropenonly", leftOpen: true, rightOpen: false),
        Clip("knopenonly", leftOpen: false, rightOpen: true),
        Clip("krnknopen", leftOpen: true, rightOpen: true),
    };

    private static AnimationClip Clip(string name, bool leftOpen, bool rightOpen)
    {
        var eyesOpen = Figure(name, leftOpen, rightOpen, blink: false);
        var blink = Figure(name + ".blink", leftOpen, rightOpen, blink: true);
        var frames = new List<Sprite>();
        // Fourteen open frames and one blink at 0.2 s each make a 3 s cycle with the eyes shut for
        // its last 0.2 s. The open frames repeat one sprite object, so only two pictures are built
        // for each clip.
        for (var k = 0; k < 14; k++) frames.Add(eyesOpen);
        frames.Add(blink);
        return new AnimationClip(name, frames, 0.2f);
    }

    public static Sprite Figure(string name, bool leftOpen, bool rightOpen, bool blink)
    {
        var b = new SpriteBuilder(name).WithOutline(Palette.Ink, Edge);
        // The arms come first so that the shirt, drawn later, covers the shoulder ends.
        Arm(b, -1, leftOpen);
        Arm(b, 1, rightOpen);

        // legs and shoes
        b.Line(-0.22f, -1.55f, -0.24f, -2.32f, 0.2f, Palette.Skin)
            .Line(0.22f, -1.55f, 0.24f, -2.32f, 0.2f, Palette.Skin)
            .Rect(-0.24f, -2.3f, 0.22f, 0.1f, Color.White)
            .Rect(0.24f, -2.3f, 0.22f, 0.1f, Color.White)
            .Ellipse(-0.3f, -2.43f, 0.26f, 0.12f, Shoe)
            .Ellipse(0.3f, -2.43f, 0.26f, 0.12f, Shoe);

        // body
        b.Rect(0f, -1.45f, 0.96f, 0.42f, Shorts, 0.1f)
            .Rect(0f, -0.1f, 0.26f, 0.24f, Palette.Skin)
            .Rect(0f, -0.78f, 1.0f, 1.14f, Shirt, 0.24f)
            .Circle(0f, -0.72f, 0.2f, Color.White)
            .Polygon(Palette.Grass, new(0f, -0.86f), new(0.11f, -0.72f), new(0.03f, -0.55f), new(-0.09f, -0.66f));

        // head
        b.Circle(-0.6f, 0.52f, 0.13f, Palette.Skin)
            .Circle(0.6f, 0.52f, 0.13f, Palette.Skin)
            .Circle(0f, 0.55f, 0.62f, Palette.Skin)
            .Ellipse(0f, 1.0f, 0.6f, 0.26f, Palette.Hair)
            .Triangle(new(-0.42f, 1.1f), new(-0.2f, 1.42f), new(-0.08f, 1.18f), Palette.Hair)
            .Triangle(new(-0.12f, 1.2f), new(0.1f, 1.5f), new(0.2f, 1.18f), Palette.Hair)
            .Triangle(new(0.15f, 1.15f), new(0.42f, 1.38f), new(0.45f, 1.02f), Palette.Hair);

        // Cheeks and brows have no outline, and the setting stays off for the closed lids below,
        // which are bare lines.
        b.NoOutline()
            .Circle(-0.38f, 0.3f, 0.1f, Palette.Pink.WithAlpha(0.75f))
            .Circle(0.38f, 0.3f, 0.1f, Palette.Pink.WithAlpha(0.75f))
            .Line(-0.33f, 0.76f, -0.13f, 0.8f, 0.05f, Palette.Hair)
            .Line(0.13f, 0.8f, 0.33f, 0.76f, 0.05f, Palette.Hair);
        if (blink)
        {
            b.Polyline(0.05f, Palette.Ink, new(-0.33f, 0.52f), new(-0.22f, 0.46f), new(-0.11f, 0.52f))
                .Polyline(0.05f, Palette.Ink, new(0.11f, 0.52f), new(0.22f, 0.46f), new(0.33f, 0.52f));
        }
        else
        {
            // The thinner outline is for the whites of the eyes alone and is off again before the
            // pupils and glints, so both branches leave it off for the mouth.
            b.WithOutline(Palette.Ink, 0.035f)
                .Ellipse(-0.22f, 0.52f, 0.12f, 0.15f, Color.White)
                .Ellipse(0.22f, 0.52f, 0.12f, 0.15f, Color.White)
                .NoOutline()
                .Circle(-0.2f, 0.5f, 0.075f, Palette.Ink)
                .Circle(0.2f, 0.5f, 0.075f, Palette.Ink)
                .Circle(-0.18f, 0.53f, 0.025f, Color.White)
                .Circle(0.22f, 0.53f, 0.025f, Color.White);
        }

        if (leftOpen && rightOpen)
        {
            // both hands busy: a big open grin
            b.WithOutline(Palette.Ink, 0.035f)
                .Polygon(Color.Hex("#8a2b3a"), new(-0.23f, 0.3f), new(0.23f, 0.3f), new(0.19f, 0.19f), new(0.11f, 0.11f),
                    new(0f, 0.08f), new(-0.11f, 0.11f), new(-0.19f, 0.19f))
                .NoOutline()
                .Ellipse(0f, 0.14f, 0.08f, 0.035f, Palette.Coral)
                .Rect(0f, 0.27f, 0.3f, 0.05f, Color.White);
        }
        else
        {
            // The corners are at y = 0.3 and the middle at 0.18, and y points up, so the curve is
            // a smile; one open hand or none gets this mouth.
            b.Polyline(0.05f, Palette.Ink, new(-0.2f, 0.3f), new(-0.12f, 0.21f), new(0f, 0.18f), new(0.12f, 0.21f), new(0.2f, 0.3f));
        }
        return b.Build();
    }

    // side -1 is the hand on the left of the screen, +1 the one on the right
    private static void Arm(SpriteBuilder b, int side, bool open)
    {
        // Multiplying x by s mirrors the arm: the shoulder is at x = -0.42 for side -1 and at 0.42
        // for side +1.
        var s = side;
        var shoulder = new Vector2(0.42f * s, -0.38f);
        if (open)
        {
            var elbow = new Vector2(0.85f * s, -0.36f);
            var wrist = new Vector2(1.16f * s, -0.4f);
            // The sleeve is wider than the arm (0.26 against 0.2) and drawn after it, so it covers
            // the upper part. The palm spans 1.07 to 1.67, which takes in the wrist at 1.16 and
            // leaves no gap.
            b.Polyline(0.2f, Palette.Skin, shoulder, elbow, wrist)
                .Line(shoulder.X, shoulder.Y, 0.62f * s, -0.37f, 0.26f, Shirt)
                .Ellipse(HandReach * s, -0.42f, 0.3f, 0.1f, Palette.Skin)
                .Ellipse((HandReach + 0.26f) * s, -0.3f, 0.06f, 0.11f, Palette.Skin);
        }
        else
        {
            var elbow = new Vector2(0.62f * s, -0.82f);
            var wrist = new Vector2(0.68f * s, -1.2f);
            b.Polyline(0.2f, Palette.Skin, shoulder, elbow, wrist)
                .Line(shoulder.X, shoulder.Y, 0.52f * s, -0.58f, 0.26f, Shirt)
                .Circle(0.7f * s, -1.3f, 0.15f, Palette.Skin);
        }
    }
}
