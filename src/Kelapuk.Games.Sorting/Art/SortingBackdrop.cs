/*
 * Fills a scene with its background colour and eight still pictures. Build hands each picture to
 * Place, which adds it at the shared BackdropOrder, so that number does not rank the hills, placed
 * first, against the lawn, placed last. Hills and lawn sit at zero because their position is in
 * the drawing; the others are moved by Place.
 */
using System.Numerics;
using Kelapuk.Art;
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

    private static void Place(Scene scene, string name, Vector2 at, Sprite sprite) =>
        WorldPicture.Place(scene, name, at, SortingLayout.BackdropOrder, sprite);

    private static Sprite Hills() => Draw("hills", p => Scenery.Hills(p, 16f, 0f));

    private static Sprite Lawn() => Draw("lawn", p => Scenery.Lawn(p, 20f, -2.9f, 2.1f));

    private static Sprite Sun() => Draw("sun", p => Scenery.Sun(p, 0f, 0f, 0.75f));

    private static Sprite Cloud(float s) => Draw("cloud", p => Scenery.Cloud(p, 0f, 0f, s * 0.77f, Color.White));

    private static Sprite Tree() => Draw("tree", p => Scenery.Tree(p, 0f, -1.8f));

    /// <summary>
    /// The pen writes into the builder, so the drawing has to run before Build turns it into a
    /// sprite.
    /// </summary>
    private static Sprite Draw(string name, Action<Pen> draw)
    {
        var b = new SpriteBuilder(name);
        draw(Pen.World(b));
        return b.Build();
    }
}
