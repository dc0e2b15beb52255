using System.Numerics;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// While on, the drawers draw nothing and only widen a box, in canvas units, by what each shape and
/// line of text would cover: a kept picture that is not the bottom one is then made the size of its
/// own objects, not of the whole canvas. The box is generous (whole rounding corners, padding round
/// glyphs); too large costs a little memory, too small would cut a picture.
/// </summary>
internal static class DrawnArea
{
    private static Vector2 _min;
    private static Vector2 _max;
    private static (int Flat, int Round, int Texts) _tally;

    /// <summary>True while measuring: draw calls must only <see cref="Add(Vector2, Vector2)"/>.</summary>
    public static bool Measuring { get; private set; }

    public static void Begin()
    {
        Measuring = true;
        _min = new Vector2(float.MaxValue);
        _max = new Vector2(float.MinValue);
        // The shapes are counted when they are drawn, not when they are measured.
        _tally = (DrawTally.Flat, DrawTally.Round, DrawTally.Texts);
    }

    /// <summary>The box of all that was added, or null when nothing was.</summary>
    public static (Vector2 Min, Vector2 Max)? End()
    {
        Measuring = false;
        (DrawTally.Flat, DrawTally.Round, DrawTally.Texts) = _tally;
        return _min.X <= _max.X && _min.Y <= _max.Y ? (_min, _max) : null;
    }

    public static void Add(Vector2 min, Vector2 max)
    {
        _min = Vector2.Min(_min, Vector2.Min(min, max));
        _max = Vector2.Max(_max, Vector2.Max(min, max));
    }

    public static void Add(ReadOnlySpan<Vector2> points)
    {
        foreach (var p in points) Add(p, p);
    }
}
