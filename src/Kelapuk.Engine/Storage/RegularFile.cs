using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Reads a file of ours only when it is a regular file of a sane size. A link to /dev/zero would be read
/// until memory runs out, a named pipe would hold the start for ever, a huge file cannot be read at all:
/// each of them is no store of ours, so it is reported as damaged, to be set aside like any broken file.
/// </summary>
internal static partial class RegularFile
{
    /// <summary>Far above any real store or settings file (they are a few hundred bytes), far below trouble.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>Whether anything at all, a dangling link included, sits at the path.</summary>
    public static bool Present(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// The file's bytes. Throws <see cref="InvalidDataException"/> when the path holds something other
    /// than a regular file of at most <see cref="MaxBytes"/>; <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when the system refuses the reading.
    /// </summary>
    public static byte[] Read(string path)
    {
        if (new FileInfo(path).LinkTarget is { } link && !File.Exists(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? ""))
            throw new InvalidDataException($"it is a link to {link}, which does not exist");
        if (Directory.Exists(path)) throw new InvalidDataException("it is a folder, not a file");
        using var handle = OperatingSystem.IsLinux() ? OpenChecked(path) : File.OpenHandle(path);
        var length = RandomAccess.GetLength(handle);
        if (length > MaxBytes) throw TooLarge(length);
        // The size may be wrong (a file still growing): never take more than the cap.
        var buffer = new byte[Math.Min(MaxBytes + 1, Math.Max(length, 4096) + 1)];
        var total = 0;
        while (total < buffer.Length)
        {
            var n = RandomAccess.Read(handle, buffer.AsSpan(total), total);
            if (n == 0) break;
            total += n;
            if (total == buffer.Length && buffer.Length <= MaxBytes) Array.Resize(ref buffer, Math.Min(MaxBytes + 1, buffer.Length * 2));
        }
        if (total > MaxBytes) throw TooLarge(total);
        return buffer.AsSpan(0, total).ToArray();
    }

    private static InvalidDataException TooLarge(long bytes) =>
        new($"it is {bytes:N0} bytes or more, and a file of ours is never larger than {MaxBytes:N0}");

    private const int OpenReadOnly = 0, OpenNonBlocking = 0x800, OpenCloseOnExec = 0x80000;
    private const int AtEmptyPath = 0x1000, StatxType = 0x1;
    private const int TypeMask = 0xF000, TypeRegular = 0x8000;

    /// <summary>
    /// Opens without waiting (a named pipe with no writer would block the opening itself) and asks the
    /// open file what it is, so nothing can be swapped in between the look and the read.
    /// </summary>
    private static SafeFileHandle OpenChecked(string path)
    {
        var fd = Open(path, OpenReadOnly | OpenNonBlocking | OpenCloseOnExec);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var message = Marshal.GetPInvokeErrorMessage(errno);
            throw errno switch
            {
                2 => new FileNotFoundException(message, path),
                13 or 1 => new UnauthorizedAccessException(message),
                40 => new InvalidDataException("it is a loop of links"),
                _ => new IOException(message, errno),
            };
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Statx(fd, "", AtEmptyPath, StatxType, out var status) == 0 && (status.Mode & TypeMask) != TypeRegular)
        {
            handle.Dispose();
            throw new InvalidDataException($"it is {Kind(status.Mode & TypeMask)}, not a regular file");
        }
        return handle;
    }

    private static string Kind(int type) => type switch
    {
        0x1000 => "a named pipe",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0xC000 => "a socket",
        0x4000 => "a folder",
        _ => "something",
    };

    /// <summary>The start of the kernel's statx record, whose layout is the same on every Linux machine.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct StatxRecord
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Statx(int dirfd, string path, int flags, uint mask, out StatxRecord record);
}
