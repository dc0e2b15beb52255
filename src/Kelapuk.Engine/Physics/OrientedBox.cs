using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A box in the world as it stands after a step, with how far it travelled during that step. Two boxes
/// are tested by separating axes along their relative motion, so a fast box that crosses a thin one
/// within a single step still meets it.
/// </summary>
internal struct OrientedBox
{
    public Vector2 Centre;
    /// <summary>The box's own x axis in the world; its y axis is this turned a quarter left.</summary>
    public Vector2 Axis;
    public Vector2 Half;
    /// <summary>How far the box moved in the last step; zero for a box that does not move under physics.</summary>
    public Vector2 Travel;
    /// <summary>Bounds of the box over the whole step, for a quick rejection.</summary>
    public Vector2 Min, Max;

    public static OrientedBox Of(BoxCollider2D box, Vector2 travel)
    {
        var t = box.Transform;
        var scale = t.WorldScale;
        var (sin, cos) = MathF.SinCos(t.WorldRotation * MathF.PI / 180f);
        var axis = new Vector2(cos, sin);
        var offset = box.Offset * scale;
        var result = new OrientedBox
        {
            Centre = t.Position + new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos),
            Axis = axis,
            Half = box.Size * Vector2.Abs(scale) / 2f,
            Travel = travel,
        };
        // The upright bounds of a turned box: each half-extent projected on the world axes.
        var reach = new Vector2(
            MathF.Abs(cos) * result.Half.X + MathF.Abs(sin) * result.Half.Y,
            MathF.Abs(sin) * result.Half.X + MathF.Abs(cos) * result.Half.Y);
        var start = result.Centre - travel;
        result.Min = Vector2.Min(start, result.Centre) - reach;
        result.Max = Vector2.Max(start, result.Centre) + reach;
        return result;
    }

    /// <summary>
    /// Whether the two boxes, grown by <paramref name="skin"/>, overlap at the end of the step
    /// (<paramref name="overlapNow"/>) or met at any moment during it (the result). Both keep their
    /// final turn over the step; only their motion is swept.
    /// </summary>
    public static bool Meet(in OrientedBox a, in OrientedBox b, float skin, out bool overlapNow)
    {
        overlapNow = false;
        if (a.Max.X + skin < b.Min.X || b.Max.X + skin < a.Min.X || a.Max.Y + skin < b.Min.Y || b.Max.Y + skin < a.Min.Y)
            return false;

        // b relative to a: where it ends and how it moved, so its start is end - motion.
        var end = b.Centre - a.Centre;
        var motion = b.Travel - a.Travel;
        var enter = 0f;
        var leave = 1f;
        var now = true;
        var axes = Axes(a.Axis, b.Axis);
        for (var k = 0; k < 4; k++)
        {
            var n = axes[k];
            var reach = Reach(a, n) + Reach(b, n) + skin;
            var p1 = Vector2.Dot(end, n);
            var q = Vector2.Dot(motion, n);
            var p0 = p1 - q;
            if (MathF.Abs(p1) > reach) now = false;
            // The moments t in [0, 1] at which |p0 + q t| <= reach on this axis.
            if (MathF.Abs(q) < 1e-7f)
            {
                if (MathF.Abs(p0) > reach) return false;
                continue;
            }
            var t1 = (-reach - p0) / q;
            var t2 = (reach - p0) / q;
            if (t1 > t2) (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            leave = MathF.Min(leave, t2);
            if (enter > leave) return false;
        }
        overlapNow = now;
        return true;
    }

    private static Axes4 Axes(Vector2 a, Vector2 b) => new(a, new Vector2(-a.Y, a.X), b, new Vector2(-b.Y, b.X));

    /// <summary>Half the width of the box measured along the unit direction n.</summary>
    private static float Reach(in OrientedBox box, Vector2 n)
    {
        var ux = Vector2.Dot(box.Axis, n);
        var uy = box.Axis.X * n.Y - box.Axis.Y * n.X; // the y axis (-ax.Y, ax.X) dotted with n
        return MathF.Abs(ux) * box.Half.X + MathF.Abs(uy) * box.Half.Y;
    }

    private readonly struct Axes4
    {
        private readonly Vector2 _a, _b, _c, _d;

        public Axes4(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => (_a, _b, _c, _d) = (a, b, c, d);

        public Vector2 this[int k] => k switch { 0 => _a, 1 => _b, 2 => _c, _ => _d };
    }
}
