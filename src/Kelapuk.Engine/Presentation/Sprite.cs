namespace Kelapuk.Engine;

/// <summary>A picture made of shapes, drawn in order. Sprites are built once per scene and never change.</summary>
public sealed class Sprite(string name, IReadOnlyList<Shape> shapes)
{
    private static long _made;

    public string Name { get; } = name;

    /// <summary>Unique to this sprite in the process, for telling apart looks that show different sprites.</summary>
    public long Serial { get; } = Interlocked.Increment(ref _made);
    public IReadOnlyList<Shape> Shapes { get; } = shapes;

    public override string ToString() => Name;
}
