using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class CanvasScaleTests : IDisposable
{
    private const string Hardware = "Mesa Intel(R) UHD Graphics 620 (KBL GT2)";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-scale-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(CanvasScaleChooser.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", 1)]
    [InlineData(CanvasScaleChooser.Auto, "softpipe", 1)]
    [InlineData(CanvasScaleChooser.Auto, "Microsoft Basic Render Driver", 1)]
    [InlineData(CanvasScaleChooser.Auto, Hardware, 2)]
    [InlineData(CanvasScaleChooser.Auto, "", 2)]
    [InlineData(2, "llvmpipe (LLVM 15.0.6, 256 bits)", 2)]
    [InlineData(1, Hardware, 1)]
    public void The_first_scale_follows_the_setting_else_the_renderer(int setting, string renderer, int expected) =>
        Assert.Equal(expected, new CanvasScaleChooser(setting, renderer).Scale);

    public static TheoryData<int, double, double, int> Paces => new()
    {
        // setting, seconds of the first 30 frames, seconds of the rest, scale in the end
        { CanvasScaleChooser.Auto, 1 / 60.0, 1 / 60.0, 2 },
        { CanvasScaleChooser.Auto, 1 / 60.0, 1 / 30.0, 1 },
        { CanvasScaleChooser.Auto, 0.5, 1 / 60.0, 2 },
        { 2, 1 / 30.0, 1 / 30.0, 2 },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Slow_frames_after_the_settling_ones_drop_an_automatic_scale_once(int setting, double settling, double later, int expected)
    {
        var chooser = new CanvasScaleChooser(setting, Hardware);
        var changes = 0;
        for (var frame = 0; frame < 600; frame++)
            if (chooser.FrameShown(frame < 30 ? settling : later)) changes++;
        Assert.Equal(expected, chooser.Scale);
        Assert.Equal(expected == 2 ? 0 : 1, changes);
    }

    [Theory]
    [InlineData("\"auto\"", CanvasScaleChooser.Auto)]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    public void The_settings_file_keeps_a_forced_scale(string json, int expected)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), $"{{\"version\": 1, \"music\": false, \"canvasScale\": {json}}}");
        var file = new SettingsFile(_folder, _ => { });
        var settings = file.Load();
        Assert.Equal(expected, settings.CanvasScale);
        Assert.False(settings.Music);

        file.Save(settings);
        Assert.Equal(expected, new SettingsFile(_folder, _ => { }).Load().CanvasScale);
    }

    [Theory]
    [InlineData("3")]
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
        Assert.Contains("canvasScale", Assert.Single(notices).Terminal);
    }
}
