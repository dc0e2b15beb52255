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

    public static void Build(Scene scene, ClimbLevel level)
    {
        var sky = scene.Create("Sky").Add<SkyByHeight>();
        sky.camera = scene.MainCamera;
        sky.low = Palette.Sky;
        sky.high = Palette.SkyDeep.Shade(-0.35f);
        sky.topY = level.FinishHeight;

        var ground = level.FloorY + 0.5f;
        var hills = Sprite(scene, "Hills", new Vector2(0, ground), -40, p => Scenery.Hills(p, 26f, 3.2f));
        hills.Add<Parallax>().Factor = new Vector2(0, HillDepth);
        Sprite(scene, "Lawn", new Vector2(0, ground), -30, p =>
        {
            Scenery.Tree(p, -7.2f, 0);
            Scenery.Tree(p, 6.8f, -0.2f);
            Scenery.Lawn(p, 26f, 0, 4f);
        });

        Clouds(scene, level);
        HeightMarks(scene, level);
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
