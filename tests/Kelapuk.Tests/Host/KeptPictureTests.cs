using Kelapuk.Core;

namespace Kelapuk.Tests.Host;

/// <summary>
/// What stays still is shown from kept pictures, drawn out of order and only where they hold anything;
/// sprites and scrolling strips from pictures of their own, a glider's to the nearest quarter pixel, and
/// what stays in the world as the camera climbs from a picture of the world, to the nearest pixel. The
/// frame must be the one drawing every object every frame gives, but for edge pixels of what moved a
/// hair: a picture that is stale, clipped, misplaced or laid in the wrong order changes whole patches.
/// </summary>
public sealed class KeptPictureTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-kept-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    // Blending a kept picture rounds each channel a little differently from drawing the shapes again.
    private const int Rounding = 3;

    // An edge moved by under half a pixel changes at most a line of pixels through a patch.
    private const int Patch = 16;
    private const int MostChangedInPatch = Patch * Patch / 4;

    [SkippableTheory]
    [InlineData(SceneNames.Runner, 1)]
    [InlineData(SceneNames.Runner, 2, 600)] // the lost panel over the scrolling backdrop: nothing is laid under its opaque middle
    [InlineData(SceneNames.Runner, 2)] // what lies under the opaque floor and hills is left out, in rows of the scale
    [InlineData(SceneNames.Dance, 1)]
    [InlineData(SceneNames.Feeding, 1)]
    [InlineData(SceneNames.ClimbOne, 1)]
    [InlineData(SceneNames.Sorting, 1)]
    [InlineData(SceneNames.ClimbOne, 2)] // the pictures over the bottom one are their rectangles' size, on whole pixels of the scale
    [InlineData(SceneNames.ClimbTwo, 1, 600, true)] // raced by the pilot: the camera climbs, the sky deepens, the world's picture follows
    [InlineData(SceneNames.ClimbTwo, 2, 600, true)]
    public void A_frame_shown_from_kept_pictures_matches_one_with_everything_drawn_again(string scene, int scale, int frames = 240, bool raced = false)
    {
        Skip.If(DesktopProgram.XvfbRun == null, "xvfb-run is not installed");
        var kept = Shot(scene, scale, frames, raced, "kept");
        var drawn = Shot(scene, scale, frames, raced, "drawn", "--bench-draw-all");
        Assert.Equal((kept.Width, kept.Height), (drawn.Width, drawn.Height));
        var worst = (Changed: 0, X: 0, Y: 0);
        for (var py = 0; py + Patch <= kept.Height; py += Patch)
            for (var px = 0; px + Patch <= kept.Width; px += Patch)
            {
                var changed = 0;
                for (var y = py; y < py + Patch; y++)
                    for (var x = px; x < px + Patch; x++)
                    {
                        var (r, g, b) = kept.Pixel(x, y);
                        var (r2, g2, b2) = drawn.Pixel(x, y);
                        if (Math.Max(Math.Abs(r - r2), Math.Max(Math.Abs(g - g2), Math.Abs(b - b2))) > Rounding) changed++;
                    }
                if (changed > worst.Changed) worst = (changed, px, py);
            }
        Assert.True(worst.Changed <= MostChangedInPatch,
            $"{scene}: {worst.Changed} of the {Patch * Patch} pixels from ({worst.X}, {worst.Y}) differ");
    }

    /// <summary>
    /// Four seconds in (by default): long enough for the still objects to be shown from their pictures.
    /// A race is played by the automatic player, past several pictures of the world drawn as the camera climbs.
    /// </summary>
    private PngImage Shot(string scene, int scale, int frames, bool raced, string name, params string[] more)
    {
        var config = Path.Combine(_folder, name, "config", "kelapuk");
        Directory.CreateDirectory(config);
        File.WriteAllText(Path.Combine(config, "settings.json"), $$"""{"version": 1, "canvasScale": {{scale}}}""");
        var png = Path.Combine(_folder, name + ".png");
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = Path.Combine(_folder, name, "config"), ["KELAPUK_DATA_DIR"] = null };
        // A screen larger than the window, so that the kept frame is drawn straight on the window as it plays.
        var run = DesktopProgram.Run(["--data-dir", Path.Combine(_folder, name, "data"), "--scene", scene, "--seed", "5", "--mute",
            "--screenshot", png, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), .. raced ? new[] { "--pilot", "win" } : [], .. more],
            window: true, env: env, screen: "1920x1080");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        return PngImage.Load(png);
    }
}
