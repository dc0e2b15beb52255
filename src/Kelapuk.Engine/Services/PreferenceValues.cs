namespace Kelapuk.Engine;

/// <summary>The values of a preference store, with change tracking; shared by the memory and file stores.</summary>
public class PreferenceValues : IPreferenceStore
{
    /// <summary>
    /// The longest text kept. The game's texts are short (a moment in ticks); a longer one in a file
    /// would be read and written again at every change, so the reading drops it and nothing writes one.
    /// </summary>
    public const int MaxTextLength = 1024;

    protected Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    protected Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public bool IsDirty { get; protected set; }

    public int GetInt(string key, int defaultValue) => Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (Ints.TryGetValue(key, out var old) && old == value) return;
        Ints[key] = value;
        IsDirty = true;
    }

    public string GetString(string key) => Texts.TryGetValue(key, out var v) ? v : "";

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.Length > MaxTextLength) throw new ArgumentException($"a stored text holds at most {MaxTextLength} characters", nameof(value));
        if (Texts.TryGetValue(key, out var old) && old == value) return;
        Texts[key] = value;
        IsDirty = true;
    }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Texts.ContainsKey(key);

    public IReadOnlyDictionary<string, int> IntValues => Ints;
    public IReadOnlyDictionary<string, string> TextValues => Texts;

    public virtual void Flush() => IsDirty = false;
}
