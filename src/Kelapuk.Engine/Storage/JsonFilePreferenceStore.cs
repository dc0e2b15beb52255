using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// The preference store as one JSON file, <c>{"version":1,"ints":{...},"texts":{...}}</c>, written
/// safely whenever it is flushed with changes. A change stays pending until a write succeeds: a failed
/// write is tried again at the next change and at exit. A folder that cannot be written is told once.
/// </summary>
public sealed class JsonFilePreferenceStore : PreferenceValues
{
    public const int FormatVersion = 1;
    public const string FileName = "prefs.json";
    private static readonly (string, string) PlayerName = ("Berkas kemajuan", "The progress file");

    private readonly Action<PlayerNotice> _notice;
    private readonly SafeWrites _writes;

    private JsonFilePreferenceStore(string path, Action<PlayerNotice> notice)
    {
        FilePath = path;
        _notice = notice;
        _writes = new SafeWrites(path, TellWriteFailure);
    }

    public string FilePath { get; }

    /// <summary>How many times the file was written.</summary>
    public int WriteCount { get; private set; }

    /// <summary>Changes that no write has made durable yet.</summary>
    public bool HasPending => _writes.Pending || IsDirty;

    /// <summary>
    /// For the debug log: told as each write begins and after each one that reached the disk, with a
    /// digest of the content and the lives it holds, so that a kill trial can tell which file it left.
    /// </summary>
    public Action<string>? WriteLog { get; set; }

    /// <param name="rule">The game's own checks of the values read; what it refuses is dropped and told with the rest.</param>
    public static JsonFilePreferenceStore Open(string folder, Action<PlayerNotice> notice, StoredValuesRule? rule = null, Func<DateTime>? utcNow = null)
    {
        var store = new JsonFilePreferenceStore(Path.Combine(folder, FileName), notice);
        AtomicFile.RemoveStale(store.FilePath);
        RemoveStaleProbes(folder);
        var loaded = SafeJsonFile.Load(store.FilePath, PlayerName, (root, dropped) => Read(root, dropped, rule), notice, utcNow);
        if (loaded.Value is { } values)
        {
            foreach (var (k, v) in values.Ints) store.Ints[k] = v;
            foreach (var (k, v) in values.Texts) store.Texts[k] = v;
        }
        store._writes.Loaded(loaded);
        return store;
    }

    /// <summary>Tries the data folder once at start-up, so a folder that cannot be written is told at once.</summary>
    public bool CheckWritable()
    {
        if (_writes.ReadOnly) return false;
        var folder = Path.GetDirectoryName(FilePath)!;
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ProbePrefix + Environment.ProcessId);
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writes.TellFailure(e);
            return false;
        }
    }

    private const string ProbePrefix = ".write-test-";

    /// <summary>
    /// Removes write probes that a killed start left behind. The folder lock is held, so no other copy
    /// of the game is probing here; only names of the probe's own form (a process number) go.
    /// </summary>
    private static void RemoveStaleProbes(string folder)
    {
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (var probe in Directory.EnumerateFiles(folder, ProbePrefix + "*"))
            {
                if (Path.GetFileName(probe).AsSpan(ProbePrefix.Length) is { Length: > 0 } id && id.ContainsAnyExceptInRange('0', '9')) continue;
                File.Delete(probe);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // left for the next start; it is never read
        }
    }

    /// <summary>Writes when a value changed since the last try or an earlier write failed.</summary>
    public override void Flush()
    {
        _writes.Pending |= IsDirty;
        IsDirty = false;
        if (!_writes.Pending || _writes.ReadOnly) return;
        var content = Serialize();
        var about = WriteLog == null ? "" : $"{Fingerprint(content):x12}: lives={(Ints.TryGetValue("lives", out var l) ? l : (int?)null)}";
        WriteLog?.Invoke($"{FileName} writing {about}");
        if (!_writes.Write(content)) return;
        WriteCount++;
        WriteLog?.Invoke($"{FileName} written {about}");
    }

    /// <summary>
    /// Tells one written content from another in the log. Not a cryptographic hash: that would load the
    /// system's crypto library, megabytes of it, for a log line.
    /// </summary>
    private static ulong Fingerprint(ReadOnlySpan<byte> content)
    {
        var hash = new LookHash();
        foreach (var b in content) hash.Add((ulong)b);
        return hash.Value & 0xFFFF_FFFF_FFFFUL;
    }

    private void TellWriteFailure(Exception e)
    {
        var folder = Path.GetDirectoryName(FilePath);
        _notice(new($"Progress cannot be saved in {folder} ({e.Message}); it lasts only for this session unless the folder becomes writable.",
            $"Kemajuan tidak bisa disimpan di {folder}, jadi hanya bertahan selama permainan ini berjalan. Buat folder itu bisa ditulis, atau mulai dengan --data-dir ke folder lain.",
            $"Progress cannot be saved in {folder}, so it lasts only while this game runs. Make that folder writable, or start with --data-dir and another folder."));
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

    /// <summary>
    /// Keeps every key that reads as its kind; a key of the wrong kind, a text longer than the cap and a
    /// value the game's rule refuses are dropped, and a key given twice keeps its last value; each is named.
    /// </summary>
    private static Values Read(JsonElement root, List<string> dropped, StoredValuesRule? rule)
    {
        SafeJsonFile.RequireVersion(root, FormatVersion);
        var values = new Values(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Twice(string section, string key)
        {
            if (!seen.Add(section + "\0" + key)) dropped.Add($"{key} (given twice; the last is kept)");
        }
        foreach (var p in Section(root, "ints"))
        {
            Twice("ints", p.Name);
            values.Ints.Remove(p.Name);
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var n)) values.Ints[p.Name] = n;
            else dropped.Add(p.Name);
        }
        foreach (var p in Section(root, "texts"))
        {
            Twice("texts", p.Name);
            values.Texts.Remove(p.Name);
            if (p.Value.ValueKind != JsonValueKind.String)
            {
                dropped.Add(p.Name);
                continue;
            }
            var text = p.Value.GetString()!;
            if (text.Length <= MaxTextLength) values.Texts[p.Name] = text;
            else dropped.Add($"{p.Name} (a text of {text.Length} characters; at most {MaxTextLength} are kept)");
        }
        if (rule == null) return values;
        foreach (var (key, why) in rule(values.Ints, values.Texts).ToList())
        {
            values.Ints.Remove(key);
            values.Texts.Remove(key);
            dropped.Add(why.Length > 0 ? $"{key} ({why})" : key);
        }
        return values;
    }

    private static readonly JsonElement EmptyObject = JsonDocument.Parse("{}").RootElement;

    private static JsonElement.ObjectEnumerator Section(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var section)) return EmptyObject.EnumerateObject();
        if (section.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"\"{name}\" is not an object");
        return section.EnumerateObject();
    }
}
