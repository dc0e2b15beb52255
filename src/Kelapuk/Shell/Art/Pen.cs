/*
 * Maps drawing calls from a pen's own units to the builder's and sets the outline before each
 * shape. Origin and scale are fixed for a pen's life, so moving or resizing means taking a new pen
 * from At. Pens made that way share one builder but keep their own outline width and switch. Each
 * shape therefore calls Apply first, or it would be drawn with the outline another pen set last.
 * The drawing methods return the same pen, so calls can be chained.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>
/// Draws into a sprite builder through a move and a scale, so one drawing of a figure serves at any
/// place and size. Interface pixels, y down. Shapes get the ink outline while <see cref="Inked"/>.
/// </summary>
public sealed class Pen(SpriteBuilder builder, Vector2 origin, float scale = 1f)
{
    public SpriteBuilder Builder { get; } = builder;
    public Vector2 Origin { get; } = origin;
    public float Scale { get; } = scale;

    /// <summary>
    /// Kept in pen units and multiplied by Scale in Apply, so a width of 4 at scale 0.5 becomes 2.
    /// </summary>
    private float _ink = 4f;
    private bool _inked = true;

    /// <summary>A pen for a part of the drawing: further moved and scaled.</summary>
    public Pen At(float x, float y, float scale = 1f) => new(Builder, P(x, y), Scale * scale) { _ink = _ink, _inked = _inked };

    /// <summary>
    /// Switching back on brings back the last width given to Ink, since NoInk leaves that width
    /// alone.
    /// </summary>
    public bool Inked
    {
        get => _inked;
        set { _inked = value; Apply(); }
    }

    /// <summary>Outline width in this pen's units.</summary>
    public Pen Ink(float width = 4f)
    {
        _ink = width;
        _inked = true;
        Apply();
        return this;
    }

    public Pen NoInk()
    {
        _inked = false;
        Apply();
        return this;
    }

    public Pen Circle(float x, float y, float r, Color c) { Apply(); Builder.Circle(P(x, y).X, P(x, y).Y, r * Scale, c); return this; }

    public Pen Ellipse(float x, float y, float rx, float ry, Color c) { Apply(); Builder.Ellipse(P(x, y).X, P(x, y).Y, rx * Scale, ry * Scale, c); return this; }

    public Pen Rect(float x, float y, float w, float h, Color c, float radius = 0) { Apply(); Builder.Rect(P(x, y).X, P(x, y).Y, w * Scale, h * Scale, c, radius * Scale); return this; }

    public Pen Line(float x1, float y1, float x2, float y2, float thickness, Color c)
    {
        Apply();
        Builder.Line(P(x1, y1).X, P(x1, y1).Y, P(x2, y2).X, P(x2, y2).Y, thickness * Scale, c);
        return this;
    }

    public Pen Line(Vector2 a, Vector2 b, float thickness, Color c) => Line(a.X, a.Y, b.X, b.Y, thickness, c);

    /// <summary>
    /// The angles go through unscaled; only the centre, radius and thickness are mapped.
    /// </summary>
    public Pen Arc(float x, float y, float r, float thickness, float from, float to, Color c)
    {
        Apply();
        Builder.Arc(P(x, y).X, P(x, y).Y, r * Scale, thickness * Scale, from, to, c);
        return this;
    }

    public Pen Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color c)
    {
        Apply();
        Builder.Triangle(P(ax, ay), P(bx, by), P(cx, cy), c);
        return this;
    }

    /// <summary>A convex polygon.</summary>
    public Pen Polygon(Color c, params Vector2[] points)
    {
        Apply();
        // Maps into a new array, so the caller's points stay as they were.
        var mapped = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) mapped[i] = P(points[i].X, points[i].Y);
        Builder.Polygon(c, mapped);
        return this;
    }

    public Pen Text(float x, float y, string text, float size, Color? c = null)
    {
        // Letters are drawn without an outline; the switch is then put back and applied again, so
        // the builder matches the pen afterwards.
        var was = _inked;
        _inked = false;
        Apply();
        Builder.Text(P(x, y).X, P(x, y).Y, text, size * Scale, c ?? Palette.Ink);
        _inked = was;
        Apply();
        return this;
    }

    /// <summary>
    /// With origin (100, 50) and scale 2, the point (10, 0) lands on (120, 50); At(10, 0, 0.5f)
    /// gives a pen with that origin and scale 1.
    /// </summary>
    private Vector2 P(float x, float y) => Origin + new Vector2(x, y) * Scale;

    private void Apply()
    {
        if (_inked) Builder.WithOutline(Palette.Ink, _ink * Scale);
        else Builder.NoOutline();
    }
}
