using System.Globalization;
using System.Text.Json;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Reads a JSON file of ours without ever crashing on it or losing it. A file that cannot be read as
/// ours (bad JSON, bad text encoding, unknown version) is moved aside and the backup is tried; a file
/// whose only faults are some wrong values keeps the rest; a missing file beside a good backup gets the
/// backup back. Each outcome other than a clean read or a fresh install is told in one line.
/// </summary>
public static class SafeJsonFile
{
    /// <summary>
    /// What a load gave: the values (null when starting fresh), whether they differ from the file on disk
    /// so that they must be written, and whether the file on disk may not be written over at all.
    /// </summary>
    public sealed record Loaded<T>(T? Value, bool Repaired, bool Unreadable) where T : class;

    /// <param name="read">Turns the root into values; adds the name of every value it had to drop to the list.</param>
    /// <param name="player">What the file is to the player, in Indonesian and in English ("Berkas kemajuan", "The progress file").</param>
    public static Loaded<T> Load<T>(string path, (string Indonesian, string English) player, Func<JsonElement, List<string>, T> read,
        Action<PlayerNotice> notice, Func<DateTime>? utcNow = null)
        where T : class
    {
        var (id, en) = player;
        var now = utcNow ?? (() => DateTime.UtcNow);
        var name = Path.GetFileName(path);
        var backup = AtomicFile.BackupPath(path);
        if (!RegularFile.Present(path))
        {
            if (!RegularFile.Present(backup)) return new Loaded<T>(null, false, false);
            var restored = TryBackup(backup, read, now);
            if (restored != null)
            {
                notice(new($"{name} was missing; the last good copy was restored from {Path.GetFileName(backup)}.",
                    $"{id} {name} hilang, jadi salinan cadangan terakhir dipulihkan.",
                    $"{en} {name} was missing, so the last good copy was restored."));
                return new Loaded<T>(restored, true, false);
            }
            notice(new($"{name} was missing and {Path.GetFileName(backup)} is damaged too; it was kept aside, and the game starts fresh.",
                $"{id} {name} hilang dan cadangannya rusak, jadi permainan mulai dari awal. Cadangan yang rusak disimpan.",
                $"{en} {name} was missing and its backup is damaged, so the game starts fresh. The damaged backup was kept."));
            return new Loaded<T>(null, true, false);
        }

        // Whatever keeps the file from being read as ours (its content, its kind, its size, the system
        // refusing it) makes it damaged: kept aside, with the backup or a fresh start in its place.
        var dropped = new List<string>();
        string problem;
        try
        {
            var value = Parse(RegularFile.Read(path), read, dropped);
            if (dropped.Count == 0) return new Loaded<T>(value, false, false);
            var copy = CopyAside(path, now());
            var list = string.Join(", ", dropped);
            notice(new($"{name} had values that could not be kept as they were ({list}); every other value is kept, and the original was kept as {Describe(copy, true)}.",
                $"{id} {name} punya nilai yang rusak ({list}); nilai itu dibuang atau diperbaiki dan yang lain tetap. Berkas aslinya disimpan sebagai {Describe(copy, false)}.",
                $"{en} {name} had damaged values ({list}); those were dropped or mended and the rest kept. The original file was kept as {Describe(copy, true)}."));
            return new Loaded<T>(value, true, false);
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"it cannot be read: {e.Message}";
        }

        var aside = MoveAside(path, now());
        var kept = aside != null ? $"it was kept as {Path.GetFileName(aside)}" : "it could not be moved aside";
        var fromBackup = RegularFile.Present(backup) ? TryBackup(backup, read, now) : null;
        if (fromBackup != null)
        {
            notice(new($"{name} was damaged ({problem}); {kept}, and the last good copy was restored from {Path.GetFileName(backup)}.",
                $"{id} {name} rusak, jadi salinan cadangan terakhir dipakai. Berkas yang rusak disimpan sebagai {Describe(aside, false)}.",
                $"{en} {name} was damaged, so the last good copy is used. The damaged file was kept as {Describe(aside, true)}."));
            return new Loaded<T>(fromBackup, true, aside == null);
        }
        notice(new($"{name} was damaged ({problem}); {kept}, and the game starts fresh.",
            $"{id} {name} rusak dan tidak ada cadangan yang baik, jadi permainan mulai dari awal. Berkas yang rusak disimpan sebagai {Describe(aside, false)}.",
            $"{en} {name} was damaged and there is no good backup, so the game starts fresh. The damaged file was kept as {Describe(aside, true)}."));
        return new Loaded<T>(null, true, aside == null);
    }

    /// <summary>
    /// The backup's values, or null. A damaged backup is moved aside, so that no later write replaces it
    /// unseen; one with dropped values still serves, its good values being the best there is.
    /// </summary>
    private static T? TryBackup<T>(string backup, Func<JsonElement, List<string>, T> read, Func<DateTime> now) where T : class
    {
        try
        {
            return Parse(RegularFile.Read(backup), read, new List<string>());
        }
        catch (InvalidDataException)
        {
            MoveAside(backup, now());
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string Describe(string? aside, bool english) =>
        aside != null ? Path.GetFileName(aside) : english ? "(it could not be moved)" : "(tidak bisa dipindahkan)";

    /// <summary>Parses the file; any way in which it is not a file of ours becomes an <see cref="InvalidDataException"/>.</summary>
    private static T Parse<T>(byte[] bytes, Func<JsonElement, List<string>, T> read, List<string> dropped)
    {
        // Editors may save the file with a byte order mark; the JSON reader does not take one.
        var json = bytes.AsMemory();
        if (json.Span.StartsWith("\uFEFF"u8)) json = json[3..];
        try
        {
            RequireValidTexts(json.Span);
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
            return read(doc.RootElement, dropped);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// The JSON reader passes bad UTF-8 and lone surrogate escapes ("\ud800") and fails only when such a
    /// text is read, so every key and text is decoded once here, before anything is taken from the file.
    /// </summary>
    private static void RequireValidTexts(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName)) continue;
            try
            {
                _ = reader.GetString();
            }
            catch (InvalidOperationException)
            {
                throw new InvalidDataException($"a text near byte {reader.TokenStartIndex} is not valid Unicode");
            }
        }
    }

    private static string Stamped(string path, DateTime utc)
    {
        var stamp = utc.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; RegularFile.Present(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        return target;
    }

    private static string? MoveAside(string path, DateTime utc) => Aside(path, utc, (from, to) =>
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget == null) Directory.Move(from, to);
        else File.Move(from, to);
    });

    private static string? CopyAside(string path, DateTime utc) => Aside(path, utc, (from, to) => File.Copy(from, to));

    /// <summary>Keeps a damaged file under a stamped name; null when the folder does not allow it.</summary>
    private static string? Aside(string path, DateTime utc, Action<string, string> keep)
    {
        try
        {
            var target = Stamped(path, utc);
            keep(path, target);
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
        if (!root.TryGetProperty("version", out var v)) throw new InvalidDataException("it has no version");
        if (v.ValueKind != JsonValueKind.Number) throw new InvalidDataException($"the version {v.GetRawText()} is not a number");
        if (!v.TryGetInt32(out var found) || found != version)
            throw new InvalidDataException($"it has version {v.GetRawText()}, which this build does not know");
    }
}
