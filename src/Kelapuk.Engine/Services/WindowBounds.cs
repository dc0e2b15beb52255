namespace Kelapuk.Engine;

/// <summary>Where the window was and how large, in screen pixels, so it opens there again.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    /// <summary>The most of a screen's width or height a window takes, in percent.</summary>
    public const int ScreenPercent = 95;

    /// <summary>
    /// Room kept above the window for the title bar its window manager adds: most place that frame at
    /// the position asked for and the window below it, so a window as tall as the screen would hang off it.
    /// </summary>
    public const int TitleBar = 32;

    /// <summary>A first window takes about this much of a large screen, so it is not a postage stamp on 4K.</summary>
    public const double FirstShare = 2.0 / 3.0;

    /// <summary>
    /// Where the window opens on <paramref name="screen"/>: the saved place if it has one, else a first
    /// window centred, of the default size or about two thirds of a large screen. A window never takes
    /// more than <see cref="ScreenPercent"/> of the screen and keeps its shape as it shrinks (the default's
    /// 16:9, or the saved one's), and never has its corner off the screen, so a screen that got smaller
    /// since the last run, or a place on a screen that is gone, still gives a window the player can see
    /// and grab.
    /// </summary>
    public static WindowBounds Fit(WindowBounds screen, WindowBounds? saved, int defaultWidth, int defaultHeight, int minWidth, int minHeight)
    {
        var maxW = Math.Max(1, screen.Width * ScreenPercent / 100);
        var maxH = Math.Max(1, Math.Min(screen.Height * ScreenPercent / 100, screen.Height - TitleBar));
        int w, h;
        if (saved is { } s)
        {
            (w, h) = Shrunk(Math.Max(s.Width, 1), Math.Max(s.Height, 1), maxW, maxH);
            w = Math.Clamp(w, Math.Min(minWidth, maxW), maxW);
            h = Math.Clamp(h, Math.Min(minHeight, maxH), maxH);
        }
        else
        {
            var share = Math.Min(screen.Width / (double)defaultWidth, screen.Height / (double)defaultHeight) * FirstShare;
            var k = Math.Max(1.0, share);
            (w, h) = Shrunk((int)(defaultWidth * k), (int)(defaultHeight * k), maxW, maxH);
        }
        var x = saved?.X ?? screen.X + (screen.Width - w) / 2;
        var y = saved?.Y ?? screen.Y + Math.Max(0, (screen.Height - h - TitleBar) / 2);
        x = Math.Clamp(x, screen.X, screen.X + screen.Width - w);
        y = Math.Clamp(y, screen.Y, screen.Y + screen.Height - h);
        return new WindowBounds(x, y, w, h);
    }

    /// <summary>The size scaled down, shape kept, until it fits; a size that fits stays.</summary>
    private static (int Width, int Height) Shrunk(int width, int height, int maxW, int maxH)
    {
        var k = Math.Min(1.0, Math.Min(maxW / (double)width, maxH / (double)height));
        return ((int)(width * k), (int)(height * k));
    }

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
