/*
 * Checks how player settings are loaded and saved as JSON, and what happens when the file or its
 * folder is unusable. Each test works in its own temporary folder, since xUnit makes a new
 * instance per test, and Dispose deletes it. A restart is played by making a second SettingsFile
 * on the same folder. Every SettingsFile reports into the one _notices list, so its count covers
 * all loads and saves made so far in the test.
 */
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-settings-" + Guid.NewGuid().ToString("N"));
    private readonly List<PlayerNotice> _notices = new();

    public void Dispose()
    {
        // Some tests may end without the folder having been created, and deleting a missing folder
        // throws.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task A_settings_file_that_is_a_link_to_a_device_gives_the_defaults_and_is_set_aside()
    {
        Directory.CreateDirectory(_folder);
        File.CreateSymbolicLink(Path.Combine(_folder, SettingsFile.FileName), "/dev/zero");
        var file = new SettingsFile(_folder, _notices.Add);
        // Reading /dev/zero never reaches an end, so the load runs on a worker with a limit: a
        // regression fails after 30 seconds instead of hanging the run.
        var loaded = await Task.Run(file.Load).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(loaded.Music);
        Assert.Contains("was damaged", Assert.Single(_notices).Terminal);
        // Listing entries of any kind finds the link itself under its new name, whatever it points
        // to.
        Assert.Single(Directory.GetFileSystemEntries(_folder, "settings.json.corrupt-*"));
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_wrong_value_drops_only_that_setting()
    {
        var file = new SettingsFile(_folder, _notices.Add);
        var fresh = file.Load();
        Assert.True(fresh.Music && fresh.Effects && !fresh.Fullscreen);
        Assert.Equal(PlayerSettings.DefaultShareAddress, fresh.ShareAddress);

        fresh.Music = false;
        fresh.Fullscreen = true;
        fresh.Language = "en";
        file.Save(fresh);
        var again = new SettingsFile(_folder, _notices.Add).Load();
        Assert.False(again.Music);
        Assert.True(again.Fullscreen);
        Assert.Equal("en", again.ShownLanguage);
        // Filling the settings from the file must not count as a change, or each start would have
        // something to save.
        Assert.False(again.IsDirty);
        Assert.Empty(_notices);

        // Only music has the wrong type. It falls back to its default, true, while effects and
        // fullscreen keep values that differ from their defaults, which shows they were read. The
        // file as found is also kept under a corrupt name.
        File.WriteAllText(file.FilePath, "{\"version\": 1, \"music\": \"loud\", \"effects\": false, \"fullscreen\": true}");
        var kept = new SettingsFile(_folder, _notices.Add).Load();
        Assert.True(kept.Music);
        Assert.False(kept.Effects);
        Assert.True(kept.Fullscreen);
        Assert.Contains("(music)", Assert.Single(_notices).Terminal);
        Assert.Single(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
    }

    [Fact]
    public void Mute_and_the_windows_place_survive_a_restart()
    {
        var file = new SettingsFile(_folder, _notices.Add);
        var settings = file.Load();
        Assert.False(settings.Muted);
        Assert.Null(settings.Window);

        settings.Muted = true;
        // The negative x is deliberate input: a window may stand partly left of the origin, and
        // the place must come back unchanged.
        settings.Window = new WindowBounds(-40, 25, 960, 540);
        Assert.True(settings.IsDirty);
        file.Save(settings);

        var again = new SettingsFile(_folder, _notices.Add).Load();
        Assert.True(again.Muted);
        Assert.Equal(new WindowBounds(-40, 25, 960, 540), again.Window);
        Assert.Empty(_notices);
    }

    /// <summary>
    /// The cases are an array instead of an object, a missing height, a zero width, a fractional
    /// width and a text for a number. Muted is set to true beside each, against its default of
    /// false, to show that the rest of the file is still used.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3, 4]")]
    [InlineData("{\"x\": 0, \"y\": 0, \"width\": 800}")]
    [InlineData("{\"x\": 0, \"y\": 0, \"width\": 0, \"height\": 450}")]
    [InlineData("{\"x\": 0, \"y\": 0, \"width\": 800.5, \"height\": 450}")]
    [InlineData("{\"x\": \"left\", \"y\": 0, \"width\": 800, \"height\": 450}")]
    public void A_window_place_that_cannot_be_used_is_dropped_and_the_rest_kept(string window)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), "{\"version\": 1, \"muted\": true, \"window\": " + window + "}");

        var settings = new SettingsFile(_folder, _notices.Add).Load();
        Assert.Null(settings.Window);
        Assert.True(settings.Muted);
        Assert.Contains("(window)", Assert.Single(_notices).Terminal);
    }

    [Fact]
    public void A_file_with_a_bad_text_is_moved_aside_instead_of_stopping_the_game()
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, SettingsFile.FileName);
        File.WriteAllText(path, "{\"version\": 1, \"shareAddress\": \"\\udfff\"}");

        var settings = new SettingsFile(_folder, _notices.Add).Load();
        Assert.Equal(PlayerSettings.DefaultShareAddress, settings.ShareAddress);
        Assert.Contains("not valid Unicode", Assert.Single(_notices).Terminal);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_save_that_failed_is_made_later_once_the_folder_can_be_written()
    {
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "blocker");
        File.WriteAllText(blocker, "");
        // A plain file stands where a parent folder is needed, so the settings folder cannot be
        // created and the save fails. Loading from there gives defaults without a notice; the
        // single one comes from the save.
        var file = new SettingsFile(Path.Combine(blocker, "kelapuk"), _notices.Add);
        var settings = file.Load();
        settings.Music = false;
        file.Save(settings);
        Assert.True(file.HasPending);
        Assert.Contains("tidak bisa disimpan", Assert.Single(_notices).Player);

        File.Delete(blocker);
        // No setting changed since the failed save, yet this call must write, because the earlier
        // change is still pending.
        file.Save(settings);
        Assert.False(file.HasPending);
        Assert.False(new SettingsFile(Path.Combine(blocker, "kelapuk"), _notices.Add).Load().Music);
    }
}
