/*
 * Runs the desktop program in a real window, has it save a screenshot of the sorting scene, and
 * compares one pixel per bin with that bin's body colour.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Host;

namespace Kelapuk.Tests.Sorting;

public sealed class SortingWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-sorting-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The folder may not exist, as when the test is skipped, and deleting a missing one would
    /// throw.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [SkippableFact]
    public void The_real_window_shows_the_four_bins_in_their_colours()
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var png = Path.Combine(_folder, "sorting.png");
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config"), ["KELAPUK_DATA_DIR"] = null };
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data"), "--scene", SceneNames.Sorting, "--screenshot", png, "--frames", "40" },
            window: true, env: env);

        // Checked before the image is loaded, so a failed run reports its own errors rather than a
        // missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var image = PngImage.Load(png);
        var bins = new[] { (SortingLayout.OrganX, BinArt.Organ), (SortingLayout.AnorX, BinArt.Anor), (SortingLayout.B3X, BinArt.B3), (SortingLayout.MasX, BinArt.Mas) };
        foreach (var (x, kind) in bins)
        {
            // a spot on the bin's body, clear of its picture, label and ridges
            var px = (int)(Canvas.Width / 2 + (x - 0.65f) * 72f);
            // Image rows grow downwards while world Y grows upwards, hence the minus; a world unit
            // spans 72 pixels.
            var py = (int)(Canvas.Height / 2 - SortingLayout.BinCentreY * 72f);
            var (r, g, b) = image.Pixel(px, py);
            Assert.True(Near(r, kind.Body.R) && Near(g, kind.Body.G) && Near(b, kind.Body.B),
                $"{kind.Label} bin at ({px}, {py}) is ({r}, {g}, {b})");
        }
    }

    /// <summary>
    /// Scales the 0 to 1 colour to bytes: 0.5 becomes 127.5, so 112 to 143 pass.
    /// </summary>
    private static bool Near(byte channel, float expected) => Math.Abs(channel - expected * 255f) <= 16;
}
