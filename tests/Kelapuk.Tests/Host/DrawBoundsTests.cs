using System.Numerics;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Host;

/// <summary>
/// A still sprite is put under moving ones only where their rectangles do not overlap, so its
/// rectangle must hold every pixel it draws however it is scaled, mirrored, flipped or turned.
/// </summary>
public class DrawBoundsTests
{
    private static readonly (float Sx, float Sy, float Turn, bool FlipY)[] Xforms =
        [(1, 1, 0, false), (40, 40, 0, true), (-2, 3, 0, false), (1.5f, 1.5f, 30, false), (40, -25, 135, true), (-3, 2, 90, false)];

    [Theory]
    [MemberData(nameof(ShapeReachTests.Shapes), MemberType = typeof(ShapeReachTests))]
    public void A_sprites_rectangle_holds_the_farthest_points_its_shape_is_drawn_to(string name, Shape shape)
    {
        var sprite = new Sprite(name, [new Shape(ShapeKind.Circle, Color.White) { A = new(1, 1), Radius = 0.5f }, shape]);
        foreach (var (sx, sy, turn, flipY) in Xforms)
        {
            var x = new Xform(new Vector2(640, 360), sx, sy, turn, flipY);
            var box = DrawBounds.Shapes(sprite, x);
            foreach (var p in Farthest(shape, x))
                Assert.True(p.X >= box.Left && p.X <= box.Right && p.Y >= box.Top && p.Y <= box.Bottom,
                    $"{name} at {sx}x{sy} turned {turn}{(flipY ? " flipped" : "")}: {p} outside {box}");
        }
    }

    /// <summary>Points the renderer certainly paints, outline included, worked out from the shape's own geometry.</summary>
    private static IEnumerable<Vector2> Farthest(Shape s, Xform x)
    {
        var w = s.OutlineWidth;
        // Curves are drawn as their points mapped one by one, so a circle stretches with the scale.
        IEnumerable<Vector2> Round(Vector2 centre, float r) =>
            new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Select(d => x.Map(centre + d * r));
        // Corners and line ends get round joints drawn on the canvas, at the mean of the two scales.
        IEnumerable<Vector2> Joints(Vector2[] corners, float r) =>
            corners.SelectMany(c => new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Select(d => x.Map(c) + d * r * x.Scale));
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                var half = s.B / 2f + new Vector2(w);
                return new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(c => x.Map(s.A + c * half));
            case ShapeKind.Circle:
                return Round(s.A, s.Radius + w);
            case ShapeKind.Arc:
                return Round(s.A, s.Radius);
            case ShapeKind.Ellipse:
                return new[] { new Vector2(s.B.X + w, 0), new(-s.B.X - w, 0), new(0, s.B.Y + w), new(0, -s.B.Y - w) }.Select(d => x.Map(s.A + d));
            case ShapeKind.Triangle:
                return Joints([s.A, s.B, s.C], w);
            case ShapeKind.Line:
                return Joints([s.A, s.B], s.Thickness / 2f + w);
            default:
                return Joints(s.Points!, w);
        }
    }
}
