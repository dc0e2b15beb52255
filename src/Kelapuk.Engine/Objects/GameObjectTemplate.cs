namespace Kelapuk.Engine;

/// <summary>
/// A recipe for copies: it adds and wires the components of a fresh object. Scene builders make
/// templates with closures over the scene objects every copy must know.
/// </summary>
public sealed class GameObjectTemplate(string name, Action<GameObject> build, Layer layer = Layer.World)
{
    public string Name { get; } = name;
    public Layer Layer { get; } = layer;
    internal Action<GameObject> Build { get; } = build;

    /// <summary>The suffix that marks a copy; its name is the template's name followed by it.</summary>
    public const string CopySuffix = "(Clone)";

    public override string ToString() => Name;
}
