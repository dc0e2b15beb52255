using System.Drawing;
using System.Numerics;

namespace Kelapuk.Engine.Headless;

/// <summary>Where a sprite lands on the canvas, mapped the way the desktop renderer maps it.</summary>
public static class SpriteBounds
{
    /// <summary>The canvas rectangle covered by a sprite on an object (its scale, rotation, flip and layer).</summary>
    public static RectangleF OnCanvas(Scene scene, GameObject go, Sprite sprite, bool flipX)
    {
        var (min, max) = OwnBounds(sprite);
        var t = go.Transform;
        var world = go.Layer == Layer.World;
        var scale = t.WorldScale * (world ? scene.MainCamera.PixelsPerUnit : 1f);
        if (flipX) scale.X = -scale.X;
        var origin = world ? scene.MainCamera.WorldToCanvas(t.RenderPosition) : t.Position;
        var (sin, cos) = MathF.SinCos((world ? t.RenderRotation : t.WorldRotation) * MathF.PI / 180f);

        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)])
        {
            var x = corner.X * scale.X;
            var y = corner.Y * scale.Y;
            var rx = x * cos - y * sin;
            var ry = x * sin + y * cos;
            var p = new Vector2(origin.X + rx, world ? origin.Y - ry : origin.Y + ry);
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }
        return RectangleF.FromLTRB(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>The box around every shape of the sprite, in the sprite's own units (see <see cref="SpriteExtent"/>).</summary>
    public static (Vector2 Min, Vector2 Max) OwnBounds(Sprite sprite) => SpriteExtent.Of(sprite);
}
