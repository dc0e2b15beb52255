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
    private const uint GlTexture2D = 0x0DE1;
    private const uint GlTextureSwizzleRgba = 0x8E46;
    private const int GlOne = 1;
    private const int GlRed = 0x1903;

    private static nint _library;

    /// <summary>The address of the slot holding the named GL function, or 0 when the library has none.</summary>
    public static nint* Slot(string gladName)
    {
        if (_library == 0 && !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out _library)) return null;
        return NativeLibrary.TryGetExport(_library, gladName, out var slot) ? (nint*)slot : null;
    }

    /// <summary>The GL function the named slot holds, or 0 when there is none.</summary>
    private static nint Function(string gladName) => Slot(gladName) is var slot && slot != null ? *slot : 0;

    /// <summary>The renderer's name as the driver reports it (for example "llvmpipe (LLVM 19.1.7, 256 bits)"), or "".</summary>
    public static string RendererName()
    {
        var getString = Function("glad_glGetString");
        if (getString == 0) return "";
        var text = ((delegate* unmanaged<uint, byte*>)getString)(GlRenderer);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    /// <summary>
    /// Makes a one-channel texture read as white with its channel as alpha (Raylib reads it as grey and
    /// opaque). False when the driver's entry points are missing.
    /// </summary>
    public static bool SwizzleWhiteWithAlpha(uint texture)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)Function("glad_glBindTexture");
        var parameters = (delegate* unmanaged<uint, uint, int*, void>)Function("glad_glTexParameteriv");
        if (bind == null || parameters == null) return false;
        var swizzle = stackalloc int[] { GlOne, GlOne, GlOne, GlRed };
        bind(GlTexture2D, texture);
        parameters(GlTexture2D, GlTextureSwizzleRgba, swizzle);
        bind(GlTexture2D, 0);
        return true;
    }
}
