namespace Kelapuk.Engine;

/// <summary>
/// Turns the game's texts into the player's language as they are shown. The game's first language
/// needs no table: its texts are shown as written. Every other language reads its catalogue; a text the
/// catalogue lacks is shown as written and remembered, so a test can name every gap.
/// </summary>
public sealed class TextLanguage(PlayerSettings settings, IReadOnlyList<TextCatalog> catalogs)
{
    public const string First = "id";

    // Shown texts change rarely; the cache keeps a label drawn every frame from looking it up again.
    private const int CacheLimit = 1024;
    private readonly Dictionary<string, string> _cache = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private string _cachedFor = First;

    public static TextLanguage Untranslated { get; } = new(new PlayerSettings(), []);

    /// <summary>Every language the player can choose: the first, then one per catalogue.</summary>
    public IEnumerable<string> Languages => catalogs.Select(c => c.Language).Prepend(First);

    /// <summary>The language texts are shown in now.</summary>
    public string Current => settings.ShownLanguage;

    /// <summary>Texts that were asked for in a language whose catalogue lacks them.</summary>
    public IReadOnlyCollection<string> Missing => _missing;

    public string Show(string text)
    {
        var language = settings.ShownLanguage;
        if (language == First || text.Length == 0) return text;
        if (language != _cachedFor)
        {
            _cache.Clear();
            _cachedFor = language;
        }
        if (_cache.TryGetValue(text, out var shown)) return shown;
        shown = Translate(language, text);
        if (_cache.Count >= CacheLimit) _cache.Clear();
        _cache[text] = shown;
        return shown;
    }

    private string Translate(string language, string text)
    {
        if (TextCatalog.IsNeutral(text)) return text;
        foreach (var catalog in catalogs)
            if (catalog.Language == language)
                return catalog.Find(text) ?? Miss(text);
        return text;
    }

    private string Miss(string text)
    {
        if (_missing.Count < CacheLimit) _missing.Add(text);
        return text;
    }
}
