namespace Kelapuk.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or power cut at any moment leaves each of the file and its backup
/// either whole and old or whole and new: every new content goes to a temporary file in the same
/// folder, reaches the disk, and is renamed over the old one; the folder is then flushed so the rename
/// itself survives.
/// </summary>
public static class AtomicFile
{
    /// <summary>The moments between the steps of a write, where a test stops it as a kill would.</summary>
    public enum WriteStep { TempWritten, BackupCopyBegun, BackupReplaced, Renamed }

    // Per thread, so a test stopping its own writes never stops another test's.
    [ThreadStatic] private static Action<WriteStep>? _stepReached;

    internal static Action<WriteStep>? StepReached { get => _stepReached; set => _stepReached = value; }

    public static string BackupPath(string path) => path + ".bak";
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Writes <paramref name="content"/>; with <paramref name="backUp"/> the current file first becomes the backup.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool backUp = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = TempPath(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        StepReached?.Invoke(WriteStep.TempWritten);
        if (backUp && File.Exists(path)) ReplaceBackup(path);
        File.Move(temp, path, overwrite: true);
        StepReached?.Invoke(WriteStep.Renamed);
        FolderFlush.Flush(folder);
    }

    /// <summary>Removes temporary files that a killed or failed write left behind; none of them holds anything not also in the file or its backup.</summary>
    public static void RemoveStale(string path)
    {
        foreach (var stale in new[] { TempPath(path), TempPath(BackupPath(path)) })
        {
            try
            {
                File.Delete(stale);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // left for the next start; it is never read
            }
        }
    }

    private static void ReplaceBackup(string path)
    {
        var backup = BackupPath(path);
        var temp = TempPath(backup);
        using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (var target = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            StepReached?.Invoke(WriteStep.BackupCopyBegun);
            source.CopyTo(target);
            target.Flush(flushToDisk: true);
        }
        File.Move(temp, backup, overwrite: true);
        StepReached?.Invoke(WriteStep.BackupReplaced);
    }
}
