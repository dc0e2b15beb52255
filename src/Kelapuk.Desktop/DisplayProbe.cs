using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// Whether a window can be opened. On Linux the bundled window library talks to X11 only and kills the
/// process inside native code when the X display cannot be reached, so the display is opened once here
/// first, where a failure can still be told to the player.
/// </summary>
internal static class DisplayProbe
{
    public const string Hint = "Start Kelapuk from a desktop session, or under a virtual display: xvfb-run -a kelapuk (from a clone: xvfb-run -a dotnet run -c Release --project src/Kelapuk)";

    /// <summary>Why no window can be opened here, or null when it can.</summary>
    public static string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
            return "no display found (DISPLAY and WAYLAND_DISPLAY are unset).";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 libraries are missing (libX11.so.6 could not be loaded); install libX11 to open the window.";
        if (OpenDisplay(x11)) return null;
        NativeLibrary.Free(x11);
        return string.IsNullOrEmpty(display)
            ? $"cannot reach an X display: DISPLAY is unset, and the window needs X11 even under Wayland (\"{wayland}\"; is XWayland running?)."
            : $"cannot reach the display \"{display}\" (is an X server running?).";
    }

    /// <summary>
    /// Opens the display and keeps the connection until the process ends. An X server with no other
    /// client (a bare Xvfb) resets when its last client leaves and refuses connections meanwhile, so a
    /// probe that closed at once would make the window's own connection, a moment later, fail.
    /// </summary>
    private static unsafe bool OpenDisplay(nint x11)
    {
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        _connection = open(0); // null name: the display DISPLAY names
        if (_connection != 0) _x11 = x11;
        return _connection != 0;
    }

    /// <summary>Whether the probed display's default screen has a 24-bit true-colour visual, the kind an 8-bit-a-channel window takes; false before a probe that reached it.</summary>
    public static unsafe bool HasTrueColour24()
    {
        if (_connection == 0) return false;
        var screen = ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XDefaultScreen"))(_connection);
        var match = (delegate* unmanaged<nint, int, int, int, byte*, int>)NativeLibrary.GetExport(_x11, "XMatchVisualInfo");
        var info = stackalloc byte[VisualInfoSize];
        return match(_connection, screen, 24, TrueColor, info) != 0;
    }

    private const int TrueColor = 4; // X.h
    private const int VisualInfoSize = 128; // XVisualInfo is 64 bytes on 64-bit systems

    private static nint _connection;
    private static nint _x11;
}
