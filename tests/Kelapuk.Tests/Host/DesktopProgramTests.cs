/*
 * Runs the built desktop program as a child process and judges it from outside, by its exit code,
 * its output and the files it leaves. DesktopProgram starts the process, under xvfb-run where a
 * window needs a display, and PngImage reads back the pictures. Each test passes an environment
 * and paths that lead into its own temporary folder, so settings and progress stay apart from the
 * user's. Tests that need a window skip where none can open, while those about options, locks and
 * missing displays expect the program to end before opening one.
 */
using Kelapuk.Core;

namespace Kelapuk.Tests.Host;

public sealed class DesktopProgramTests : IDisposable
{
    /// <summary>
    /// Only the path is made up here; a test that puts files in it must create the folder first.
    /// xUnit builds a new instance for each case, so no two cases share it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-host-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A case may end without anything having been written, and Directory.Delete throws on a
        // missing folder.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// A null value leaves the variable out of the child's environment, so a KELAPUK_DATA_DIR set
    /// on the machine cannot redirect a test. Without a display both variables go, since either one
    /// could point to a screen.
    /// </summary>
    private Dictionary<string, string?> IsolatedEnv(bool withDisplay = true) => new()
    {
        ["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config"),
        ["KELAPUK_DATA_DIR"] = null,
        ["DISPLAY"] = withDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : null,
        ["WAYLAND_DISPLAY"] = withDisplay ? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") : null,
    };

    /// <summary>
    /// Skip.If works by throwing, which only the Skippable attributes report as a skip; under a
    /// plain Theory it would count as a failure.
    /// </summary>
    [SkippableTheory]
    [InlineData(SceneNames.Intro)]
    [InlineData(SceneNames.Menu)]
    public void A_screenshot_from_the_real_window_is_1280_by_720_and_not_blank(string scene)
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var png = Path.Combine(_folder, "shot.png");
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data"), "--scene", scene, "--screenshot", png, "--frames", "20" },
            window: true, env: IsolatedEnv());

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var image = PngImage.Load(png);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 20, "the frame shows more than a flat fill");
    }

    /// <summary>The pilot climbs the first race level in the real window, through the window's own input queue, to its win panel.</summary>
    [SkippableFact]
    public void The_pilot_plays_a_climbing_level_to_its_win_panel_in_the_real_window()
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var png = Path.Combine(_folder, "won.png");
        // About seventeen seconds of race at a sixtieth a frame, then the panel for two more, before the next level.
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data"), "--scene", SceneNames.ClimbOne, "--pilot", "win", "--mute",
            "--screenshot", png, "--frames", "1140" }, window: true, env: IsolatedEnv());

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains($"pilot: {SceneNames.ClimbOne} won", run.Output);
        // A win alone is not enough: a pilot that lost a try first and won later would fail here.
        Assert.DoesNotContain("lost", run.Output);
        Assert.True(PngImage.Load(png).DistinctColours() > 20, "the frame shows more than a flat fill");
    }

    [SkippableFact]
    public void The_icon_is_written_in_every_theme_size_see_through_at_its_corners_and_solid_inside()
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var icons = Path.Combine(_folder, "icons");
        var run = DesktopProgram.Run(new[] { "--write-icon", icons }, window: true, env: IsolatedEnv());

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // Each size has its own folder, such as 48x48/apps/kelapuk.png, and the picture inside
        // must really have that size.
        foreach (var size in new[] { 16, 22, 24, 32, 48, 64, 128, 256 })
        {
            var image = PngImage.Load(Path.Combine(icons, $"{size}x{size}", "apps", "kelapuk.png"));
            Assert.Equal((size, size), (image.Width, image.Height));
            // Alpha is never negative, so a sum of 0 means that both opposite corners are fully
            // transparent.
            Assert.Equal(0, image.Alpha(0, 0) + image.Alpha(size - 1, size - 1));
            Assert.Equal(255, image.Alpha(size / 2, size / 2));
            // Small icons are excused from the colour count; it applies from 64 px up.
            if (size >= 64) Assert.True(image.DistinctColours() > 20, $"the {size}px icon shows a picture, not a flat tile");
        }
    }

    [SkippableTheory]
    [InlineData("1280x720", false)]  // a window smaller than its screen: on the canvas, scaled into the window
    [InlineData("1920x1080", true)]  // a window of the canvas's size: straight on it, fading from the picture kept when the game said a crossfade was coming
    public void No_frame_around_a_crossfade_or_a_scene_load_is_one_flat_colour(string screen, bool straight)
    {
        // A screen of our own, so that the window has a known size.
        Skip.If(DesktopProgram.XvfbRun == null, "xvfb-run is not installed");
        // This must match the XDG_CONFIG_HOME of IsolatedEnv plus the program's own subfolder, or
        // the forced canvas scale would not be read.
        var config = Path.Combine(_folder, "config", "kelapuk");
        Directory.CreateDirectory(config);
        File.WriteAllText(Path.Combine(config, "settings.json"), """{"version": 1, "canvasScale": 1}""");
        // The intro crossfades to its second and third stages, then loads the menu at its tenth second.
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data"), "--scene", SceneNames.Intro,
            "--screenshot", Path.Combine(_folder, "shot.png"), "--frames", "640", "--check-frames" }, window: true, env: IsolatedEnv(), screen: screen);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // The counts are part of the check: all 640 frames were looked at, and either all or none
        // went straight to the window, which proves that the intended drawing path ran. At a
        // sixtieth of a second a frame, 640 frames last about 10.7 seconds, just past the menu
        // load.
        Assert.Contains($"Frames checked: 640 ({(straight ? 640 : 0)} straight on the window); crossfades: 3; flat frames: none", run.Output);
        // No mention of the settings file among the errors shows that the program took the written
        // one without complaint.
        Assert.DoesNotContain("settings.json", run.Errors);
    }

    [SkippableFact]
    public void Glyphs_are_made_larger_for_a_3x_canvas_and_no_larger_for_2x_than_for_1x()
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var config = Path.Combine(_folder, "config", "kelapuk");
        Directory.CreateDirectory(config);
        // Runs the menu for two frames at a forced canvas scale and returns the glyph size that
        // the verbose log reports. Each call overwrites the same settings file, so the calls must
        // run one after another.
        int GlyphPixels(int scale)
        {
            // Forced in the settings file, as a player would.
            File.WriteAllText(Path.Combine(config, "settings.json"), $$"""{"version": 1, "canvasScale": {{scale}}}""");
            var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data"), "--scene", SceneNames.Menu, "--verbose",
                "--screenshot", Path.Combine(_folder, "shot.png"), "--frames", "2" }, window: true, env: IsolatedEnv());
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
            // Group 1 is the glyph size in pixels and group 2 the canvas scale, a single digit.
            var line = System.Text.RegularExpressions.Regex.Match(run.Errors, @"Font: .* at (\d+) px; .* canvas at (\d)x");
            Assert.True(line.Success, run.Errors);
            // Confirms that the forced scale was really used; otherwise three runs at one scale
            // could be compared unnoticed.
            Assert.Equal(scale.ToString(System.Globalization.CultureInfo.InvariantCulture), line.Groups[2].Value);
            return int.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }

        // The tuple is evaluated from left to right, one run at a time. If 1x gave 50 px, 2x would
        // have to give 50 as well and 3x at least 75.
        var (one, two, three) = (GlyphPixels(1), GlyphPixels(2), GlyphPixels(3));
        Assert.Equal(one, two);
        // A text drawn at 3x from glyphs of 1x and 2x would be stretched half as much again as at 2x.
        Assert.True(three >= one * 3 / 2, $"glyphs of {three} px at 3x against {one} px at 1x");
    }

    [Fact]
    public void Help_and_version_exit_0_without_a_window()
    {
        var help = DesktopProgram.Run(new[] { "--help" });
        Assert.Equal(0, help.ExitCode);
        foreach (var option in new[] { "--help", "--version", "--data-dir", "--seed", "--fullscreen", "--mute", "--scene", "--pilot", "--screenshot", "--frames", "--verbose", "--write-icon" })
            Assert.Contains(option, help.Output);

        // Both display variables are removed here, so the version must be printed without any
        // screen to reach.
        var version = DesktopProgram.Run(new[] { "--version" }, env: IsolatedEnv(withDisplay: false));
        Assert.Equal(0, version.ExitCode);
        // The pattern is anchored at both ends, so nothing but the name, a three-part number and
        // trailing white space may be printed.
        Assert.Matches(@"^Kelapuk \d+\.\d+\.\d+\s*$", version.Output);
    }

    /// <summary>
    /// The first value is the expected message and the rest become the command line. Attribute
    /// values must be constants, so {dir} stands in for the temporary folder and is replaced when
    /// the test runs. The Galeri row checks that an unknown scene name is answered with a list, one
    /// indented name to a line.
    /// </summary>
    [Theory]
    [InlineData("needs a whole number", "--seed", "many")]
    [InlineData("kelapuk: unknown option '--bogus'", "--bogus")]
    [InlineData("at least 1", "--frames", "0")]
    [InlineData("from 1 to 100000", "--bench-frames", "2147483647")]
    [InlineData("no scene named", "--scene", "Nowhere")]
    [InlineData("\n  Galeri", "--scene", "Nowhere")]
    [InlineData("needs win or lose", "--pilot", "draw")]
    [InlineData("give --screenshot FILE too", "--frames", "30")]
    [InlineData("give --screenshot FILE too", "--check-frames")]
    [InlineData("must end in .png", "--screenshot", "{dir}/shot.bmp")]
    [InlineData("is a folder", "--screenshot", "{dir}/folder.png")]
    [InlineData("cannot be made", "--screenshot", "{dir}/blocker/shot.png")]
    public void A_mistake_on_the_command_line_exits_2_with_a_clear_message_before_any_window(string message, params string[] args)
    {
        // Gives the "is a folder" case a directory whose name passes the .png check. It also
        // creates the temporary folder itself, which the next line needs.
        Directory.CreateDirectory(Path.Combine(_folder, "folder.png"));
        File.WriteAllText(Path.Combine(_folder, "blocker"), ""); // no folder can be made inside a file
        // No display: a mistake that got past the options would end in the display check (exit 1) instead.
        var run = DesktopProgram.Run(args.Select(a => a.Replace("{dir}", _folder)), env: IsolatedEnv(withDisplay: false));
        // Code 2 is for command line mistakes; a missing display or a data folder in use ends with
        // 1.
        Assert.True(run.ExitCode == 2, $"exit {run.ExitCode}: {run.Errors}");
        Assert.StartsWith("kelapuk: ", run.Errors);
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_says_so_and_exits_1_leaving_the_progress_alone()
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        var prefs = Path.Combine(data, "prefs.json");
        File.WriteAllText(prefs, "{\"version\": 1, \"ints\": {\"lives\": 3}}");
        // The test process plays the first copy by holding the lock itself, so the child meets a
        // folder in use without a second game running.
        using (var running = Kelapuk.Engine.Storage.DataFolderLock.Take(data))
        {
            // Makes sure that the lock was really obtained here; if not, the child would be turned
            // away for some other holder.
            Assert.False(running.HeldElsewhere);
            // Turned away before any window, so no display is wanted (and none is given).
            var run = DesktopProgram.Run(new[] { "--data-dir", data, "--scene", SceneNames.Menu, "--screenshot", Path.Combine(_folder, "x.png"), "--frames", "5" },
                env: IsolatedEnv(withDisplay: false));
            Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
            Assert.Contains("already running with the data folder", run.Errors);
        }
        // Compared as whole text, so even a rewrite with the same values but other spacing would
        // fail.
        Assert.Equal("{\"version\": 1, \"ints\": {\"lives\": 3}}", File.ReadAllText(prefs));
    }

    [SkippableFact]
    public void A_progress_file_with_a_text_that_is_not_unicode_is_kept_aside_and_the_game_plays()
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"version\": 1, \"texts\": {\"LastClick\": \"\\ud800\"}}");
        var png = Path.Combine(_folder, "shot.png");
        var run = DesktopProgram.Run(new[] { "--data-dir", data, "--scene", SceneNames.Menu, "--screenshot", png, "--frames", "5" },
            window: true, env: IsolatedEnv());

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("prefs.json was damaged (a text near byte", run.Errors);
        // Exactly one copy may be set aside, its name ending in a part that this pattern leaves
        // open.
        Assert.Single(Directory.GetFiles(data, "prefs.json.corrupt-*"));
        Assert.True(File.Exists(png));
    }

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_quit_signal_ends_the_game_through_its_exit_which_saves_the_settings_and_the_progress(string signal)
    {
        var why = DesktopProgram.WhyNoWindow;
        Skip.If(why != null, why);
        var data = Path.Combine(_folder, "data");
        // The ready line comes from debug logging, hence --verbose. Waiting for it keeps the
        // signal from arriving while the program is still starting.
        using var game = DesktopProgram.Start(new[] { "--data-dir", data, "--scene", SceneNames.Menu, "--verbose" }, "Games service: debug logging on", IsolatedEnv());
        await game.Ready(TimeSpan.FromSeconds(90));

        game.Signal(signal);
        // Exit code 0 tells an orderly end from being killed by the signal, which would give
        // another code.
        var exit = await game.Exited(TimeSpan.FromSeconds(60));
        Assert.True(exit == 0, $"exit {exit}: {game.Errors}");
        // The window's place is kept only by the exit, so it shows that the exit ran.
        Assert.Contains("\"window\"", File.ReadAllText(Path.Combine(_folder, "config", "kelapuk", "settings.json")));
        Assert.Contains("\"goaltimey\"", File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.DoesNotContain("internal error", game.Errors);
    }

    /// <summary>A display number no X server on this machine answers: one without a socket.</summary>
    private static readonly string DeadDisplay =
        ":" + Enumerable.Range(987, 1000).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));

    /// <summary>
    /// Each row holds DISPLAY, WAYLAND_DISPLAY and the expected message; null means unset. The last
    /// row shows that a Wayland display alone is not enough and that the message then names
    /// DISPLAY.
    /// </summary>
    public static TheoryData<string?, string?, string> UnreachableDisplays => new()
    {
        { null, null, "no display" },
        { DeadDisplay, null, $"cannot reach the display \"{DeadDisplay}\"" },
        { null, "wayland-9", "DISPLAY is unset" },
    };

    [SkippableTheory]
    [MemberData(nameof(UnreachableDisplays))]
    public void Without_a_reachable_display_the_program_says_so_and_exits_1(string? display, string? wayland, string message)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is for X11 on Linux");
        var env = IsolatedEnv(withDisplay: false);
        env["DISPLAY"] = display;
        env["WAYLAND_DISPLAY"] = wayland;
        // With window left false, Run starts the program directly; xvfb-run would supply a working
        // display and hide the case under test.
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data") }, env: env);
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains(message, run.Errors);
        // Whatever the cause, the message must also point the user to xvfb-run.
        Assert.Contains("xvfb-run", run.Errors);
    }
}
