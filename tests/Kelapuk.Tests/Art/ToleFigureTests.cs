/*
 * Checks the drawn figure Tole as data: the shapes and bounds of his sprites, not rendered pixels.
 * The pose list TolePoses.All drives the theory and the gallery check, so a pose added there is
 * tested without a change here. World sprites have y pointing up and interface sprites y pointing
 * down, and the two must match shape by shape. Sizes are given as shares of Height, so the limits
 * hold if that constant changes.
 */
using System.Numerics;
using System.Reflection;
using Kelapuk.Art;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Gallery;

namespace Kelapuk.Tests.Art;

public sealed class ToleFigureTests
{
    private const float Height = 2f;

    /// <summary>
    /// Passes names rather than poses, so each case is reported under its pose's name; Pose turns
    /// the name back into the object.
    /// </summary>
    public static TheoryData<string> PoseNames()
    {
        var data = new TheoryData<string>();
        foreach (var pose in TolePoses.All) data.Add(pose.Name);
        return data;
    }

    /// <summary>
    /// Single throws on a missing or a repeated name, so a case cannot quietly test the wrong pose.
    /// </summary>
    private static TolePose Pose(string name) => TolePoses.All.Single(p => p.Name == name);

    /// <summary>The outer box of a sprite's shapes, outlines included (a figure has no text).</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Sprite sprite) => SpriteBounds.OwnBounds(sprite);

    [Theory]
    [MemberData(nameof(PoseNames))]
    public void Every_pose_stands_on_the_ground_within_its_height_and_mirrors_exactly_into_the_interface(string name)
    {
        var pose = Pose(name);
        var world = Tole.Sprite(pose, ToleLook.Rival, Height);
        var ui = Tole.Interface(pose, ToleLook.Rival, Height);

        Assert.NotEmpty(world.Shapes);
        var (min, max) = Bounds(world);
        // Feet at the origin: nothing sinks below the ground, nothing rises past 1.2 of his height (a jump lifts him).
        Assert.InRange(min.Y, -0.02f * Height, 0.5f * Height);
        // With Height 2 the lowest point may lie from -0.04 to 1 and the highest from 1 to 2.4.
        // The sideways limits of 1.4 each way also require the figure to reach or span x = 0.
        Assert.InRange(max.Y, 0.5f * Height, 1.2f * Height);
        Assert.InRange(min.X, -0.7f * Height, 0);
        Assert.InRange(max.X, 0, 0.7f * Height);

        // The interface sprite is the same drawing with y turned down: every point mirrored, arcs swept the other way.
        Assert.Equal(world.Shapes.Count, ui.Shapes.Count);
        for (var i = 0; i < world.Shapes.Count; i++)
        {
            var (w, u) = (world.Shapes[i], ui.Shapes[i]);
            Assert.Equal(w.Kind, u.Kind);
            Assert.Equal(w.A.X, u.A.X, 4);
            Assert.Equal(-w.A.Y, u.A.Y, 4);
            // B holds an arc's two angles. Mirroring negates them and reverses their order, so the
            // pair must be swapped too: (0.2, 1.0) becomes (-1.0, -0.2).
            if (w.Kind == ShapeKind.Arc) Assert.Equal(new Vector2(-w.B.Y, -w.B.X), u.B);
        }
    }

    [Fact]
    public void The_origin_height_lands_on_the_objects_position()
    {
        // An originY of 0.5 puts the origin at half his height: at Height 2 the feet come to about
        // -1 and the top of the head to about 1.
        var (min, max) = Bounds(Tole.Sprite(TolePoses.Stand, ToleLook.Tole, Height, originY: 0.5f));
        Assert.InRange(min.Y, -0.52f * Height, -0.48f * Height);
        Assert.InRange(max.Y, 0.45f * Height, 0.55f * Height);
    }

    [Fact]
    public void Every_named_pose_is_in_the_full_list_and_the_gallery_shows_each_one()
    {
        // Reflection gathers the poses from public static fields, single or in arrays, so a new
        // field that was not added to TolePoses.All fails here without anyone listing it.
        var named = new List<TolePose>();
        foreach (var type in new[] { typeof(TolePoses), typeof(ToleDance) })
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (field.GetValue(null) is TolePose pose) named.Add(pose);
                else if (field.GetValue(null) is TolePose[] poses) named.AddRange(poses);
            }
        Assert.All(named, pose => Assert.Contains(pose, TolePoses.All));
        // Names must be unique because Pose and the gallery objects looked up below both find a
        // pose by name.
        Assert.Equal(TolePoses.All.Count, TolePoses.All.Select(p => p.Name).Distinct().Count());

        var game = new HeadlessGame(SceneTable.Create(), GalleryScene.Name);
        game.Frame();
        foreach (var pose in TolePoses.All)
        {
            var figure = game.Scene.Find("Tole " + pose.Name);
            Assert.True(figure is { IsShown: true }, "the gallery lacks " + pose.Name);
            Assert.NotEmpty(figure!.Get<SpriteRenderer>()!.Sprite!.Shapes);
        }
    }

    [Fact]
    public void The_rival_is_told_apart_by_his_shape_not_only_his_colours()
    {
        // The same pose in two looks with every colour made equal must still differ: hair and headband.
        var plainRival = ToleLook.Rival with { Shirt = ToleLook.Tole.Shirt, Trousers = ToleLook.Tole.Trousers, Shoes = ToleLook.Tole.Shoes, Skin = ToleLook.Tole.Skin };
        // The tuples leave colour out and keep only kind, points and radius, so the two sequences
        // can differ only through the shapes drawn.
        var tole = Tole.Sprite(TolePoses.ClimbLeft, ToleLook.Tole, Height).Shapes.Select(s => (s.Kind, s.A, s.B, s.Radius));
        var rival = Tole.Sprite(TolePoses.ClimbLeft, plainRival, Height).Shapes.Select(s => (s.Kind, s.A, s.B, s.Radius));
        Assert.NotEqual(tole, rival);
    }
}
