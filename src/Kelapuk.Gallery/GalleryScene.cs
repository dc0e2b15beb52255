/*
 * Lays out a static page of sprites with their names, for looking over the art. Build fills the
 * scene in one pass: floor strips, then the entries of Figures in rows from the top, then one row
 * of Things beneath them. Both groups go through Place, which makes the sprite's object and its
 * label. Figures is listed once when the type is initialised, while Things draws its sprites anew
 * on each Build.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Gallery;

/// <summary>
/// "Galeri", a page for the developers (started with --scene, never from the menu): every pose and look
/// of Tole and every pickup and enemy, each with its name, at the sizes the games use.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Galeri";
    private const float ToleHeight = 1.15f;
    private const int PerRow = 14;
    private const float Pitch = 1.2f;

    /// <summary>What the gallery shows of Tole: every pose in his own look, then each other look standing.</summary>
    public static IReadOnlyList<(TolePose Pose, ToleLook Look, string Label)> Figures { get; } = ListFigures();

    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky.Shade(0.45f);
        var floor = scene.Create("Gallery Floor");
        floor.SortingOrder = -10;
        var b = new SpriteBuilder("gallery floor");
        // Each strip is centred 0.06 under the feet line and is 0.12 high, so its top edge meets
        // the feet. Three strips serve 3 * 14 = 42 figures; a fourth row would stand at -3.4,
        // among the things below.
        for (var row = 0; row < 3; row++) Pen.World(b).NoInk().Rect(0, RowFeet(row) - 0.06f, 17.4f, 0.12f, Palette.Grass.Shade(0.2f), 0.06f);
        floor.Add<SpriteRenderer>().Sprite = b.Build();

        for (var i = 0; i < Figures.Count; i++)
        {
            var (pose, look, label) = Figures[i];
            // Dividing by 2f keeps the half: columns run from -6.5 to 6.5 pitches, x -7.8 to 7.8,
            // centred on zero.
            var feet = new Vector2((i % PerRow - (PerRow - 1) / 2f) * Pitch, RowFeet(i / PerRow));
            // Every other name a line lower, so long names never run into each other.
            var below = i % 2 == 0 ? 0.22f : 0.48f;
            Place(scene, "Tole " + label, feet, Tole.Sprite(pose, look, ToleHeight), label, feet - new Vector2(0, below));
        }

        var things = Things();
        for (var i = 0; i < things.Length; i++)
        {
            var (name, sprite, dy) = things[i];
            // Eleven things span x -8.1 to 8.1. The third value shifts only the sprite; the names
            // stay level at -4.7.
            var at = new Vector2((i - (things.Length - 1) / 2f) * 1.62f, -3.45f + dy);
            Place(scene, name, at, sprite, name, new Vector2(at.X, -4.7f));
        }
    }

    private static float RowFeet(int row) => 3.2f - row * 2.2f;

    private static void Place(Scene scene, string name, Vector2 at, Sprite sprite, string label, Vector2 labelAt)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.Add<SpriteRenderer>().Sprite = sprite;
        // The label's place is converted from world to canvas once, here, so the camera must
        // already be set as it will be shown.
        Ui.Label(scene, name + " Name", scene.MainCamera.WorldToCanvas(labelAt), label, 14, Palette.Ink, shadow: false);
    }

    private static (TolePose, ToleLook, string)[] ListFigures()
    {
        var list = new List<(TolePose, ToleLook, string)>();
        foreach (var pose in TolePoses.All) list.Add((pose, ToleLook.Tole, pose.Name));
        list.Add((TolePoses.HandsOut, ToleLook.Park, "park look"));
        list.Add((ToleDance.KickLeft, ToleLook.Rival, "rival"));
        list.Add((TolePoses.ClimbRight, ToleLook.Rival, "rival climb"));
        list.Add((ToleDance.KickUp, ToleLook.Hint, "hint look"));
        return list.ToArray();
    }

    private static (string Name, Sprite Sprite, float Dy)[] Things()
    {
        // Each pair of entries below shares one call's array, which must hold at least two frames.
        var kunti = Ghosts.Kunti();
        var sunge = Ghosts.Sunge();
        var bebek = Foods.Bebek();
        return new (string, Sprite, float)[]
        {
            ("Gehu", Gehu.Sprite(0.45f, glint: 0.15f), 0f),
            ("Kunti", kunti[0], 0.25f),
            ("Kunti float", kunti[1], 0.25f),
            ("Sunge", sunge[0], -0.2f),
            ("Sunge hop", sunge[1], -0.2f),
            ("bebek", bebek[0], 0f),
            ("bebek flap", bebek[1], 0f),
            ("plastik botol", Foods.Bottle(), 0f),
            ("plastik kantong", Foods.Bag(), 0f),
            ("finish flag", ClimbArt.FinishFlag(), -1.0f),
            ("ladder", ClimbArt.Ladder(2f), 0f),
        };
    }
}
