/*
 * Turns command-line strings into host modes through Parse and IHostMode.From, then compares what
 * the modes report with the expected values. The word SHOT in an argument string is a placeholder
 * that Parse swaps for the path in Shot.
 */
using Kelapuk.Desktop;
using Kelapuk.Desktop.Modes;

namespace Kelapuk.Tests.Host;

/// <summary>What each way of running the window decides, from the command line that asks for it.</summary>
public class HostModeTests
{
    private static readonly string Shot = Path.Combine(Path.GetTempPath(), "kelapuk-mode-shot.png");

    [Theory]
    // per mode asked for: kind, real time, capped, pauses after long frames, keeps the scene, counts draw calls
    [InlineData("", "PlayMode True True True False False")]
    [InlineData("--bench-frames 60 --scene JimatRun", "BenchMode True False False True True")]
    [InlineData("--bench-cores 3 --scene JimatRun", "BenchMode True True False True False")]
    [InlineData("--bench-frames 60 --bench-cores 3", "BenchMode True False False True True")]
    [InlineData("--screenshot SHOT", "ScreenshotMode False False False False False")]
    [InlineData("--screenshot SHOT --bench-frames 5", "ScreenshotMode False False False False False|BenchMode True False False True True")]
    public void The_options_pick_the_modes_and_each_says_how_its_frames_run(string args, string expected)
    {
        var modes = IHostMode.From(Parse(args), check: null);

        // The modes are joined in the order From returns them, so that order is checked too: a
        // screenshot with a benchmark must give ScreenshotMode first.
        var seen = modes.Select(m => $"{m.GetType().Name} {m.RealTime} {m.Capped} {m.PausesAfterLongFrames} {m.KeepsScene} {m.CountsDrawCalls}");
        Assert.Equal(expected, string.Join("|", seen));
    }

    [Fact]
    public void A_screenshot_saves_only_its_last_frame_and_ends_there()
    {
        var mode = Assert.Single(IHostMode.From(Parse("--screenshot SHOT --frames 3"), check: null));

        // Frames are counted from 1, so with --frames 3 the path and the end come at 3, not 2.
        Assert.Equal([null, null, Shot], new[] { 1, 2, 3 }.Select(mode.SaveFile));
        Assert.Equal([false, false, true], new[] { 1, 2, 3 }.Select(mode.EndsWhenDrawn));
    }

    private static CommandLine Parse(string args)
    {
        // Dropping empty entries makes "" an empty argument list. SHOT is replaced after the
        // split, so a temp path holding spaces stays one argument.
        var (options, error) = CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(a => a == "SHOT" ? Shot : a).ToList());
        Assert.Null(error);
        return options!;
    }
}
