using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-settings-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _notices = new();

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_damaged_file_gives_defaults_without_losing_it()
    {
        var file = new SettingsFile(_folder, _notices.Add);
        var fresh = file.Load();
        Assert.True(fresh.Music && fresh.Effects && !fresh.Fullscreen);
        Assert.Equal(PlayerSettings.DefaultShareAddress, fresh.ShareAddress);

        fresh.Music = false;
        fresh.Fullscreen = true;
        file.Save(fresh);
        var again = new SettingsFile(_folder, _notices.Add).Load();
        Assert.False(again.Music);
        Assert.True(again.Fullscreen);
        Assert.False(again.IsDirty);

        File.Delete(AtomicFile.BackupPath(file.FilePath));
        File.WriteAllText(file.FilePath, "{\"version\": 1, \"music\": \"loud\"}");
        var recovered = new SettingsFile(_folder, _notices.Add).Load();
        Assert.True(recovered.Music);
        Assert.Contains("starts fresh", Assert.Single(_notices));
        Assert.Single(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
    }
}
