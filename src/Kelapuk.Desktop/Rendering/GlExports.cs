using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The OpenGL entry points Raylib loaded for its context, found through the function-pointer slots the
/// Raylib library exports. Valid once the window is open.
/// </summary>
internal static unsafe class GlExports
{
    private const uint GlRenderer = 0x1F01;
    private static nint _library;

    /// <summary>The address of the slot holding the named GL function, or 0 when the library has none.</summary>
    public static nint* Slot(string gladName)
    {
        if (_library == 0 && !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out _library)) return null;
        return NativeLibrary.TryGetExport(_library, gladName, out var slot) ? (nint*)slot : null;
    }

    /// <summary>The renderer's name as the driver reports it (for example "llvmpipe (LLVM 19.1.7, 256 bits)"), or "".</summary>
    public static string RendererName()
    {
        var slot = Slot("glad_glGetString");
        if (slot == null || *slot == 0) return "";
        var text = ((delegate* unmanaged<uint, byte*>)*slot)(GlRenderer);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }
}
