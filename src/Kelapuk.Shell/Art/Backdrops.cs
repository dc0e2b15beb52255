using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>
/// Full-screen backdrops: world sprites drawn on a 16 by 9 rectangle that <see cref="ScaleCanvas"/>
/// stretches over the camera's whole view.
/// </summary>
public static class Backdrops
{
    public const float Width = 16f;
    public const float Height = 9f;

    public static GameObject Create(Scene scene, string name, Sprite sprite)
    {
        var go = scene.Create(name);
        go.Transform.Size = new Vector2(Width, Height);
        go.SortingOrder = -100;
        go.Add<SpriteRenderer>().Sprite = sprite;
        go.Add<ScaleCanvas>();
        return go;
    }

    /// <summary>Sky with soft rays from a point above the middle, clouds and rolling hills.</summary>
    public static Sprite SunnyHills(string name, Color sky, Color rays, bool hills = true)
    {
        var b = new SpriteBuilder(name);
        b.Rect(0, 0, Width, Height, sky);
        var p = Pen.World(b);
        Scenery.Rays(p, new Vector2(0, 1.2f), 14, rays);
        Scenery.Cloud(p, -5.6f, 3.1f, 0.9f);
        Scenery.Cloud(p, 5.2f, 2.6f, 0.7f);
        Scenery.Cloud(p, 1.8f, 3.7f, 0.5f);
        if (hills)
        {
            b.Ellipse(-5f, -4.6f, 6f, 2.2f, Palette.Grass.Shade(0.15f));
            b.Ellipse(5.5f, -4.8f, 6.5f, 2.3f, Palette.Grass.Shade(0.1f));
            b.Rect(0, -3.95f, Width, 1.5f, Palette.Grass); // high enough to fill the dip where the hills meet
            b.Rect(0, -4.55f, Width, 0.3f, Palette.GrassDark);
        }
        return b.Build();
    }

    /// <summary>A stage night: deep violet with spotlights, for the dance duel.</summary>
    public static Sprite Stage(string name)
    {
        var b = new SpriteBuilder(name);
        b.Rect(0, 0, Width, Height, Palette.Stage);
        Scenery.Rays(Pen.World(b), new Vector2(0, 4.5f), 10, Palette.Violet.WithAlpha(0.35f));
        b.Rect(0, -3.8f, Width, 1.6f, Palette.StageFloor);
        return b.Build();
    }
}
