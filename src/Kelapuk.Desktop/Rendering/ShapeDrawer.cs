using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Draws the shapes of sprites. Outlines are drawn as a grown copy of the shape under its fill, which
/// gives the even, rounded cartoon outline of the game's art.
/// </summary>
internal sealed class ShapeDrawer(TextDrawer text)
{
    // A curve is cut into as many straight pieces as keep it within a quarter pixel of the true curve.
    private const float CurveTolerancePixels = 0.25f;
    private const int MinCurveSegments = 8;
    private const int MaxCurveSegments = 96;
    private readonly Vector2[] _fan = new Vector2[MaxCurveSegments + 2];
    private readonly Vector2[] _poly = new Vector2[64];
    // Apart from _fan, which holds a polygon's points while its joints are drawn.
    private readonly Vector2[] _round = new Vector2[MaxCurveSegments + 2];

    // UnitCircles[n] holds n + 1 points round the unit circle, the last one repeating the first.
    private static readonly Vector2[][] UnitCircles = MakeUnitCircles();

    // Plain loops: this runs in the first frame, where LINQ over vectors would wait for the JIT.
    private static Vector2[][] MakeUnitCircles()
    {
        var circles = new Vector2[MaxCurveSegments + 1][];
        for (var n = 0; n <= MaxCurveSegments; n++)
        {
            circles[n] = n < MinCurveSegments ? [] : new Vector2[n + 1];
            for (var i = 0; i < circles[n].Length; i++) circles[n][i] = new Vector2(MathF.Cos(i * MathF.Tau / n), MathF.Sin(i * MathF.Tau / n));
        }
        return circles;
    }

    /// <summary>Canvas pixels per drawing unit: the canvas's supersampling, which curve detail is fitted to.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>Where drawing lands, in canvas units: shapes wholly outside it are skipped. The canvas, or a picture that reaches past it.</summary>
    public CanvasRect Area { get; set; } = new(0, 0, Canvas.Width, Canvas.Height);

    public void DrawSprite(Sprite sprite, in Xform x, EColor tint)
    {
        if (tint.A <= 0.001f) return;
        var shapes = sprite.Shapes; // an index loop: foreach over the read-only view boxes an enumerator
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (ShapeReach.Outside(s, x, Area)) continue;
            if (s.OutlineWidth > 0 && s.Outline.A > 0) Draw(s, x, s.Outline.Times(tint), s.OutlineWidth);
            Draw(s, x, s.Fill.Times(tint), 0);
        }
    }

    private void Draw(Shape s, in Xform x, EColor colour, float grow)
    {
        if (colour.A <= 0.001f) return;
        var c = Rl.C(colour);
        var k = x.Scale;
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                DrawRect(s, x, c, grow);
                break;
            case ShapeKind.Circle:
                Ellipse(x, s.A, s.Radius + grow, s.Radius + grow, c);
                break;
            case ShapeKind.Ellipse:
                Ellipse(x, s.A, s.B.X + grow, s.B.Y + grow, c);
                break;
            case ShapeKind.Triangle:
                _poly[0] = s.A; _poly[1] = s.B; _poly[2] = s.C;
                Polygon(x, _poly, 3, c, grow);
                break;
            case ShapeKind.Polygon when s.Points is { Length: >= 3 } pts:
                Polygon(x, pts, Math.Min(pts.Length, _poly.Length), c, grow);
                break;
            case ShapeKind.Line:
                var a = x.Map(s.A);
                var b = x.Map(s.B);
                var t = (s.Thickness + 2 * grow) * k;
                DrawTally.Flat++;
                Quads.Segment(a, b, t, c);
                Circle(a, t / 2f, c);
                Circle(b, t / 2f, c);
                break;
            case ShapeKind.Arc:
                Arc(s, x, c, grow);
                break;
            case ShapeKind.Text when grow == 0 && s.Text != null:
                text.Draw(s.Text, x.Map(s.A), s.Radius * k, colour, TextAlign.Center, shadow: false);
                break;
        }
    }

    private void DrawRect(Shape s, in Xform x, Raylib_cs.Color c, float grow)
    {
        var w = s.B.X + 2 * grow;
        var h = s.B.Y + 2 * grow;
        if (x.Rotated)
        {
            var hw = w / 2f;
            var hh = h / 2f;
            _poly[0] = s.A + new Vector2(-hw, -hh);
            _poly[1] = s.A + new Vector2(hw, -hh);
            _poly[2] = s.A + new Vector2(hw, hh);
            _poly[3] = s.A + new Vector2(-hw, hh);
            Polygon(x, _poly, 4, c, 0);
            return;
        }
        var centre = x.Map(s.A);
        var pw = w * MathF.Abs(x.Sx);
        var ph = h * MathF.Abs(x.Sy);
        var rect = Rl.Rect(centre.X, centre.Y, pw, ph);
        var radius = (s.Radius > 0 ? s.Radius + grow : 0) * x.Scale;
        Rl.Rounded(rect, radius, c);
    }

    private void Ellipse(in Xform x, Vector2 centre, float rx, float ry, Raylib_cs.Color c)
    {
        DrawTally.Round++;
        var n = Segments(MathF.Max(MathF.Abs(rx), MathF.Abs(ry)) * x.Scale);
        var unit = UnitCircles[n];
        _fan[0] = x.Map(centre);
        for (var i = 0; i <= n; i++)
            _fan[i + 1] = x.Map(centre + unit[i] * new Vector2(rx, ry));
        Raylib.DrawTriangleFan(_fan, n + 2, c);
    }

    /// <summary>A filled circle given in canvas units (joints of thick lines, particles).</summary>
    public void Circle(Vector2 centre, float radius, Raylib_cs.Color c)
    {
        DrawTally.Round++;
        var n = Segments(radius);
        var unit = UnitCircles[n];
        _round[0] = centre;
        for (var i = 0; i <= n; i++) _round[i + 1] = centre + unit[i] * radius;
        Raylib.DrawTriangleFan(_round, n + 2, c);
    }

    /// <summary>Segments for a full circle of this radius in canvas units.</summary>
    private int Segments(float radius)
    {
        var pixels = radius * PixelScale;
        if (pixels <= CurveTolerancePixels * 2) return MinCurveSegments;
        // A chord of angle θ strays r(1 − cos(θ/2)) from the arc.
        var step = 2f * MathF.Acos(1f - CurveTolerancePixels / pixels);
        var n = (int)MathF.Ceiling(MathF.Tau / step);
        return Math.Clamp(n, MinCurveSegments, MaxCurveSegments);
    }

    private void Polygon(in Xform x, Vector2[] local, int n, Raylib_cs.Color c, float grow)
    {
        DrawTally.Flat++;
        for (var i = 0; i < n; i++) _fan[i] = x.Map(local[i]);
        if (grow > 0)
        {
            // Grown outline of a convex polygon: thick edges with round joints.
            var t = 2 * grow * x.Scale;
            for (var i = 0; i < n; i++)
            {
                var a = _fan[i];
                var b = _fan[(i + 1) % n];
                DrawTally.Flat++;
                Quads.Segment(a, b, t, c);
                Circle(a, t / 2f, c);
            }
        }
        Raylib.DrawTriangleFan(_fan, n, c);
    }

    private static void Arc(Shape s, in Xform x, Raylib_cs.Color c, float grow)
    {
        var r = s.Radius + grow;
        var inner = MathF.Max(0, s.Radius - s.Thickness - grow);
        var from = s.B.X;
        var to = s.B.Y;
        DrawTally.Flat++;
        var steps = Math.Max(4, (int)(MathF.Abs(to - from) / 6f));
        // Each step's far edge is the next step's near edge: every edge is worked out once.
        var start = Direction(from, to, 0, steps);
        var o0 = x.Map(s.A + start * r);
        var i0 = x.Map(s.A + start * inner);
        for (var i = 0; i < steps; i++)
        {
            var direction = Direction(from, to, i + 1, steps);
            var o1 = x.Map(s.A + direction * r);
            var i1 = x.Map(s.A + direction * inner);
            Quads.Quad(o0, i0, i1, o1, c);
            o0 = o1;
            i0 = i1;
        }
    }

    /// <summary>The unit vector at the given step of an arc cut into <paramref name="steps"/> from <paramref name="from"/> to <paramref name="to"/> degrees.</summary>
    private static Vector2 Direction(float from, float to, int step, int steps)
    {
        var angle = (from + (to - from) * step / steps) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
