using System.Collections.Concurrent;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder while one runs, so neither overwrites the
/// other's progress. The lock is the operating system's on an open file: it ends with the process,
/// however the process ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kelapuk.lock";

    // The open file is the lock: were it collected, its finalizer would close it and let a second copy
    // in. Held here until let go, it lives as long as the process.
    private static readonly ConcurrentDictionary<DataFolderLock, FileStream> Held = new();

    private DataFolderLock()
    {
    }

    /// <summary>True when another running copy holds the folder.</summary>
    public bool HeldElsewhere { get; private init; }

    /// <summary>Why the folder could not be locked, for the player; null when it is locked (or held elsewhere).</summary>
    public string? Problem { get; private init; }

    /// <summary>
    /// Takes the lock. A folder in which no lock file can be made is not refused (progress may still be
    /// saved there, or the store says it cannot), but <see cref="Problem"/> tells what is missing.
    /// </summary>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            file.Flush();
            var taken = new DataFolderLock();
            Held[taken] = file;
            return taken;
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return new DataFolderLock { HeldElsewhere = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock
            {
                Problem = $"The data folder {folder} cannot be locked ({path}: {e.Message}); a second copy of the game started on it would not be turned away.",
            };
        }
    }

    // On Unix the lock is flock, refused with EWOULDBLOCK (11 on Linux, 35 on macOS); on Windows a
    // sharing violation (32).
    private static bool IsSharingViolation(IOException e) =>
        e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) == 32 : e.HResult is 11 or 35);

    public void Dispose()
    {
        if (Held.TryRemove(this, out var file)) file.Dispose();
    }
}
