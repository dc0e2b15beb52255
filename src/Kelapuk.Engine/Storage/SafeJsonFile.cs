using System.Globalization;
using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Reads a JSON file of ours without ever crashing on it or losing it: a file that does not parse or
/// does not pass <c>read</c> is moved aside, the backup is tried, and otherwise the caller starts fresh.
/// Each outcome other than a clean read is told in one line.
/// </summary>
public static class SafeJsonFile
{
    public static T? Load<T>(string path, Func<JsonElement, T> read, Action<string> notice, Func<DateTime>? utcNow = null) where T : class
    {
        if (!File.Exists(path)) return null;
        var what = Path.GetFileName(path);
        string? problem;
        try
        {
            return Parse(File.ReadAllBytes(path), read);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidDataException)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notice($"{what} in {Path.GetDirectoryName(path)} cannot be read ({e.Message}); starting without it and leaving it untouched.");
            return null;
        }

        var aside = MoveAside(path, (utcNow ?? (() => DateTime.UtcNow))());
        var kept = aside != null ? $"it was kept as {Path.GetFileName(aside)}" : "it could not be moved aside";
        var backup = AtomicFile.BackupPath(path);
        if (File.Exists(backup))
        {
            try
            {
                var restored = Parse(File.ReadAllBytes(backup), read);
                notice($"{what} was damaged ({problem}); {kept}, and the last good copy was restored from {Path.GetFileName(backup)}.");
                return restored;
            }
            catch (Exception e) when (e is JsonException or FormatException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                // fall through: the backup is no better
            }
        }
        notice($"{what} was damaged ({problem}); {kept}, and the game starts fresh.");
        return null;
    }

    private static T Parse<T>(byte[] bytes, Func<JsonElement, T> read)
    {
        // Editors may save the file with a byte order mark; the JSON reader does not take one.
        var json = bytes.AsMemory();
        if (json.Span.StartsWith("\uFEFF"u8)) json = json[3..];
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
        return read(doc.RootElement);
    }

    private static string? MoveAside(string path, DateTime utc)
    {
        var stamp = utc.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Checks the "version" field that every file of ours carries.</summary>
    public static void RequireVersion(JsonElement root, int version)
    {
        if (!root.TryGetProperty("version", out var v) || v.ValueKind != JsonValueKind.Number)
            throw new InvalidDataException("it has no version");
        if (!v.TryGetInt32(out var found) || found != version)
            throw new InvalidDataException($"it has version {v.GetRawText()}, which this build does not know");
    }
}
