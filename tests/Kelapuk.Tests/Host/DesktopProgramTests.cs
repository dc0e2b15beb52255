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
    public void Help_exits_0_and_names_every_option()
    {
        var run = DesktopProgram.Run(new[] { "--help" });
        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--help", "--version", "--data-dir", "--seed", "--fullscreen", "--scene", "--screenshot", "--frames", "--verbose" })
            Assert.Contains(option, run.Output);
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

    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_1()
    {
        var run = DesktopProgram.Run(new[] { "--data-dir", Path.Combine(_folder, "data") }, env: IsolatedEnv(withDisplay: false));
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Errors);
    }
}
