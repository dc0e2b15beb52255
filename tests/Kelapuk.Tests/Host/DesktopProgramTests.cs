using Kelapuk.Core;

namespace Kelapuk.Tests.Host;

public sealed class DesktopProgramTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-host-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private Dictionary<string, string?> IsolatedEnv(bool withDisplay = true) => new()
    {
        ["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config"),
        ["KELAPUK_DATA_DIR"] = null,
        ["DISPLAY"] = withDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : null,
        ["WAYLAND_DISPLAY"] = withDisplay ? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") : null,
    };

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

    [Fact]
    public void Help_and_version_exit_0_without_a_window()
    {
        var help = DesktopProgram.Run(new[] { "--help" });
        Assert.Equal(0, help.ExitCode);
        foreach (var option in new[] { "--help", "--version", "--data-dir", "--seed", "--fullscreen", "--scene", "--screenshot", "--frames", "--verbose" })
            Assert.Contains(option, help.Output);

        var version = DesktopProgram.Run(new[] { "--version" }, env: IsolatedEnv(withDisplay: false));
        Assert.Equal(0, version.ExitCode);
        Assert.Matches(@"^Kelapuk \d+\.\d+\.\d+\s*$", version.Output);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed", "many")]
    [InlineData("--frames", "0")]
    [InlineData("--scene", "Nowhere")]
    public void A_mistake_on_the_command_line_exits_2_with_a_clear_message(params string[] args)
    {
        var run = DesktopProgram.Run(args);
        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith("kelapuk: ", run.Errors);
    }

    /// <summary>A display number no X server on this machine answers: one without a socket.</summary>
    private static readonly string DeadDisplay =
        ":" + Enumerable.Range(987, 1000).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));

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
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data") }, env: env);
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains(message, run.Errors);
        Assert.Contains("xvfb-run", run.Errors);
    }
}
