/*
 * Turns the settings file into a PlayerSettings object and back. Load hands Read to SafeJsonFile,
 * which deals with missing or damaged files, and passes the outcome to the shared SafeWrites. That
 * object then decides whether Save may touch the disk and whether a write is still owed, so Load
 * has to run before the first Save. Faulty single values are named in a list and replaced by
 * defaults, while a wrong version rejects the file as a whole.
 */
using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// The player's settings as <c>settings.json</c> in the config folder, kept apart from progress and
/// written the same safe way; a save that fails stays pending for the next change and the exit.
/// </summary>
public sealed class SettingsFile(string folder, Action<PlayerNotice> notice)
{
    public const string FileName = "settings.json";
    private readonly SafeWrites _writes = new(Path.Combine(folder, FileName), e =>
        notice(new($"Settings cannot be saved in {folder} ({e.Message}); they last only for this session unless the folder becomes writable.",
            $"Pengaturan tidak bisa disimpan di {folder}, jadi hanya bertahan selama permainan ini berjalan. Buat folder itu bisa ditulis agar tersimpan.",
            $"Settings cannot be saved in {folder}, so they last only while this game runs. Make that folder writable to keep them.")));

    public string FilePath => _writes.FilePath;

    /// <summary>Settings that no write has made durable yet.</summary>
    public bool HasPending => _writes.Pending;

    public PlayerSettings Load()
    {
        AtomicFile.RemoveStale(FilePath);
        var loaded = SafeJsonFile.Load(FilePath, ("Berkas pengaturan", "The settings file"), Read, notice);
        var settings = loaded.Value ?? new PlayerSettings();
        // Values just read are no change by the player. A repair that still has to reach the disk
        // is carried by Pending, which Loaded sets below; nothing is written here.
        settings.IsDirty = false;
        _writes.Loaded(loaded);
        return settings;
    }

    public void Save(PlayerSettings settings)
    {
        settings.IsDirty = false;
        // Set before the read-only check and the write, so HasPending stays true when either keeps
        // the settings off the disk; only a successful write clears it.
        _writes.Pending = true;
        if (_writes.ReadOnly) return;
        // The keys must match those Read looks up. Values are typed as object because canvasScale
        // is either a text or a number; the serializer context must know each runtime type put in
        // here, or serializing throws outside the try block in SafeWrites.Write.
        var values = new Dictionary<string, object>
        {
            ["version"] = 1,
            ["music"] = settings.Music,
            ["effects"] = settings.Effects,
            ["muted"] = settings.Muted,
            ["fullscreen"] = settings.Fullscreen,
            ["language"] = settings.Language,
            ["shareAddress"] = settings.ShareAddress,
            ["canvasScale"] = settings.CanvasScale == CanvasScaleChooser.Auto ? "auto" : settings.CanvasScale,
        };
        if (settings.Window is { } w)
            values["window"] = new Dictionary<string, int> { ["x"] = w.X, ["y"] = w.Y, ["width"] = w.Width, ["height"] = w.Height };
        _writes.Write(JsonSerializer.SerializeToUtf8Bytes(values, SettingsJson.Default.DictionaryStringObject));
    }

    /// <summary>Each setting of the wrong kind is dropped (and named) and takes its default; the others are kept.</summary>
    private static PlayerSettings Read(JsonElement root, List<string> dropped)
    {
        // Throws rather than adding to the dropped list, so SafeJsonFile sets the file aside and
        // tries the backup. The number must stay equal to the one Save writes.
        SafeJsonFile.RequireVersion(root, 1);
        bool Flag(string name, bool fallback)
        {
            // A missing key takes its default without being reported, whereas "muted": 1 gives
            // false and is named as dropped.
            if (!root.TryGetProperty(name, out var v)) return fallback;
            if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
            dropped.Add(name);
            return fallback;
        }
        var share = PlayerSettings.DefaultShareAddress;
        if (root.TryGetProperty("shareAddress", out var address))
        {
            if (address.ValueKind == JsonValueKind.String) share = address.GetString()!;
            else dropped.Add("shareAddress");
        }
        var language = TextLanguage.First;
        if (root.TryGetProperty("language", out var lang))
        {
            // Only the form is checked: "en" passes, "EN" and "eng" are dropped.
            if (lang.ValueKind == JsonValueKind.String && lang.GetString() is { Length: 2 } code && code.All(char.IsAsciiLetterLower)) language = code;
            else dropped.Add("language");
        }
        var canvasScale = CanvasScaleChooser.Auto;
        if (root.TryGetProperty("canvasScale", out var scale))
        {
            // The text "auto" is valid and keeps the value set above; 0, 1.5 and "2" are each
            // dropped.
            if (scale.ValueKind == JsonValueKind.Number && scale.TryGetInt32(out var n) && n is >= 1 and <= CanvasScaleChooser.Max) canvasScale = n;
            else if (scale.ValueKind != JsonValueKind.String || scale.GetString() != "auto") dropped.Add("canvasScale");
        }
        return new PlayerSettings
        {
            CanvasScale = canvasScale,
            Music = Flag("music", true),
            Effects = Flag("effects", true),
            Muted = Flag("muted", false),
            Fullscreen = Flag("fullscreen", false),
            Language = language,
            ShareAddress = share,
            Window = ReadWindow(root, dropped),
        };
    }

    /// <summary>Four whole numbers, the size at least 1 by 1; anything else is dropped and the window opens at its default.</summary>
    private static WindowBounds? ReadWindow(JsonElement root, List<string> dropped)
    {
        if (!root.TryGetProperty("window", out var w)) return null;
        // The object check comes first because TryGetProperty throws on any other kind, and
        // SafeJsonFile does not catch that exception.
        int? Int(string name) =>
            w.ValueKind == JsonValueKind.Object && w.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : null;
        // The position may be negative, but a width of 0 discards all four numbers.
        if (Int("x") is { } x && Int("y") is { } y && Int("width") is > 0 and var width && Int("height") is > 0 and var height)
            return new WindowBounds(x, y, width, height);
        dropped.Add("window");
        return null;
    }
}
