namespace Kelapuk.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or power cut at any moment leaves each of the file and its backup
/// either whole and old or whole and new: every new content goes to a temporary file in the same
/// folder, reaches the disk, and is renamed over the old one; the folder is then flushed so the rename
/// itself survives. A file that is a link is written through it: its target is replaced, the link stays.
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
        var target = Target(path);
        var temp = TempPath(target);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                DiskFlush.File(stream);
            }
            StepReached?.Invoke(WriteStep.TempWritten);
            if (backUp && File.Exists(path)) ReplaceBackup(path);
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            TryDelete(temp); // nothing in it is not also in memory, pending
            throw;
        }
        StepReached?.Invoke(WriteStep.Renamed);
        var targetFolder = Path.GetDirectoryName(target)!;
        DiskFlush.Folder(targetFolder);
        if (targetFolder != folder) DiskFlush.Folder(folder);
    }

    /// <summary>The file that a write of <paramref name="path"/> replaces: the path itself, or the final target of a link there.</summary>
    private static string Target(string path) =>
        new FileInfo(path).LinkTarget != null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target ? target.FullName : path;

    /// <summary>Removes temporary files that a killed or failed write left behind; none of them holds anything not also in the file or its backup.</summary>
    public static void RemoveStale(string path)
    {
        foreach (var stale in new[] { TempPath(path), TempPath(BackupPath(path)), TempPath(Target(path)) }) TryDelete(stale);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // left for the next start; it is never read
        }
    }

    private static void ReplaceBackup(string path)
    {
        var backup = BackupPath(path);
        var temp = TempPath(backup);
        try
        {
            using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            using (var target = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                StepReached?.Invoke(WriteStep.BackupCopyBegun);
                source.CopyTo(target);
                DiskFlush.File(target);
            }
            File.Move(temp, backup, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        StepReached?.Invoke(WriteStep.BackupReplaced);
    }
}
