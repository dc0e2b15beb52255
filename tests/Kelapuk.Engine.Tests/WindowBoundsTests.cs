/*
 * Checks where a window opens, given a screen, an optional saved place, a default size of 1280×720
 * and a minimum of 640×360. Each case is compared with an exact result and then tested for lying
 * wholly on its screen.
 */
namespace Kelapuk.Engine.Tests;

public sealed class WindowBoundsTests
{
    private static readonly WindowBounds Big = new(0, 0, 1920, 1080);
    private static readonly WindowBounds Small = new(0, 0, 800, 450);
    /// <summary>
    /// Starts at x 1920, so a fit that forgets the screen's own origin gives a wrong place.
    /// </summary>
    private static readonly WindowBounds RightScreen = new(1920, 0, 1366, 768);
    private static readonly WindowBounds Old4By3 = new(0, 0, 800, 600);
    private static readonly WindowBounds Ultra = new(0, 0, 3840, 2160);

    /// <summary>
    /// The expected values leave 32 rows for the title bar: (1080 - 720 - 32) / 2 = 164. On the
    /// small screen 450 - 32 = 418 limits the height, and 418 × 16 / 9 gives 743. On the 4:3 screen
    /// width limits instead: 95% of 800 is 760. A place off the screen moves to the nearest edge,
    /// so x 3000 becomes 1920 - 960 = 960.
    /// </summary>
    public static TheoryData<string, WindowBounds, WindowBounds?, WindowBounds> Cases => new()
    {
        { "default on a big screen: full size, centred with its title bar", Big, null, new(320, 164, 1280, 720) },
        { "default on a small screen: nearly all of it below its title bar, in shape", Small, null, new(28, 0, 743, 418) },
        { "default on a laptop screen: fits as it is", RightScreen, null, new(1963, 8, 1280, 720) },
        { "default on a 4K screen: two thirds of it", Ultra, null, new(640, 344, 2560, 1440) },
        { "saved place kept", Big, new(100, 50, 960, 540), new(100, 50, 960, 540) },
        { "saved size larger than the screen now: shrunk in shape", Small, new(0, 0, 1280, 720), new(0, 0, 743, 418) },
        { "saved 16:9 on a 4:3 screen stays 16:9", Old4By3, new(0, 0, 1280, 720), new(0, 0, 760, 427) },
        { "saved place on a screen that is gone", Big, new(3000, 900, 960, 540), new(960, 540, 960, 540) },
        { "saved place left of and above the screen", RightScreen, new(-500, -20, 800, 450), new(1920, 0, 800, 450) },
        { "saved size below the smallest", Big, new(10, 10, 100, 50), new(10, 10, 640, 360) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_on_its_screen_and_no_larger(string name, WindowBounds screen, WindowBounds? saved, WindowBounds expected)
    {
        var fit = WindowBounds.Fit(screen, saved, 1280, 720, 640, 360);
        Assert.True(expected == fit, $"{name}: got {fit}");
        Assert.True(fit.Width <= screen.Width && fit.Height <= screen.Height);
        // The last column is X + Width - 1: a window at 960 that is 960 wide ends at 1919, still
        // inside 1920.
        Assert.True(screen.Contains(fit.X, fit.Y) && screen.Contains(fit.X + fit.Width - 1, fit.Y + fit.Height - 1), $"{name}: off the screen");
    }
}
