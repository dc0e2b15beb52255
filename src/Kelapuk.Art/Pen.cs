using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// Draws into a sprite builder through a move, a scale and an axis direction, so one drawing serves at
/// any place and size, in an interface sprite (pixels, y down) or a world sprite (units, y up).
/// A pen's own y runs down on screen (<see cref="Interface"/>) or up (<see cref="World"/>,
/// <see cref="Up"/>); figures are written y up and placed with <see cref="Figure"/>.
/// Shapes get the ink outline while <see cref="Inked"/>; the ink width is in the pen's own units.
/// </summary>
public sealed class Pen
{
    private readonly float _flip;
    private readonly bool _spriteDown;
    private float _ink = 4f;
    private bool _inked = true;

    private Pen(SpriteBuilder builder, Vector2 origin, float scale, bool spriteDown, bool penDown)
    {
        Builder = builder;
        Origin = origin;
        Scale = scale;
        _spriteDown = spriteDown;
        _flip = spriteDown == penDown ? 1f : -1f;
    }

    /// <summary>A pen for an interface sprite: pixels, y down, at <paramref name="origin"/>.</summary>
    public static Pen Interface(SpriteBuilder builder, Vector2 origin = default, float scale = 1f) => new(builder, origin, scale, true, true);

    /// <summary>A pen for a world sprite: units, y up, at <paramref name="origin"/>.</summary>
    public static Pen World(SpriteBuilder builder, Vector2 origin = default, float scale = 1f, float inkScale = 1f) =>
        new(builder, origin, scale, false, false) { InkScale = inkScale };

    public SpriteBuilder Builder { get; }

    /// <summary>Where the pen's 0, 0 lands in the sprite.</summary>
    public Vector2 Origin { get; }

    /// <summary>Sprite units per pen unit.</summary>
    public float Scale { get; }

    /// <summary>True when this pen's y runs down on screen.</summary>
    public bool YDown => _spriteDown == (_flip > 0);

    /// <summary>A pen for a part of the drawing, moved to a point of this pen and scaled, in the same direction.</summary>
    public Pen At(float x, float y, float scale = 1f) => Derive(P(x, y), Scale * scale, YDown);

    /// <summary>The same place and scale with y running up on screen.</summary>
    public Pen Up() => Derive(Origin, Scale, false);

    /// <summary>
    /// A y-up pen for a figure written one unit tall with its feet at 0: its feet land on this pen's
    /// point and it stands <paramref name="height"/> of this pen's units tall.
    /// </summary>
    public Pen Figure(float x, float y, float height) => Derive(P(x, y), Scale * height, false);

    private Pen Derive(Vector2 origin, float scale, bool penDown) =>
        new(Builder, origin, scale, _spriteDown, penDown) { _ink = _ink, _inked = _inked, InkScale = InkScale };

    /// <summary>
    /// Multiplies every outline width given to <see cref="Ink"/>, so a figure drawn in close-up can keep
    /// the outline weight of the rest of the screen instead of growing it with the figure.
    /// </summary>
    public float InkScale { get; init; } = 1f;

    public bool Inked
    {
        get => _inked;
        set => _inked = value;
    }

    public float InkWidth => _ink;

    /// <summary>Outline width in this pen's units.</summary>
    public Pen Ink(float width)
    {
        _ink = width * InkScale;
        _inked = true;
        return this;
    }

    public Pen NoInk()
    {
        _inked = false;
        return this;
    }

    public Pen Circle(float x, float y, float r, Color c)
    {
        var p = P(x, y);
        Apply().Circle(p.X, p.Y, r * Scale, c).NoOutline();
        return this;
    }

    /// <summary>A circle outlined in its own colour rather than the ink.</summary>
    public Pen Halo(float x, float y, float r, Color c, Color edge, float edgeWidth)
    {
        var p = P(x, y);
        Builder.WithOutline(edge, edgeWidth * Scale).Circle(p.X, p.Y, r * Scale, c);
        return this;
    }

    public Pen Ellipse(float x, float y, float rx, float ry, Color c)
    {
        var p = P(x, y);
        Apply().Ellipse(p.X, p.Y, rx * Scale, ry * Scale, c).NoOutline();
        return this;
    }

    public Pen Rect(float x, float y, float w, float h, Color c, float radius = 0)
    {
        var p = P(x, y);
        Apply().Rect(p.X, p.Y, w * Scale, h * Scale, c, radius * Scale).NoOutline();
        return this;
    }

    public Pen Line(float x1, float y1, float x2, float y2, float thickness, Color c)
    {
        var (a, b) = (P(x1, y1), P(x2, y2));
        Apply().Line(a.X, a.Y, b.X, b.Y, thickness * Scale, c).NoOutline();
        return this;
    }

    public Pen Line(Vector2 a, Vector2 b, float thickness, Color c) => Line(a.X, a.Y, b.X, b.Y, thickness, c);

    /// <summary>
    /// A stroke through several points with one outline round the whole of it, as a bent arm or leg
    /// wants: the ink goes down first as a wider stroke, the colour on top, so joints show no seams.
    /// </summary>
    public Pen Limb(float thickness, Color c, params Vector2[] points)
    {
        var mapped = Map(points);
        if (_inked) Builder.NoOutline().Polyline((thickness + 2 * _ink) * Scale, Palette.Ink, mapped);
        Builder.NoOutline().Polyline(thickness * Scale, c, mapped);
        return this;
    }

    /// <summary>An arc; angles in degrees, counter-clockwise on screen when the pen's y runs up.</summary>
    public Pen Arc(float x, float y, float r, float thickness, float from, float to, Color c)
    {
        var p = P(x, y);
        var (a, b) = _flip > 0 ? (from, to) : (-to, -from);
        Apply().Arc(p.X, p.Y, r * Scale, thickness * Scale, a, b, c).NoOutline();
        return this;
    }

    public Pen Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color c)
    {
        Apply().Triangle(P(ax, ay), P(bx, by), P(cx, cy), c).NoOutline();
        return this;
    }

    public Pen Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour) => Triangle(a.X, a.Y, b.X, b.Y, c.X, c.Y, colour);

    /// <summary>A convex polygon.</summary>
    public Pen Polygon(Color c, params Vector2[] points)
    {
        Apply().Polygon(c, Map(points)).NoOutline();
        return this;
    }

    /// <summary>Text stays upright whichever way the pen runs; it is never inked.</summary>
    public Pen Text(float x, float y, string text, float size, Color? c = null)
    {
        var p = P(x, y);
        Builder.NoOutline().Text(p.X, p.Y, text, size * Scale, c ?? Palette.Ink);
        return this;
    }

    /// <summary>Where a point of this pen lands in the sprite.</summary>
    public Vector2 P(float x, float y) => Origin + new Vector2(x, y * _flip) * Scale;

    private Vector2[] Map(Vector2[] points)
    {
        var mapped = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) mapped[i] = P(points[i].X, points[i].Y);
        return mapped;
    }

    // The outline is set for each shape and cleared after it, so shapes a caller adds to the same builder
    // itself are never inked by what this pen did last.
    private SpriteBuilder Apply() => _inked ? Builder.WithOutline(Palette.Ink, _ink * Scale) : Builder.NoOutline();
}
