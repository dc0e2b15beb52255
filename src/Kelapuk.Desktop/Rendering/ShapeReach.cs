using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// A circle that holds a shape, outline included, in the sprite's own units: enough to tell that a shape
/// lies wholly off the canvas. Tall ladders and wrapping backdrop tiles are mostly out of view, and a
/// software renderer pays for every shape it is given.
/// </summary>
internal static class ShapeReach
{
    private static readonly CanvasRect WholeCanvas = new(0, 0, Canvas.Width, Canvas.Height);

    public static bool OffCanvas(Shape s, in Xform x) => Outside(s, x, WholeCanvas);

    /// <summary>True when the shape lies wholly outside <paramref name="area"/>, in canvas units.</summary>
    public static bool Outside(Shape s, in Xform x, in CanvasRect area)
    {
        var (centre, reach) = Of(s);
        var c = x.Map(centre);
        var r = (reach + s.OutlineWidth) * MathF.Max(MathF.Abs(x.Sx), MathF.Abs(x.Sy)) + 1f;
        return c.X + r < area.Left || c.X - r > area.Right || c.Y + r < area.Top || c.Y - r > area.Bottom;
    }

    private static (Vector2 Centre, float Reach) Of(Shape s)
    {
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                return (s.A, s.B.Length() / 2f);
            case ShapeKind.Circle:
                return (s.A, s.Radius);
            case ShapeKind.Ellipse:
                return (s.A, MathF.Max(s.B.X, s.B.Y));
            case ShapeKind.Line:
                return ((s.A + s.B) / 2f, Vector2.Distance(s.A, s.B) / 2f + s.Thickness);
            case ShapeKind.Arc:
                return (s.A, s.Radius + s.Thickness);
            case ShapeKind.Triangle:
            {
                var centre = (s.A + s.B + s.C) / 3f;
                return (centre, MathF.Max(Vector2.Distance(centre, s.A), MathF.Max(Vector2.Distance(centre, s.B), Vector2.Distance(centre, s.C))));
            }
            case ShapeKind.Polygon when s.Points is { Length: > 0 } points:
            {
                var centre = Vector2.Zero;
                foreach (var p in points) centre += p;
                centre /= points.Length;
                var reach = 0f;
                foreach (var p in points) reach = MathF.Max(reach, Vector2.Distance(centre, p));
                return (centre, reach);
            }
            default:
                // Text: wide enough for any line the game writes (lines are split by the text drawer).
                return (s.A, s.Radius * ((s.Text?.Length ?? 1) + 1));
        }
    }
}
