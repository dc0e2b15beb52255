using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// The game reads keys and clicks, never typed text, yet on X11 the window library opens an input
/// method for the window, and the built-in one first reads the locale's compose table: thousands of
/// lines, about a tenth of a bare window's start. An empty table spares that.
/// </summary>
internal static partial class ComposeTable
{
    /// <summary>
    /// Call before the window opens and before other threads start: it changes the process's own
    /// environment (child processes get the one the program started with).
    /// </summary>
    public static void LeaveEmpty()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetEnv("XCOMPOSEFILE", "/dev/null", 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no C library to ask: the table is read as usual
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
