/*
 * Paints the whole meadow with one pen into a single sprite, shown by one scene object over the
 * camera's plain sky colour.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>A sunny meadow behind Tole: sky rays, the sun, clouds, hills, two trees and the lawn.</summary>
public static class FeedingBackdrop
{
    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky;
        var b = new SpriteBuilder("latar");
        var p = Pen.World(b);
        // The rays share the sun's centre, (-5.8, 2.6), so the two must move together.
        Scenery.Rays(p, new(-5.8f, 2.6f), 12, Palette.Paper.WithAlpha(0.12f));
        Scenery.Sun(p, -5.8f, 2.6f, 0.85f);
        Scenery.Cloud(p, -3.8f, 3.4f, 0.8f);
        Scenery.Cloud(p, 5.2f, 2.6f, 1.1f);
        // Drawn from far to near, so hills, trees and lawn must keep this order.
        Scenery.Hills(p, 20f, -1.0f);
        Scenery.Tree(p, -7.4f, -3.2f);
        Scenery.Tree(p, 7.2f, -3.0f);
        Scenery.Lawn(p, 20f, -3.0f, 2.2f);

        var go = scene.Create("Latar");
        go.SortingOrder = FeedingLayout.BackdropOrder;
        go.Add<SpriteRenderer>().Sprite = b.Build();
    }
}
