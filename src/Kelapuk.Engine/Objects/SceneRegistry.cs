namespace Kelapuk.Engine;

/// <summary>Scene names and the builders that fill a fresh scene with its objects, and the catalogues of the scenes' texts in other languages.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public SceneRegistry(string startScene) => StartScene = startScene;

    /// <summary>The scene the game opens with.</summary>
    public string StartScene { get; }

    public IReadOnlyCollection<string> Names => _builders.Keys;

    /// <summary>Adds or replaces the builder of a scene.</summary>
    public SceneRegistry Register(string name, Action<Scene> builder)
    {
        _builders[name] = builder;
        return this;
    }

    /// <summary>The game's texts in each language beside its first.</summary>
    public List<TextCatalog> Catalogs { get; } = [];

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Scene> BuilderOf(string name) =>
        _builders.TryGetValue(name, out var b) ? b : throw new KeyNotFoundException($"No scene is named \"{name}\".");
}
