namespace Kelapuk.Engine;

/// <summary>A picture made of shapes, drawn in order. Sprites are built once per scene and never change.</summary>
public sealed class Sprite(string name, IReadOnlyList<Shape> shapes)
{
    public string Name { get; } = name;
    public IReadOnlyList<Shape> Shapes { get; } = shapes;

    public override string ToString() => Name;
}
