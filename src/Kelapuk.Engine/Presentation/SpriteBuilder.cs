/*
 * Gathers shapes in call order, which is the order the sprite draws them in, so later shapes cover
 * earlier ones. The shape methods fill a Shape's general fields as its kind requires and pass it
 * to Add, which applies the current outline and returns the builder for chaining. Outline settings
 * therefore affect only shapes added after them. Build then makes a sprite from what has been
 * gathered.
 */
using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>Collects shapes into a <see cref="Sprite"/>. Every shape may carry an outline.</summary>
public sealed class SpriteBuilder(string name)
{
    private readonly List<Shape> _shapes = new();

    /// <summary>Outline colour and width given to the following shapes until changed.</summary>
    public Color Outline { get; set; } = Color.Transparent;
    public float OutlineWidth { get; set; }

    public SpriteBuilder WithOutline(Color colour, float width)
    {
        Outline = colour;
        OutlineWidth = width;
        return this;
    }

    public SpriteBuilder NoOutline() => WithOutline(Color.Transparent, 0);

    /// <summary>
    /// Takes the full width and height, unlike Ellipse, which takes radii.
    /// </summary>
    public SpriteBuilder Rect(float cx, float cy, float w, float h, Color fill, float cornerRadius = 0) =>
        Add(new Shape(ShapeKind.Rect, fill) { A = new(cx, cy), B = new(w, h), Radius = cornerRadius });

    public SpriteBuilder Circle(float cx, float cy, float r, Color fill) =>
        Add(new Shape(ShapeKind.Circle, fill) { A = new(cx, cy), Radius = r });

    public SpriteBuilder Ellipse(float cx, float cy, float rx, float ry, Color fill) =>
        Add(new Shape(ShapeKind.Ellipse, fill) { A = new(cx, cy), B = new(rx, ry) });

    public SpriteBuilder Triangle(Vector2 a, Vector2 b, Vector2 c, Color fill) =>
        Add(new Shape(ShapeKind.Triangle, fill) { A = a, B = b, C = c });

    public SpriteBuilder Line(float x1, float y1, float x2, float y2, float thickness, Color colour) =>
        Add(new Shape(ShapeKind.Line, colour) { A = new(x1, y1), B = new(x2, y2), Thickness = thickness });

    /// <summary>A limb or stroke through several points, drawn as joined lines.</summary>
    public SpriteBuilder Polyline(float thickness, Color colour, params Vector2[] points)
    {
        // Each point from the second on is joined to the one before, so four points give three
        // lines, and none or one adds nothing.
        for (var i = 1; i < points.Length; i++)
            Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, thickness, colour);
        return this;
    }

    public SpriteBuilder Polygon(Color fill, params Vector2[] points) =>
        Add(new Shape(ShapeKind.Polygon, fill) { Points = points });

    /// <summary>
    /// The angles travel in B, start in X and end in Y, in degrees.
    /// </summary>
    public SpriteBuilder Arc(float cx, float cy, float radius, float thickness, float fromDeg, float toDeg, Color colour) =>
        Add(new Shape(ShapeKind.Arc, colour) { A = new(cx, cy), Radius = radius, Thickness = thickness, B = new(fromDeg, toDeg) });

    public SpriteBuilder Text(float cx, float cy, string text, float size, Color colour) =>
        Add(new Shape(ShapeKind.Text, colour) { A = new(cx, cy), Radius = size, Text = text });

    /// <summary>
    /// Copies the list, so shapes added afterwards don't reach a sprite already built.
    /// </summary>
    public Sprite Build() => new(name, _shapes.ToArray());

    private SpriteBuilder Add(Shape shape)
    {
        // A width of 0 or less leaves the shape as it came, whatever the outline colour.
        _shapes.Add(OutlineWidth > 0 && shape.OutlineWidth == 0 ? shape with { Outline = Outline, OutlineWidth = OutlineWidth } : shape);
        return this;
    }
}
