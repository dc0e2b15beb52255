using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// The start leaves megabytes freed but still held by the C allocator's per-thread pools: the font's
/// glyph bitmaps and atlas, the graphics driver's set-up. Once the first frame is up they are handed
/// back to the system, before the scene's kept pictures claim memory of their own.
/// </summary>
internal static partial class FreedMemory
{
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
}
