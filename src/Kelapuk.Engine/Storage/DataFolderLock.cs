namespace Kelapuk.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder while one runs, so neither overwrites the
/// other's progress. The lock is the operating system's on an open file: it ends with the process,
/// however the process ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kelapuk.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>True when another running copy holds the folder.</summary>
    public bool HeldElsewhere { get; private init; }

    /// <summary>
    /// Takes the lock. A folder in which no lock file can be made (unwritable) is not locked and not
    /// refused: nothing can be saved there anyway, and the store says so.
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
            return new DataFolderLock(file);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return new DataFolderLock(null) { HeldElsewhere = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    // On Unix the lock is flock, refused with EWOULDBLOCK (11 on Linux, 35 on macOS); on Windows a
    // sharing violation (32).
    private static bool IsSharingViolation(IOException e) =>
        e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) == 32 : e.HResult is 11 or 35);

    public void Dispose() => _file?.Dispose();
}
