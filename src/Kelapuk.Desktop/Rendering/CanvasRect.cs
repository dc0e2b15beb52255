using System.Numerics;

namespace Kelapuk.Desktop.Rendering;

/// <summary>A rectangle of the canvas in canvas units, left and top inclusive; an empty one covers nothing.</summary>
internal readonly record struct CanvasRect(float Left, float Top, float Right, float Bottom)
{
    public static readonly CanvasRect Empty = new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);

    /// <summary>More than the canvas: for what cannot be bounded, so that it is taken to cover everything.</summary>
    public static readonly CanvasRect Everything = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public bool IsEmpty => Left >= Right || Top >= Bottom;

    public static CanvasRect Around(Vector2 centre, Vector2 half) => new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);

    public bool Overlaps(in CanvasRect other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public CanvasRect Union(in CanvasRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    public CanvasRect Grow(float by) => IsEmpty ? this : new(Left - by, Top - by, Right + by, Bottom + by);

    /// <summary>The part on the canvas, widened to whole pixels at <paramref name="scale"/> pixels per unit.</summary>
    public CanvasRect OnCanvas(int scale)
    {
        var left = MathF.Floor(MathF.Max(0, Left) * scale) / scale;
        var top = MathF.Floor(MathF.Max(0, Top) * scale) / scale;
        var right = MathF.Ceiling(MathF.Min(Engine.Canvas.Width, Right) * scale) / scale;
        var bottom = MathF.Ceiling(MathF.Min(Engine.Canvas.Height, Bottom) * scale) / scale;
        return new(left, top, right, bottom);
    }
}
