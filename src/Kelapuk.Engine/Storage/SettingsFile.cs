using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>The player's settings as <c>settings.json</c> in the config folder, kept apart from progress.</summary>
public sealed class SettingsFile(string folder, Action<string> notice)
{
    public const string FileName = "settings.json";
    private bool _writeFailureTold;

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public PlayerSettings Load()
    {
        var settings = SafeJsonFile.Load(FilePath, Read, notice) ?? new PlayerSettings();
        settings.IsDirty = false;
        return settings;
    }

    public void Save(PlayerSettings settings)
    {
        settings.IsDirty = false;
        var json = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object>
        {
            ["version"] = 1,
            ["music"] = settings.Music,
            ["effects"] = settings.Effects,
            ["fullscreen"] = settings.Fullscreen,
            ["shareAddress"] = settings.ShareAddress,
            ["canvasScale"] = settings.CanvasScale == CanvasScaleChooser.Auto ? "auto" : settings.CanvasScale,
        }, new JsonSerializerOptions { WriteIndented = true });
        try
        {
            AtomicFile.Write(FilePath, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_writeFailureTold) return;
            _writeFailureTold = true;
            notice($"Settings cannot be saved in {folder} ({e.Message}); they last only for this session.");
        }
    }

    private static PlayerSettings Read(JsonElement root)
    {
        SafeJsonFile.RequireVersion(root, 1);
        static bool Flag(JsonElement root, string name, bool fallback) =>
            !root.TryGetProperty(name, out var v) ? fallback
            : v.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new InvalidDataException($"\"{name}\" is not true or false"),
            };
        var share = PlayerSettings.DefaultShareAddress;
        if (root.TryGetProperty("shareAddress", out var address))
            share = address.ValueKind == JsonValueKind.String ? address.GetString()! : throw new InvalidDataException("\"shareAddress\" is not a text");
        var canvasScale = CanvasScaleChooser.Auto;
        if (root.TryGetProperty("canvasScale", out var scale))
            canvasScale = scale.ValueKind == JsonValueKind.String && scale.GetString() == "auto" ? CanvasScaleChooser.Auto
                : scale.ValueKind == JsonValueKind.Number && scale.TryGetInt32(out var n) && n is 1 or 2 ? n
                : throw new InvalidDataException("\"canvasScale\" is not 1, 2 or \"auto\"");
        return new PlayerSettings
        {
            CanvasScale = canvasScale,
            Music = Flag(root, "music", true),
            Effects = Flag(root, "effects", true),
            Fullscreen = Flag(root, "fullscreen", false),
            ShareAddress = share,
        };
    }
}
