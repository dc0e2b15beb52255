namespace Kelapuk.Engine;

/// <summary>Where the window was and how large, in screen pixels, so it opens there again.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    // Room left on the screen for the window's title bar and the desktop's panels.
    public const int ScreenMarginX = 40;
    public const int ScreenMarginY = 80;

    /// <summary>
    /// Where the window opens on <paramref name="screen"/>: the saved place if it has one, else the
    /// default size centred. Never larger than the screen (a default size keeps its shape as it
    /// shrinks) and never with its corner off the screen, so a screen that got smaller since the last
    /// run, or a place on a screen that is gone, still gives a window the player can see and grab.
    /// </summary>
    public static WindowBounds Fit(WindowBounds screen, WindowBounds? saved, int defaultWidth, int defaultHeight, int minWidth, int minHeight)
    {
        var maxW = Math.Max(1, screen.Width - ScreenMarginX);
        var maxH = Math.Max(1, screen.Height - ScreenMarginY);
        int w, h;
        if (saved is { } s)
        {
            w = Math.Clamp(s.Width, Math.Min(minWidth, maxW), maxW);
            h = Math.Clamp(s.Height, Math.Min(minHeight, maxH), maxH);
        }
        else
        {
            var k = Math.Min(1.0, Math.Min(maxW / (double)defaultWidth, maxH / (double)defaultHeight));
            w = (int)(defaultWidth * k);
            h = (int)(defaultHeight * k);
        }
        var x = saved?.X ?? screen.X + (screen.Width - w) / 2;
        var y = saved?.Y ?? screen.Y + (screen.Height - h) / 2;
        x = Math.Clamp(x, screen.X, screen.X + screen.Width - w);
        y = Math.Clamp(y, screen.Y, screen.Y + screen.Height - h);
        return new WindowBounds(x, y, w, h);
    }

    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
