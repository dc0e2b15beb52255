using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The course around the ladders: hills, trees and the lawn at the foot, clouds that drift by more
/// slowly than the ladders as the camera rises, height marks every ten units, and a sky that deepens
/// toward the finish.
/// </summary>
internal static class ClimbBackdrop
{
    /// <summary>Clouds move with 60% of the camera's rise, so they pass at 40% of the ladders' speed.</summary>
    private const float CloudDepth = 0.6f;
    private const float HillDepth = 0.35f;

    /// <summary>The far town follows the camera more than the hills, so it sinks slowly away below.</summary>
    private const float TownDepth = 0.55f;

    /// <summary>Birds follow half the camera's rise: nearer than the clouds, farther than the ladders.</summary>
    private const float BirdDepth = 0.45f;

    public const string FinishSoonText = "10 m lagi!";

    public static void Build(Scene scene, ClimbLevel level)
    {
        var sky = scene.Create("Sky").Add<SkyByHeight>();
        sky.camera = scene.MainCamera;
        sky.low = Palette.Sky;
        sky.high = Palette.SkyDeep.Shade(-0.35f);
        sky.topY = level.FinishHeight;

        var ground = level.FloorY + 0.5f;
        var town = Sprite(scene, "Town", new Vector2(0, ground + 0.6f), -42, Town);
        town.Add<Parallax>().Factor = new Vector2(0, TownDepth);
        var hills = Sprite(scene, "Hills", new Vector2(0, ground), -40, p => Scenery.Hills(p, 26f, 3.2f));
        hills.Add<Parallax>().Factor = new Vector2(0, HillDepth);
        Sprite(scene, "Lawn", new Vector2(0, ground), -30, p =>
        {
            Scenery.Tree(p, -7.2f, 0);
            Scenery.Tree(p, 6.8f, -0.2f);
            Scenery.Lawn(p, 26f, 0, 4f);
        });

        Clouds(scene, level);
        Birds(scene, level);
        HeightMarks(scene, level);
        FinishSoon(scene, level);
    }

    /// <summary>A row of houses and a tower far behind the hills.</summary>
    private static void Town(Pen p)
    {
        var wall = Palette.SkyDeep.Shade(-0.15f);
        var roof = Palette.SkyDeep.Shade(-0.3f);
        p.NoInk();
        for (var k = 0; k < 9; k++)
        {
            var x = -11f + k * 2.7f;
            var h = 1.2f + (k * 7 % 5) * 0.35f;
            p.Rect(x, h / 2, 1.9f, h, wall);
            p.Triangle(x - 1.1f, h, x + 1.1f, h, x, h + 0.7f, roof);
            for (var w = 0; w < 2; w++) p.Rect(x - 0.45f + w * 0.9f, h * 0.55f, 0.32f, 0.36f, Palette.Sun.WithAlpha(0.7f));
        }
        p.Rect(5.4f, 2.4f, 0.9f, 4.8f, wall).Triangle(4.8f, 4.8f, 6f, 4.8f, 5.4f, 6f, roof);
    }

    /// <summary>Small flocks beside the ladders every fifteen metres or so, so each stretch of the climb has something passing.</summary>
    private static void Birds(Scene scene, ClimbLevel level)
    {
        var reach = level.FinishHeight * (1 - BirdDepth) + 5f;
        var side = -1;
        for (var y = 4f; y < reach; y += 6.5f, side = -side)
        {
            var x = side * (4.6f + (y * 5.3f % 1.8f));
            var flock = Sprite(scene, "Birds", new Vector2(x, y), -33, p =>
            {
                p.NoInk();
                for (var k = 0; k < 3; k++)
                {
                    var bx = k * 0.55f - 0.55f;
                    var by = (k % 2) * 0.3f;
                    p.Line(bx - 0.22f, by + 0.1f, bx, by, 0.06f, Palette.Ink).Line(bx, by, bx + 0.22f, by + 0.1f, 0.06f, Palette.Ink);
                }
            });
            flock.Add<Parallax>().Factor = new Vector2(0, BirdDepth);
        }
    }

    /// <summary>A gold sign across the ladders ten metres below the finish, so the top is announced before it is in view.</summary>
    private static void FinishSoon(Scene scene, ClimbLevel level)
    {
        var plate = Sprite(scene, "Finish Soon", new Vector2(0, level.FinishHeight - 10f), -14, p =>
            p.Ink(0.05f).Rect(0, 0, 3.9f, 0.8f, Palette.Gold, 0.3f));
        ClimbPieces.Words(scene, plate, FinishSoonText, 0.5f, Palette.Ink);
    }

    private static void Clouds(Scene scene, ClimbLevel level)
    {
        // Where a cloud must start to be seen when the camera is at the finish.
        var reach = level.FinishHeight * (1 - CloudDepth) + 6f;
        var side = 1;
        for (var y = 1.5f; y < reach; y += 2.6f, side = -side)
        {
            var x = side * (5.2f + (y * 7.3f % 2.2f));
            var cloud = Sprite(scene, "Cloud", new Vector2(x, y), -35, p => Scenery.Cloud(p, 0, 0, 0.9f + (y * 3.1f % 0.5f)));
            cloud.Add<Parallax>().Factor = new Vector2(0, CloudDepth);
        }
    }

    private static void HeightMarks(Scene scene, ClimbLevel level)
    {
        for (var h = 10; h < level.FinishHeight; h += 10)
        {
            if (MathF.Abs(h - (level.FinishHeight - 10f)) < 2f) continue;
            var plate = Sprite(scene, "Height " + h, new Vector2(0, h), -15, p =>
                p.Ink(0.04f).Rect(0, 0, 1.5f, 0.56f, Palette.PanelFill, 0.2f));
            ClimbPieces.Words(scene, plate, h + " m", 0.38f, Palette.Ink);
        }
    }

    private static GameObject Sprite(Scene scene, string name, Vector2 at, int order, Action<Pen> draw)
    {
        var b = new SpriteBuilder(name);
        draw(Pen.World(b));
        return WorldPicture.Place(scene, name, at, order, b.Build());
    }
}
