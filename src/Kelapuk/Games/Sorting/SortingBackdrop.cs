/*
 * Sets the sky colour and places eight still sprites as the sorting game's backdrop. Hills and
 * lawn are drawn in world coordinates and placed at zero, while the sun, clouds and trees are
 * drawn about their own origin and moved into place. Each helper builds its sprite, and Place
 * wraps it in an object of its own.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>A sunny park: sky, sun, clouds, hills, trees and the lawn the bins stand on.</summary>
public static class SortingBackdrop
{
    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky;
        Place(scene, "Bukit", Vector2.Zero, Hills());
        Place(scene, "Matahari", new Vector2(-6.7f, 1.9f), Sun());
        Place(scene, "Awan1", new Vector2(-3.6f, 3.0f), Cloud(1f));
        Place(scene, "Awan2", new Vector2(3.4f, 3.4f), Cloud(1.2f));
        Place(scene, "Awan3", new Vector2(7.3f, 1.9f), Cloud(0.8f));
        Place(scene, "Pohon1", new Vector2(-8.0f, -2.6f), Tree());
        Place(scene, "Pohon2", new Vector2(7.6f, -2.4f), Tree());
        Place(scene, "Rumput", Vector2.Zero, Lawn());
    }

    private static void Place(Scene scene, string name, Vector2 at, Sprite sprite)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        // The pieces all share one sorting order, so this value does not say which of two
        // overlapping pieces is in front.
        go.SortingOrder = SortingLayout.BackdropOrder;
        go.Add<SpriteRenderer>().Sprite = sprite;
    }

    /// <summary>
    /// The ellipses reach down to y = -5 or lower, so no gap opens behind the lawn; the two larger
    /// ones rise to -0.2.
    /// </summary>
    private static Sprite Hills() => new SpriteBuilder("hills")
        .Ellipse(-6f, -2.6f, 5.5f, 2.4f, Color.Hex("#8fdc7a"))
        .Ellipse(4.5f, -2.8f, 7f, 2.6f, Color.Hex("#7fd36b"))
        .Ellipse(-0.5f, -3.2f, 6f, 1.8f, Color.Hex("#9be486"))
        .Build();

    /// <summary>
    /// The two strips cover y from -5 to -2.9 and x from -10 to 10; the line at -2.92 marks the
    /// upper edge.
    /// </summary>
    private static Sprite Lawn() => new SpriteBuilder("lawn")
        .Rect(0f, -3.95f, 20f, 2.1f, Palette.Grass)
        .Rect(0f, -4.85f, 20f, 0.3f, Palette.GrassDark)
        .Line(-10f, -2.92f, 10f, -2.92f, 0.06f, Palette.GrassDark.WithAlpha(0.6f))
        .Circle(-7f, -3.6f, 0.06f, Color.White)
        .Circle(-6.8f, -3.75f, 0.06f, Palette.Sun)
        .Circle(3f, -3.3f, 0.06f, Color.White)
        .Circle(6.6f, -3.9f, 0.06f, Palette.Pink)
        .Circle(-3.9f, -4.3f, 0.06f, Palette.Sun)
        .Build();

    /// <summary>
    /// The glow is added before the outline is turned on, so only the disc gets an orange rim.
    /// </summary>
    private static Sprite Sun() => new SpriteBuilder("sun")
        .Circle(0f, 0f, 1.05f, Palette.Sun.WithAlpha(0.35f))
        .WithOutline(Palette.Orange, 0.05f)
        .Circle(0f, 0f, 0.75f, Palette.Sun)
        .NoOutline()
        .Circle(-0.25f, 0.1f, 0.07f, Palette.Ink)
        .Circle(0.25f, 0.1f, 0.07f, Palette.Ink)
        .Polyline(0.05f, Palette.Ink, new(-0.25f, -0.18f), new(0f, -0.3f), new(0.25f, -0.18f))
        .Build();

    private static Sprite Cloud(float s) => new SpriteBuilder("cloud")
        .Ellipse(0f, 0f, 1.0f * s, 0.38f * s, Color.White)
        .Circle(-0.35f * s, 0.22f * s, 0.38f * s, Color.White)
        .Circle(0.25f * s, 0.3f * s, 0.48f * s, Color.White)
        .Build();

    /// <summary>
    /// The trunk ends 1.9 below the origin, so the tree placed at y = -2.6 has its foot at -4.5, on
    /// the lawn.
    /// </summary>
    private static Sprite Tree() => new SpriteBuilder("tree")
        .WithOutline(Palette.Ink, 0.05f)
        .Rect(0f, -0.9f, 0.4f, 2.0f, Color.Hex("#9b6a43"), 0.08f)
        .Circle(-0.45f, 0.6f, 0.7f, Palette.GrassDark)
        .Circle(0.45f, 0.7f, 0.75f, Palette.GrassDark)
        .Circle(0f, 1.25f, 0.8f, Palette.Grass)
        .NoOutline()
        .Circle(-0.3f, 1.0f, 0.1f, Color.Hex("#e8413c"))
        .Circle(0.4f, 0.5f, 0.1f, Color.Hex("#e8413c"))
        .Build();
}
