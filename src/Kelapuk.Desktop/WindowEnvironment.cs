using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// Settings the program gives its own process before the window opens, each sparing start-up work the
/// game has no use for. Only this process sees them: child processes get the environment the program
/// started with. A driver option the player set is never replaced.
/// </summary>
internal static partial class WindowEnvironment
{
    /// <summary>
    /// Call before the window opens and before other threads start: it changes the process's own
    /// environment, which other threads may be reading.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            foreach (var (name, value) in Chosen(Environment.GetEnvironmentVariable, DisplayProbe.HasTrueColour24()))
                SetEnv(name, value, 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no C library to ask: the window opens as usual
        }
    }

    /// <summary>The variables to set, given the ones already set and whether the screen has a 24-bit true-colour visual.</summary>
    public static IEnumerable<(string Name, string Value)> Chosen(Func<string, string?> current, bool trueColour24)
    {
        // The game reads keys and clicks, never typed text, yet on X11 the window library opens an input
        // method for the window, and the built-in one first reads the locale's compose table: thousands of
        // lines, about a tenth of a bare window's start. An empty table spares that, whatever table is set.
        yield return ("XCOMPOSEFILE", "/dev/null");
        // The window library reads every framebuffer format the driver offers, twice, and Mesa finds each
        // one by walking its whole list, so that time grows with the square of the count. Its 10-bit
        // formats, over a third of the list on the software renderer, are never picked for a window asking
        // 8 bits a channel, as this one does, when the screen has a 24-bit visual for the 8-bit ones; on a
        // deep-colour screen without one they may be all there is, and are left.
        if (trueColour24 && current(TenBitFormats) == null)
        {
            yield return (TenBitFormats, "false");
            // Mesa tells the terminal about a driver option set in the environment; here it was not the player's doing.
            if (current("MESA_DEBUG") == null) yield return ("MESA_DEBUG", "silent");
        }
    }

    /// <summary>Mesa's driver option for offering 10-bit-a-channel framebuffer formats (other GL vendors ignore it).</summary>
    public const string TenBitFormats = "allow_rgb10_configs";

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
