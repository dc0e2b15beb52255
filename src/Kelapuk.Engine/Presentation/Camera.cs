using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// The orthographic main camera, centred on its object's position. Its view is <c>2 × OrthographicSize</c>
/// world units high and <c>Aspect</c> times that wide, drawn centred on the canvas with square units.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color Background { get; set; } = Color.Hex("#8fd3ff");

    /// <summary>
    /// Width over height of the view. The desktop canvas is always 16:9, so there it stays at
    /// <see cref="Canvas.Aspect"/> and the view fills the canvas; another shape (for tests of code that
    /// adapts to the view) is fitted inside the canvas.
    /// </summary>
    public float Aspect { get; set; } = Canvas.Aspect;

    /// <summary>Canvas pixels per world unit, the same on both axes: the largest scale at which the whole view fits.</summary>
    public float PixelsPerUnit => MathF.Min(Canvas.Height / (2f * OrthographicSize), Canvas.Width / (2f * OrthographicSize * Aspect));

    /// <summary>Viewport (0..1 on each axis, y up) to world; z is passed through.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var centre = Transform.Position;
        var h = 2f * OrthographicSize;
        var w = h * Aspect;
        return new Vector3(centre.X + (viewport.X - 0.5f) * w, centre.Y + (viewport.Y - 0.5f) * h, viewport.Z);
    }

    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var ppu = PixelsPerUnit;
        var c = Transform.Position;
        return new Vector2(c.X + (canvas.X - Canvas.Width / 2f) / ppu, c.Y - (canvas.Y - Canvas.Height / 2f) / ppu);
    }

    public Vector2 WorldToCanvas(Vector2 world)
    {
        var ppu = PixelsPerUnit;
        var c = Transform.Position;
        return new Vector2(Canvas.Width / 2f + (world.X - c.X) * ppu, Canvas.Height / 2f - (world.Y - c.Y) * ppu);
    }
}
