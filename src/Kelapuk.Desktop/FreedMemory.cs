using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// Memory the C allocator holds for the program that the program no longer uses. The start leaves
/// megabytes freed but still held by the allocator's per-thread pools: the font's glyph bitmaps and
/// atlas, the graphics driver's set-up. And large blocks (the pictures the driver keeps, a clip's working
/// buffer) leave holes in its heap when they go, which a new picture of another size cannot use.
/// </summary>
internal static partial class FreedMemory
{
    // glibc's mallopt parameter: the size from which a block gets pages of its own.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// From now on every large block gets pages of its own, handed back to the system the moment it is
    /// freed. glibc does so by itself only until the first such block is freed and then raises the bound,
    /// so that pictures let go of would stay held as holes. Call first, before the window opens.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Option(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // a C library without it (musl): it manages large blocks its own way
        }
    }

    /// <summary>Gives back, on a worker, what the C allocator holds free (glibc only; elsewhere nothing happens).</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                _ = Trim(0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // a C library without it (musl): the memory stays with the allocator
            }
        }, null);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Option(int parameter, int value);
}
