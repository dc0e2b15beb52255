using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// The preference store as one JSON file, <c>{"version":1,"ints":{...},"texts":{...}}</c>, written
/// safely whenever it is flushed with changes. A folder that cannot be written is told once; the game
/// then keeps the values for the session.
/// </summary>
public sealed class JsonFilePreferenceStore : PreferenceValues
{
    public const int FormatVersion = 1;
    public const string FileName = "prefs.json";

    private readonly Action<string> _notice;
    private bool _writeFailureTold;

    private JsonFilePreferenceStore(string path, Action<string> notice)
    {
        FilePath = path;
        _notice = notice;
    }

    public string FilePath { get; }

    /// <summary>How many times the file was written.</summary>
    public int WriteCount { get; private set; }

    public static JsonFilePreferenceStore Open(string folder, Action<string> notice)
    {
        var store = new JsonFilePreferenceStore(Path.Combine(folder, FileName), notice);
        var loaded = SafeJsonFile.Load(store.FilePath, Read, notice);
        if (loaded != null)
        {
            foreach (var (k, v) in loaded.Value!.Ints) store.Ints[k] = v;
            foreach (var (k, v) in loaded.Value!.Texts) store.Texts[k] = v;
        }
        return store;
    }

    /// <summary>Tries the data folder once at start-up, so a folder that cannot be written is told at once.</summary>
    public bool CheckWritable()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellWriteFailure(e);
            return false;
        }
    }

    public override void Flush()
    {
        if (!IsDirty) return;
        IsDirty = false;
        try
        {
            AtomicFile.Write(FilePath, Serialize());
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellWriteFailure(e); // the next change tries again
        }
    }

    /// <summary>The player hears once that progress cannot be kept, however often writing fails.</summary>
    private void TellWriteFailure(Exception e)
    {
        if (_writeFailureTold) return;
        _writeFailureTold = true;
        _notice($"Progress cannot be saved in {Path.GetDirectoryName(FilePath)} ({e.Message}); it lasts only for this session.");
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            w.WriteStartObject("ints");
            foreach (var (k, v) in Ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("texts");
            foreach (var (k, v) in Texts.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private sealed record Values(Dictionary<string, int> Ints, Dictionary<string, string> Texts);

    private static StrongBox<Values> Read(JsonElement root)
    {
        SafeJsonFile.RequireVersion(root, FormatVersion);
        var values = new Values(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
        if (root.TryGetProperty("ints", out var ints))
        {
            if (ints.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"ints\" is not an object");
            foreach (var p in ints.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var n))
                    throw new InvalidDataException($"\"{p.Name}\" is not a whole number");
                values.Ints[p.Name] = n;
            }
        }
        if (root.TryGetProperty("texts", out var texts))
        {
            if (texts.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"texts\" is not an object");
            foreach (var p in texts.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException($"\"{p.Name}\" is not a text");
                values.Texts[p.Name] = p.Value.GetString()!;
            }
        }
        return new StrongBox<Values>(values);
    }
}
