using System.Numerics;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Maps a sprite's own coordinates to canvas pixels: scale, then rotate, then (for the world, whose y
/// points up) flip y, then move to the object's canvas position.
/// </summary>
internal readonly struct Xform
{
    public readonly Vector2 Origin;
    public readonly float Sx;
    public readonly float Sy;
    public readonly float Cos;
    public readonly float Sin;
    public readonly bool FlipY;

    public Xform(Vector2 origin, float sx, float sy, float rotationDegrees, bool flipY)
    {
        Origin = origin;
        Sx = sx;
        Sy = sy;
        (Sin, Cos) = MathF.SinCos(rotationDegrees * MathF.PI / 180f);
        FlipY = flipY;
    }

    private Xform(in Xform x, Vector2 origin)
    {
        this = x;
        Origin = origin;
    }

    /// <summary>The same mapping from another origin.</summary>
    public Xform MovedTo(Vector2 origin) => new(this, origin);

    public bool Rotated => MathF.Abs(Sin) > 1e-4f;

    /// <summary>Pixels per sprite unit, for radii and thicknesses.</summary>
    public float Scale => (MathF.Abs(Sx) + MathF.Abs(Sy)) / 2f;

    public Vector2 Map(Vector2 p)
    {
        var x = p.X * Sx;
        var y = p.Y * Sy;
        var rx = x * Cos - y * Sin;
        var ry = x * Sin + y * Cos;
        return FlipY ? new Vector2(Origin.X + rx, Origin.Y - ry) : new Vector2(Origin.X + rx, Origin.Y + ry);
    }
}
