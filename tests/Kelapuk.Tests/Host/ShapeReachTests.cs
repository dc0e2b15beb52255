using System.Numerics;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Host;

/// <summary>
/// The renderer skips shapes that lie wholly off the canvas. A shape that reaches onto the canvas by a
/// single pixel, outline included, must still be drawn; one far outside must be skipped.
/// </summary>
public class ShapeReachTests
{
    private static readonly Color Ink = Color.Black;

    public static TheoryData<string, Shape> Shapes => new()
    {
        { "rect", new Shape(ShapeKind.Rect, Ink) { A = new(3, -2), B = new(30, 16), OutlineWidth = 2, Outline = Ink } },
        { "rounded rect", new Shape(ShapeKind.Rect, Ink) { A = new(-4, 6), B = new(12, 40), Radius = 5, OutlineWidth = 3, Outline = Ink } },
        { "circle", new Shape(ShapeKind.Circle, Ink) { A = new(-5, 4), Radius = 12, OutlineWidth = 3, Outline = Ink } },
        { "ellipse", new Shape(ShapeKind.Ellipse, Ink) { A = new(2, 2), B = new(20, 8), OutlineWidth = 1, Outline = Ink } },
        { "triangle", new Shape(ShapeKind.Triangle, Ink) { A = new(0, 0), B = new(25, 5), C = new(8, 18), OutlineWidth = 2, Outline = Ink } },
        { "polygon", new Shape(ShapeKind.Polygon, Ink) { Points = [new(-6, -4), new(14, -8), new(22, 6), new(4, 16), new(-9, 7)], OutlineWidth = 2, Outline = Ink } },
        { "line", new Shape(ShapeKind.Line, Ink) { A = new(-10, 0), B = new(15, 9), Thickness = 4, OutlineWidth = 1, Outline = Ink } },
        { "full arc", new Shape(ShapeKind.Arc, Ink) { A = new(1, -1), Radius = 14, Thickness = 3, B = new(0, 360), OutlineWidth = 1, Outline = Ink } },
    };

    // Interface pixels; world units at 40 pixels with y flipped; mirrored and stretched.
    private static readonly (float Sx, float Sy, bool FlipY)[] Scales = [(1, 1, false), (40, 40, true), (-2, 3, false)];

    private enum Side { Left, Right, Top, Bottom }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_one_pixel_onto_the_canvas_is_drawn_and_one_far_off_it_is_skipped(string name, Shape shape)
    {
        foreach (var (sx, sy, flipY) in Scales)
            foreach (var side in Enum.GetValues<Side>())
            {
                var (lo, hi) = CanvasBox(shape, new Xform(Vector2.Zero, sx, sy, 0, flipY));
                var far = Vector2.Distance(lo, hi) + 2;
                var where = $"{name} at {sx}x{sy}{(flipY ? " flipped" : "")} by the {side} edge";

                Assert.False(ShapeReach.OffCanvas(shape, new Xform(Origin(lo, hi, side, 0), sx, sy, 0, flipY)), $"{where}: one pixel on the canvas, skipped");
                Assert.True(ShapeReach.OffCanvas(shape, new Xform(Origin(lo, hi, side, far), sx, sy, 0, flipY)), $"{where}: {far} pixels off the canvas, drawn");
            }
    }

    /// <summary>Where the shape's box, drawn from the origin, lands on the canvas (outline included).</summary>
    private static (Vector2 Lo, Vector2 Hi) CanvasBox(Shape shape, Xform x)
    {
        var (min, max) = SpriteBounds.OwnBounds(new Sprite("one shape", [shape]));
        var a = x.Map(min);
        var b = x.Map(max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// An origin that puts the box across the given edge: one pixel of it on the canvas, or, with an
    /// <paramref name="outside"/> distance, its near side that far beyond the edge.
    /// </summary>
    private static Vector2 Origin(Vector2 lo, Vector2 hi, Side side, float outside)
    {
        var middle = new Vector2(Canvas.Width, Canvas.Height) / 2f - (lo + hi) / 2f;
        return side switch
        {
            Side.Left => new(1 - hi.X - outside, middle.Y),
            Side.Right => new(Canvas.Width - 1 - lo.X + outside, middle.Y),
            Side.Top => new(middle.X, 1 - hi.Y - outside),
            _ => new(middle.X, Canvas.Height - 1 - lo.Y + outside),
        };
    }
}
