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
}
