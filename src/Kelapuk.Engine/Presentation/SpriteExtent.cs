using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>How far a sprite's drawing reaches around its origin, so a layout can give a picture the room it takes.</summary>
public static class SpriteExtent
{
    /// <summary>
    /// The box around every shape of the sprite, in the sprite's own units; outlines included, as wide as the
    /// renderer draws them (a copy of the shape grown by the outline width, under its fill).
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Of(Sprite sprite)
    {
        var (lo, hi, _) = OfShapes(sprite);
        foreach (var s in sprite.Shapes)
        {
            if (s.Kind != ShapeKind.Text) continue;
            // About the width the renderer's font gives: 0.6 of the size per character.
            var half = new Vector2(s.Radius * 0.3f * (s.Text?.Length ?? 0), s.Radius / 2f);
            lo = Vector2.Min(lo, s.A - half);
            hi = Vector2.Max(hi, s.A + half);
        }
        return lo.X > hi.X ? (Vector2.Zero, Vector2.Zero) : (lo, hi);
    }

    /// <summary>
    /// The box around the sprite's drawn shapes, texts left out, in its own units (Min past Max when it has
    /// none), and the widest outline or half line among them.
    /// </summary>
    public static (Vector2 Min, Vector2 Max, float Pad) OfShapes(Sprite sprite)
    {
        var lo = new Vector2(float.PositiveInfinity);
        var hi = new Vector2(float.NegativeInfinity);
        var widest = 0f;
        void Add(Vector2 centre, Vector2 half)
        {
            lo = Vector2.Min(lo, centre - half);
            hi = Vector2.Max(hi, centre + half);
        }
        foreach (var s in sprite.Shapes)
        {
            var pad = new Vector2(s.OutlineWidth);
            switch (s.Kind)
            {
                case ShapeKind.Text: continue;
                case ShapeKind.Rect: Add(s.A, Vector2.Abs(s.B) / 2f + pad); break;
                case ShapeKind.Circle:
                case ShapeKind.Arc: Add(s.A, new Vector2(MathF.Abs(s.Radius)) + pad); break;
                case ShapeKind.Ellipse: Add(s.A, Vector2.Abs(s.B) + pad); break;
                case ShapeKind.Triangle:
                    Add(s.A, pad);
                    Add(s.B, pad);
                    Add(s.C, pad);
                    break;
                case ShapeKind.Line:
                    pad += new Vector2(s.Thickness / 2f);
                    Add(s.A, pad);
                    Add(s.B, pad);
                    break;
                case ShapeKind.Polygon:
                    foreach (var p in s.Points ?? []) Add(p, pad);
                    break;
            }
            widest = MathF.Max(widest, pad.X);
        }
        return (lo, hi, widest);
    }
}
