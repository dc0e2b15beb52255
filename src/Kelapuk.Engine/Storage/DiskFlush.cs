using System.Runtime.InteropServices;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Makes a written file, and a folder's entries, durable (fsync), and fails when the disk says it could
/// not. <c>FileStream.Flush(true)</c> lets some of these errors pass, and a folder has no .NET handle at
/// all, so both go to the system call directly and its answer is checked.
/// </summary>
internal static partial class DiskFlush
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22; // EINVAL: the file system keeps no separate record of the folder

    // Per thread, so a test that fails its own flushes never fails another test's.
    [ThreadStatic] private static Func<string, int>? _failWith;

    /// <summary>For tests: the error number a flush of the given path fails with, or 0 to flush for real.</summary>
    internal static Func<string, int>? FailWith { get => _failWith; set => _failWith = value; }

    /// <summary>Puts what was written to <paramref name="stream"/> on the disk, or throws <see cref="IOException"/>.</summary>
    public static void File(FileStream stream)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true); // FlushFileBuffers, whose failure .NET reports
            return;
        }
        stream.Flush(flushToDisk: false);
        var fd = (int)stream.SafeFileHandle.DangerousGetHandle();
        Check(Sync(fd, stream.Name), stream.Name);
    }

    /// <summary>Makes the renames inside <paramref name="folder"/> durable, or throws <see cref="IOException"/>.</summary>
    public static void Folder(string folder)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS journals the rename itself
        var fd = Open(folder, ReadOnly);
        if (fd < 0) return; // a folder that may be written but not opened: the rename happened, its durability cannot be asked for
        try
        {
            var error = Sync(fd, folder);
            if (error != NotSupported) Check(error, folder);
        }
        finally
        {
            _ = Close(fd);
        }
    }

    /// <summary>fsync's error number, 0 when the disk confirmed.</summary>
    private static int Sync(int fd, string path) =>
        FailWith?.Invoke(path) is int injected and > 0 ? injected : Fsync(fd) < 0 ? Marshal.GetLastPInvokeError() : 0;

    private static void Check(int error, string path)
    {
        if (error != 0) throw new IOException($"the disk did not confirm the write of {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Close(int fd);
}
