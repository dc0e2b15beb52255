using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// One drawing primitive of a <see cref="Sprite"/>, in the sprite's own units and axes (world: units
/// with y up; interface: pixels with y down). The meaning of A, B, C and Radius depends on the kind.
/// </summary>
public sealed record Shape(ShapeKind Kind, Color Fill)
{
    public Vector2 A { get; init; }
    public Vector2 B { get; init; }
    public Vector2 C { get; init; }
    public float Radius { get; init; }
    public float Thickness { get; init; }
    public Color Outline { get; init; } = Color.Transparent;
    public float OutlineWidth { get; init; }
    public Vector2[]? Points { get; init; }
    public string? Text { get; init; }
}
