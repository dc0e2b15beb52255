using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// Opening the window loads the GL driver inside that one call, and with Mesa the driver brings LLVM:
/// some 25 ms of mapping and relocating on a machine without a graphics card, most of it in LLVM alone.
/// A worker started before the game's own set-up loads those files first, so that the set-up and the
/// X connection run meanwhile; when Mesa's loader asks for them later they are already in. Only Mesa's
/// files are loaded, with the flags its loader uses, so its own calls find them and have nothing left to
/// do; on a machine with another GL vendor nothing past the vendor-neutral library is loaded.
/// </summary>
internal static unsafe class DriverPreload
{
    // dlfcn.h
    private const int Lazy = 0x1;
    private const int Now = 0x2;
    private const int Origin = 6;
    private const int PathMax = 4096;

    /// <summary>
    /// Starts the loading. The library loader has one lock, so every load or symbol lookup on the main
    /// thread waits while a file loads here: call this before the set-up that needs none, and after the
    /// process's environment is settled (the libraries read it as they load).
    /// </summary>
    public static void Start()
    {
        // A driver folder of the player's own choosing is left to Mesa's loader.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH") != null) return;
        new Thread(Load) { IsBackground = true, Name = "Kelapuk driver load" }.Start();
    }

    private static void Load()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "dlopen", out var dlopen)
            || !NativeLibrary.TryGetExport(libc, "dlinfo", out var dlinfo))
            return;
        var open = (delegate* unmanaged<byte*, int, nint>)dlopen;
        // As the window library and the vendor-neutral library open them.
        Open(open, "libGLX.so.0", Lazy);
        var mesa = Open(open, "libGLX_mesa.so.0", Lazy);
        if (mesa == 0) return;
        var folder = stackalloc byte[PathMax];
        if (((delegate* unmanaged<nint, int, byte*, int>)dlinfo)(mesa, Origin, folder) != 0) return;
        // Mesa's drivers sit in dri/ beside it; the software one, which a machine without a graphics card
        // uses, is one file with the hardware ones where they are built together. Mesa's loader opens it
        // with its symbols global; that step is left to it, so that nothing is made global here first.
        var driver = Path.Combine(Marshal.PtrToStringUTF8((nint)folder)!, "dri", "swrast_dri.so");
        if (File.Exists(driver)) Open(open, driver, Now);
    }

    private static nint Open(delegate* unmanaged<byte*, int, nint> open, string file, int mode)
    {
        var name = System.Text.Encoding.UTF8.GetBytes(file + "\0");
        fixed (byte* n = name) return open(n, mode);
    }
}
