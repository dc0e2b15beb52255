using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// The sky, a still sun, and two repeating layers that scroll at their own pace (clouds slowest, then
/// the hills and trees), each tile drawn so that its right edge runs on into its left.
/// </summary>
public static class RunnerBackdrop
{
    private const float HillsTop = 1.6f;

    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky;

        var sun = scene.Create("Sun");
        sun.Transform.Position = new Vector2(4.6f, 2.7f);
        sun.SortingOrder = RunnerLayout.BackdropOrder - 2;
        var b = new SpriteBuilder("runner sun");
        Scenery.Sun(Pen.World(b), 0, 0, 0.75f);
        sun.Add<SpriteRenderer>().Sprite = b.Build();

        Layer(scene, "Clouds", new Vector2(0, 3.05f), new Vector2(RunnerLayout.ViewWidth / 2, 2.5f), Clouds, RunnerLayout.BackdropOrder - 1);
        var hillsHeight = HillsTop - RunnerLayout.FloorTop;
        Layer(scene, "Backdrop", new Vector2(0, RunnerLayout.FloorTop + hillsHeight / 2), new Vector2(RunnerLayout.ViewWidth, hillsHeight), Hills,
            RunnerLayout.BackdropOrder);
    }

    /// <summary>
    /// A scrolling layer whose picture fills the top <paramref name="shown"/> of each tile: the tile is
    /// taller than the layer by <see cref="Spill"/>, so shapes that spill below a tile's picture never
    /// reach into the layer from the tile above.
    /// </summary>
    private static void Layer(Scene scene, string name, Vector2 centre, Vector2 shown, Action<Pen, Vector2> draw, int order)
    {
        var go = scene.Create(name);
        go.Transform.Position = centre;
        go.Transform.Size = new Vector2(RunnerLayout.ViewWidth, shown.Y);
        go.SortingOrder = order;
        var tile = shown + new Vector2(0, Spill);
        var b = new SpriteBuilder(name + " tile");
        draw(Pen.World(b).At(0, tile.Y / 2 - shown.Y / 2), shown);
        var material = go.Add<ScrollingMaterial>();
        material.Tile = b.Build();
        material.TileSize = tile;
        go.Add<quadscript>();
    }

    private const float Spill = 3.5f;

    private static void Clouds(Pen p, Vector2 tile)
    {
        Periodic(tile.X, -2.2f, x => Scenery.Cloud(p, x, -0.2f, 0.55f));
        Periodic(tile.X, 2.0f, x => Scenery.Cloud(p, x, 0.45f, 0.4f));
    }

    // Centred on the layer, y up; the floor is at its bottom edge. Far shapes first, near ones last.
    private static void Hills(Pen p, Vector2 tile)
    {
        var w = tile.X;
        var bottom = -tile.Y / 2;
        p.NoInk();
        Periodic(w, -6.5f, x => p.Ellipse(x, bottom + 0.6f, 4.6f, 3.3f, Palette.Grass.Shade(0.32f)));
        Periodic(w, 1.5f, x => p.Ellipse(x, bottom + 0.4f, 5.2f, 3.7f, Palette.Grass.Shade(0.26f)));
        Periodic(w, -2.5f, x => p.Ellipse(x, bottom - 0.2f, 3.8f, 2.3f, Palette.Grass.Shade(0.12f)));
        Periodic(w, 6.2f, x => p.Ellipse(x, bottom - 0.3f, 3.4f, 2.0f, Palette.Grass.Shade(0.16f)));
        p.Inked = true;
        Periodic(w, -4.6f, x => Scenery.Tree(p.At(x, bottom + 0.15f, 0.72f), 0, 0));
        Periodic(w, 3.9f, x => Scenery.Tree(p.At(x, bottom + 0.2f, 0.6f), 0, 0));
        Periodic(w, 0.2f, x => Scenery.Tree(p.At(x, bottom + 0.1f, 0.5f), 0, 0));
        Periodic(w, -7.4f, x => Bush(p, x, bottom));
        Periodic(w, 6.9f, x => Bush(p, x, bottom));
        Periodic(w, -1.5f, x => Bush(p, x, bottom));
    }

    private static void Bush(Pen p, float x, float y)
    {
        p.Ink(0.04f).Circle(x - 0.35f, y + 0.25f, 0.38f, Palette.GrassDark)
            .Circle(x + 0.3f, y + 0.28f, 0.42f, Palette.GrassDark)
            .Circle(x, y + 0.5f, 0.45f, Palette.Grass);
    }

    /// <summary>
    /// Draws a shape in this tile and one tile to each side. Tiles overlap where shapes cross their
    /// edges; each tile then holds the whole picture there, so whichever is drawn last shows it right.
    /// </summary>
    private static void Periodic(float width, float x, Action<float> draw)
    {
        draw(x - width);
        draw(x);
        draw(x + width);
    }
}
