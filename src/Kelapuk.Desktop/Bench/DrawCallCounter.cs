using System.Runtime.InteropServices;
using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Counts the GL draw calls Raylib makes, by putting a counting forwarder into the slots through which
/// its batch calls glDrawArrays (triangles, lines) and glDrawElements (quads).
/// </summary>
internal static unsafe class DrawCallCounter
{
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged<uint, int, uint, void*, void> _drawElements;

    public static long Calls { get; private set; }

    /// <summary>Installs the counter once the window is open; false when the slots cannot be found.</summary>
    public static bool Install()
    {
        var arrays = GlExports.Slot("glad_glDrawArrays");
        var elements = GlExports.Slot("glad_glDrawElements");
        if (arrays == null || elements == null || *arrays == 0 || *elements == 0) return false;
        if (_drawArrays != null) return true;
        _drawArrays = (delegate* unmanaged<uint, int, int, void>)*arrays;
        _drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)*elements;
        *arrays = (nint)(delegate* unmanaged<uint, int, int, void>)&CountedDrawArrays;
        *elements = (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&CountedDrawElements;
        return true;
    }

    [UnmanagedCallersOnly]
    private static void CountedDrawArrays(uint mode, int first, int count)
    {
        Calls++;
        _drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void CountedDrawElements(uint mode, int count, uint type, void* indices)
    {
        Calls++;
        _drawElements(mode, count, type, indices);
    }
}
