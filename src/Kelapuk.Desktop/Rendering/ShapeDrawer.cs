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
    private const int CurveSegments = 40;
    private readonly Vector2[] _fan = new Vector2[CurveSegments + 2];
    private readonly Vector2[] _poly = new Vector2[64];

    private static readonly Vector2[] UnitCircle = Enumerable.Range(0, CurveSegments + 1)
        .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / CurveSegments), MathF.Sin(i * MathF.Tau / CurveSegments))).ToArray();

    public void DrawSprite(Sprite sprite, in Xform x, EColor tint)
    {
        if (tint.A <= 0.001f) return;
        var shapes = sprite.Shapes; // an index loop: foreach over the read-only view boxes an enumerator
        for (var i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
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
                var n = Math.Min(pts.Length, _poly.Length);
                Array.Copy(pts, _poly, n);
                Polygon(x, _poly, n, c, grow);
                break;
            case ShapeKind.Line:
                var a = x.Map(s.A);
                var b = x.Map(s.B);
                var t = (s.Thickness + 2 * grow) * k;
                DrawTally.Flat++;
                DrawTally.Round += 2;
                Raylib.DrawLineEx(a, b, t, c);
                Raylib.DrawCircleV(a, t / 2f, c);
                Raylib.DrawCircleV(b, t / 2f, c);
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
        _fan[0] = x.Map(centre);
        for (var i = 0; i <= CurveSegments; i++)
            _fan[i + 1] = x.Map(centre + UnitCircle[i] * new Vector2(rx, ry));
        Raylib.DrawTriangleFan(_fan, CurveSegments + 2, c);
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
                DrawTally.Round++;
                Raylib.DrawLineEx(a, b, t, c);
                Raylib.DrawCircleV(a, t / 2f, c);
            }
        }
        Raylib.DrawTriangleFan(_fan, n, c);
    }

    private void Arc(Shape s, in Xform x, Raylib_cs.Color c, float grow)
    {
        var r = s.Radius + grow;
        var inner = MathF.Max(0, s.Radius - s.Thickness - grow);
        var from = s.B.X;
        var to = s.B.Y;
        DrawTally.Flat++;
        var steps = Math.Max(4, (int)(MathF.Abs(to - from) / 6f));
        for (var i = 0; i < steps; i++)
        {
            var a0 = (from + (to - from) * i / steps) * MathF.PI / 180f;
            var a1 = (from + (to - from) * (i + 1) / steps) * MathF.PI / 180f;
            var o0 = x.Map(s.A + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r);
            var o1 = x.Map(s.A + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r);
            var i0 = x.Map(s.A + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * inner);
            var i1 = x.Map(s.A + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * inner);
            Raylib.DrawTriangle(o0, i0, o1, c);
            Raylib.DrawTriangle(i0, i1, o1, c);
        }
    }
}
