using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>Opens the window where it was last, no larger than its screen, and remembers its place for the next run.</summary>
internal sealed class WindowPlace
{
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    private WindowBounds? _windowed;

    /// <summary>
    /// Sizes and places the (still hidden) window; the screen is the one holding the saved place, else
    /// the current one. Gives the place and the screen, for the log.
    /// </summary>
    public static (WindowBounds Window, WindowBounds Screen) Open(WindowBounds? saved)
    {
        var screen = ScreenOf(Raylib.GetCurrentMonitor());
        for (var m = 0; saved is { } s && m < Raylib.GetMonitorCount(); m++)
            if (ScreenOf(m).Contains(s.X + s.Width / 2, s.Y + s.Height / 2)) screen = ScreenOf(m);
        var fit = WindowBounds.Fit(screen, saved, (int)Canvas.Width, (int)Canvas.Height, MinWidth, MinHeight);
        Raylib.SetWindowMinSize(Math.Min(MinWidth, fit.Width), Math.Min(MinHeight, fit.Height));
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition(fit.X, fit.Y);
        return (fit, screen);
    }

    /// <summary>Every frame: the place outside fullscreen and minimised, which is the one worth keeping.</summary>
    public void Track()
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen() || Raylib.IsWindowMinimized()) return;
        var at = Raylib.GetWindowPosition();
        _windowed = new WindowBounds((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Remember(PlayerSettings settings)
    {
        if (_windowed is { } w) settings.Window = w;
    }

    private static WindowBounds ScreenOf(int monitor)
    {
        var at = Raylib.GetMonitorPosition(monitor);
        return new WindowBounds((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }
}
