/*
 * Checks how CanvasScaleChooser picks a drawing scale from 1 to 3, and how SettingsFile stores a
 * forced one. The chooser tests call Fit with a window size, then feed frame times to FrameShown,
 * which may lower an automatic scale. The settings tests write JSON into a temporary folder and
 * read it back through SettingsFile. The test framework builds a new instance for each case, so
 * each has its own folder name, and Dispose removes the folder if it was made.
 */
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class CanvasScaleTests : IDisposable
{
    private const string Hardware = "Mesa Intel(R) UHD Graphics 620 (KBL GT2)";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-scale-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The chooser tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)";

    /// <summary>
    /// The canvas is 1280 by 720, and the automatic hardware rows fit rounding the picture's scale
    /// up, within 2 to 3. A 2600 by 1440 window shows a 2560-wide picture, exactly 2, while 2700 by
    /// 1520 gives about 2.11 and so 3.
    /// </summary>
    public static TheoryData<int, string, bool, int, int, int> Starts => new()
    {
        // setting, renderer, judged against the clock, window width and height, scale
        { CanvasScaleChooser.Auto, Software, true, 1280, 720, 1 },
        { CanvasScaleChooser.Auto, Software, true, 3840, 2160, 1 },           // software keeps to 1 unless forced
        { CanvasScaleChooser.Auto, "softpipe", true, 1920, 1080, 1 },
        { CanvasScaleChooser.Auto, "Microsoft Basic Render Driver", true, 1920, 1080, 1 },
        { CanvasScaleChooser.Auto, Hardware, true, 1280, 720, 2 },            // smooth edges where affordable
        { CanvasScaleChooser.Auto, "", true, 1280, 720, 2 },
        { CanvasScaleChooser.Auto, Hardware, true, 2560, 1440, 2 },
        { CanvasScaleChooser.Auto, Hardware, true, 2600, 1440, 2 },           // letterboxed: the picture is 2560 wide
        { CanvasScaleChooser.Auto, Hardware, true, 2700, 1520, 3 },
        { CanvasScaleChooser.Auto, Hardware, true, 3840, 2160, 3 },
        { CanvasScaleChooser.Auto, Software, false, 1280, 720, 2 },           // a screenshot is made once
        { CanvasScaleChooser.Auto, Software, false, 3840, 2160, 3 },
        { 3, Software, true, 3840, 2160, 3 },
        { 2, Software, true, 1280, 720, 2 },
        { 1, Hardware, true, 3840, 2160, 1 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_scale_follows_a_forced_setting_else_the_window_and_the_renderer(int setting, string renderer, bool judged, int width, int height, int expected)
    {
        var chooser = new CanvasScaleChooser(setting, renderer, judged);
        chooser.Fit(width, height);
        Assert.Equal(expected, chooser.Scale);
    }

    /// <summary>
    /// In the second row the settling frames are quick and the rest take 1/30 s, so the scale goes
    /// 3, 2, 1 in two changes. In the third, half-second frames count for nothing because they all
    /// fall while settling. The last row is forced and stays at 3 however slow it is.
    /// </summary>
    public static TheoryData<int, double, double, int, int> Paces => new()
    {
        // setting, seconds of the settling frames, seconds of the rest, scale in the end, changes
        { CanvasScaleChooser.Auto, 1 / 60.0, 1 / 60.0, 3, 0 },
        { CanvasScaleChooser.Auto, 1 / 60.0, 1 / 30.0, 1, 2 },   // a step at a time, each judged afresh
        { CanvasScaleChooser.Auto, 0.5, 1 / 60.0, 3, 0 },
        { 3, 1 / 30.0, 1 / 30.0, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Slow_frames_after_the_settling_ones_drop_an_automatic_scale_a_step_at_a_time(int setting, double settling, double later, int expected, int changes)
    {
        var chooser = new CanvasScaleChooser(setting, Hardware);
        chooser.Fit(3840, 2160);
        var seen = 0;
        var sinceChange = 0;
        for (var frame = 0; frame < 1200; frame++, sinceChange++)
        {
            // FrameShown returns true only when it changed the scale. The 30 frames after the
            // start and after each change use the settling time.
            if (!chooser.FrameShown(sinceChange < 30 ? settling : later)) continue;
            seen++;
            // The loop's own increment turns -1 into 0, so the next frame is the first settling
            // frame of the new scale.
            sinceChange = -1;
        }
        Assert.Equal(expected, chooser.Scale);
        Assert.Equal(changes, seen);
    }

    [Fact]
    public void A_resized_window_changes_the_scale_but_never_above_one_that_proved_too_slow()
    {
        var chooser = new CanvasScaleChooser(CanvasScaleChooser.Auto, Hardware);
        // Fit reports whether the scale changed, not whether the window did. The chooser already
        // stands at 2 here, so fitting the small window changes nothing.
        Assert.False(chooser.Fit(1280, 720));
        Assert.True(chooser.Fit(3840, 2160));
        Assert.Equal(3, chooser.Scale);
        // These 150 frames last five seconds in all, enough for one step down but not for a
        // second.
        for (var frame = 0; frame < 150; frame++) chooser.FrameShown(1 / 30.0);
        Assert.Equal(2, chooser.Scale);
        Assert.False(chooser.Fit(1280, 720));
        // This window asked for 3 before, but 3 proved too slow, so the scale stays at 2 and no
        // change is reported.
        Assert.False(chooser.Fit(3840, 2160));
        Assert.Equal(2, chooser.Scale);
    }

    [Theory]
    [InlineData("\"auto\"", CanvasScaleChooser.Auto)]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("3", 3)]
    public void The_settings_file_keeps_a_forced_scale(string json, int expected)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), $"{{\"version\": 1, \"music\": false, \"canvasScale\": {json}}}");
        var file = new SettingsFile(_folder, _ => { });
        var settings = file.Load();
        Assert.Equal(expected, settings.CanvasScale);
        Assert.False(settings.Music);

        file.Save(settings);
        // A second SettingsFile does the reading, so the value must have come from disk and not
        // from the first object's memory.
        Assert.Equal(expected, new SettingsFile(_folder, _ => { }).Load().CanvasScale);
    }

    [Theory]
    [InlineData("4")]
    [InlineData("\"big\"")]
    [InlineData("1.5")]
    public void A_scale_the_host_cannot_draw_is_dropped_and_the_rest_kept(string json)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), $"{{\"version\": 1, \"music\": false, \"canvasScale\": {json}}}");
        var notices = new List<PlayerNotice>();
        var settings = new SettingsFile(_folder, notices.Add).Load();
        Assert.Equal(CanvasScaleChooser.Auto, settings.CanvasScale);
        Assert.False(settings.Music);
        // Exactly one notice is expected, and it must name the setting, so that the player can
        // tell which value was dropped.
        Assert.Contains("canvasScale", Assert.Single(notices).Terminal);
    }
}
