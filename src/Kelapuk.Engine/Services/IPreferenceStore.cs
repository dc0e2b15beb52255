namespace Kelapuk.Engine;

/// <summary>Integers and texts by key that outlive scenes and restarts.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);

    /// <summary>The stored text, or the empty text when the key is absent.</summary>
    string GetString(string key);

    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>A value changed since the last <see cref="Flush"/>.</summary>
    bool IsDirty { get; }

    /// <summary>Makes the values durable if anything changed; the game calls it at the end of a frame and at exit.</summary>
    void Flush();
}
