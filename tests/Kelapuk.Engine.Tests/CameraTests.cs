using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(Canvas.Aspect, 1280f, 0f)]   // the desktop view fills the canvas
    [InlineData(2f, 1280f, 40f)]             // a wider view fits across the canvas, bands above and below
    [InlineData(1f, 1000f, 0f)]              // a narrower view fits in height, bands at the sides
    public void The_view_maps_onto_the_canvas_with_square_units(float aspect, float cornerX, float cornerY)
    {
        var game = TestScenes.Run(_ => { });
        game.Frame();
        var camera = game.Scene.MainCamera;
        camera.Aspect = aspect;

        var corner = camera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        Assert.Equal(5f * aspect, corner.X, 4);
        Assert.Equal(5f, corner.Y, 4);

        var canvas = camera.WorldToCanvas(new Vector2(corner.X, corner.Y));
        Assert.Equal(cornerX, canvas.X, 2);
        Assert.Equal(cornerY, canvas.Y, 2);
        Assert.Equal((cornerX - Canvas.Width / 2f) / corner.X, camera.PixelsPerUnit, 3);

        var back = camera.CanvasToWorld(canvas);
        Assert.Equal(corner.X, back.X, 3);
        Assert.Equal(corner.Y, back.Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 496f, 504f)]     // fixed in the world: the camera moved past it
    [InlineData(1f, 1f, 784f, 288f)]     // fixed to the camera: on screen where it started
    [InlineData(0.5f, 0.5f, 640f, 396f)] // a far backdrop: half the camera's motion
    [InlineData(0f, 1f, 496f, 288f)]     // follows a climbing camera up, not sideways
    public void A_parallax_object_and_its_children_are_drawn_and_tapped_where_the_camera_leaves_them(float fx, float fy, float canvasX, float canvasY)
    {
        var game = TestScenes.Run(s =>
        {
            var sky = s.Create("sky");
            sky.Transform.Position = new Vector2(2, 1);
            sky.Add<Parallax>().Factor = new Vector2(fx, fy);
            sky.Add<BoxCollider2D>().IsTrigger = true;
            s.Create("cloud", sky).Transform.LocalPosition = new Vector2(1, 0);
        });
        game.Frame();
        var camera = game.Scene.MainCamera;
        camera.Transform.Position = new Vector2(4, 3);
        var sky = game.Require("sky");

        var drawn = camera.WorldToCanvas(sky.Transform.RenderPosition);
        Assert.Equal(canvasX, drawn.X, 2);
        Assert.Equal(canvasY, drawn.Y, 2);
        var cloud = camera.WorldToCanvas(game.Require("cloud").Transform.RenderPosition);
        Assert.Equal(canvasX + camera.PixelsPerUnit, cloud.X, 2);
        Assert.Equal(canvasY, cloud.Y, 2);
        Assert.Same(sky, game.Scene.HitTest(drawn));
        Assert.Equal(drawn, game.Scene.CanvasCentreOf(sky));
        // The object itself stays where it was put: only its drawing follows the camera.
        Assert.Equal(new Vector2(2, 1), sky.Transform.Position);
    }

    [Fact]
    public void A_moved_camera_maps_world_and_canvas_both_ways_around_its_new_centre()
    {
        var game = TestScenes.Run(s => s.MainCamera.Transform.Position = new Vector2(0, 7.5f));
        game.Frame();
        var camera = game.Scene.MainCamera;

        Assert.Equal(new Vector2(640, 360), camera.WorldToCanvas(new Vector2(0, 7.5f)));
        Assert.Equal(new Vector2(0, 12.5f), camera.CanvasToWorld(new Vector2(640, 0)));
        var bottomLeft = camera.ViewportToWorldPoint(new Vector3(0, 0, 0));
        var topRight = camera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        Assert.Equal(new Vector3(-5f * Canvas.Aspect, 2.5f, 0), bottomLeft);
        Assert.Equal(10f, topRight.Y - bottomLeft.Y, 4);
    }
}
