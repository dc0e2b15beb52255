using System.Text;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _notices = new();

    private string FilePath => Path.Combine(_folder, JsonFilePreferenceStore.FileName);

    private JsonFilePreferenceStore Open() => JsonFilePreferenceStore.Open(_folder, _notices.Add);

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            foreach (var f in Directory.GetFiles(_folder)) File.SetAttributes(f, FileAttributes.Normal);
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void Values_survive_a_new_instance_and_absent_keys_read_as_defaults()
    {
        var store = Open();
        Assert.Equal(5, store.GetInt("lives", 5));
        Assert.Equal("", store.GetString("LastClick"));
        Assert.False(File.Exists(FilePath), "a fresh install writes nothing until something changes");

        store.SetInt("lives", -3);
        store.SetInt("gehu", int.MaxValue);
        store.SetString("LastClick", "638712345678901234");
        store.SetString("name", "Tole \"Wungkul\" \u00e9");
        store.Flush();

        var again = Open();
        Assert.Equal(-3, again.GetInt("lives", 5));
        Assert.Equal(int.MaxValue, again.GetInt("gehu", 0));
        Assert.Equal("638712345678901234", again.GetString("LastClick"));
        Assert.Equal("Tole \"Wungkul\" \u00e9", again.GetString("name"));
        Assert.Empty(_notices);
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_still_reads()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(FilePath, "{\"version\": 1, \"ints\": {\"lives\": 7}}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal(7, Open().GetInt("lives", 5));
        Assert.Empty(_notices);
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        var store = Open();
        store.SetInt("lives", 4);
        store.Flush();
        store.SetInt("lives", 4);
        store.Flush();
        store.Flush();
        Assert.Equal(1, store.WriteCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"ints\": {\"lives\": 4")]
    [InlineData("\u0000\u0001garbage\u00ff")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"version\": 1, \"ints\": {\"lives\": \"four\"}}")]
    [InlineData("{\"version\": 1, \"ints\": {\"lives\": 4.5}}")]
    [InlineData("{\"version\": 1, \"texts\": {\"LastClick\": 12}}")]
    [InlineData("{\"version\": 7, \"ints\": {\"lives\": 4}}")]
    [InlineData("{\"ints\": {\"lives\": 4}}")]
    public void A_broken_file_is_moved_aside_told_once_and_the_backup_is_used(string content)
    {
        var store = Open();
        store.SetInt("lives", 8);
        store.Flush();
        store.SetInt("lives", 9);
        store.Flush(); // the backup now holds 8
        File.WriteAllBytes(FilePath, Encoding.UTF8.GetBytes(content));

        var recovered = Open();
        Assert.Equal(8, recovered.GetInt("lives", 5));
        var note = Assert.Single(_notices);
        Assert.Contains("restored from prefs.json.bak", note);
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(FilePath), "the broken file is not overwritten in place");
    }

    [Fact]
    public void A_broken_file_without_a_good_backup_starts_fresh()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(FilePath, "not json");
        File.WriteAllText(AtomicFile.BackupPath(FilePath), "{\"version\": 1, \"ints\": [] }");

        var store = Open();
        Assert.Equal(5, store.GetInt("lives", 5));
        Assert.Contains("starts fresh", Assert.Single(_notices));
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_last_good_file()
    {
        var store = Open();
        store.SetInt("lives", 3);
        store.Flush();
        // What a crash before the rename leaves behind: a complete or partial temporary file.
        File.WriteAllText(AtomicFile.TempPath(FilePath), "{\"version\": 1, \"ints\": {\"li");

        var again = Open();
        Assert.Equal(3, again.GetInt("lives", 5));
        Assert.Empty(_notices);
        again.SetInt("lives", 2);
        again.Flush();
        Assert.Equal(2, Open().GetInt("lives", 5));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_play_goes_on_in_memory()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "blocker"), "");
        var blocked = Path.Combine(_folder, "blocker", "kelapuk"); // a folder inside a file cannot exist
        var store = JsonFilePreferenceStore.Open(blocked, _notices.Add);

        Assert.False(store.CheckWritable());
        store.SetInt("lives", 4);
        store.Flush();
        store.SetInt("lives", 3);
        store.Flush();
        Assert.Equal(3, store.GetInt("lives", 5));
        Assert.Contains("lasts only for this session", Assert.Single(_notices));
    }
}
