/*
 * Checks that the JSON preference store keeps its values through restarts, damaged files,
 * interrupted writes and folders that cannot be written. Tests prepare the main file and its
 * backup on disk, open a store, and compare its values, the files left in the folder and the
 * notices it gave. Values live in memory once set and reach the disk on Flush, so reopening the
 * folder is how a test proves what was saved. WriteTwoGenerations puts different values in the
 * file and the backup, so a value read later tells which of the two it came from.
 */
using System.Text;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class PreferenceFileTests : StoreFolder
{
    [Fact]
    public void Values_survive_a_new_instance_and_absent_keys_read_as_defaults()
    {
        var store = Open();
        Assert.Equal(5, store.GetInt("lives", 5));
        Assert.Equal("", store.GetString("LastClick"));
        Assert.False(File.Exists(FilePath), "a fresh install writes nothing until something changes");

        // The values are picked to strain the format: a negative number, the largest int, digits
        // too long for an int that must stay text, and a name with quotes, an accent and a
        // character outside the basic plane.
        store.SetInt("lives", -3);
        store.SetInt("gehu", int.MaxValue);
        store.SetString("LastClick", "638712345678901234");
        store.SetString("name", "Tole \"Wungkul\" \u00e9 \U0001F600");
        store.Flush();

        var again = Open();
        Assert.Equal(-3, again.GetInt("lives", 5));
        Assert.Equal(int.MaxValue, again.GetInt("gehu", 0));
        Assert.Equal("638712345678901234", again.GetString("LastClick"));
        Assert.Equal("Tole \"Wungkul\" \u00e9 \U0001F600", again.GetString("name"));
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_still_reads()
    {
        Directory.CreateDirectory(Folder);
        // This encoding makes WriteAllText put the three mark bytes EF BB BF before the opening
        // brace, which the reader has to pass over.
        File.WriteAllText(FilePath, "{\"version\": 1, \"ints\": {\"lives\": 7}}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal(7, Open().GetInt("lives", 5));
        Assert.Empty(Notices);
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        var store = Open();
        store.SetInt("lives", 4);
        store.Flush();
        // Setting the value it already has must not count as a change, so of the three flushes
        // only the first writes.
        store.SetInt("lives", 4);
        store.Flush();
        store.Flush();
        Assert.Equal(1, store.WriteCount);
    }

    /// <summary>
    /// Each row is the content of the main file and a piece of the reason that the terminal notice
    /// must give. The damage ranges from text cut short, through valid JSON of the wrong shape or
    /// version, to texts that are not Unicode.
    /// </summary>
    public static TheoryData<byte[], string> DamagedFiles => new()
    {
        { Bytes(""), "" },
        { Bytes("{\"version\": 1, \"ints\": {\"lives\": 4"), "" },
        { Bytes("\u0000\u0001garbage"), "" },
        { Bytes("[1, 2, 3]"), "not a JSON object" },
        { Bytes("{\"version\": 1, \"ints\": [4]}"), "\"ints\" is not an object" },
        { Bytes("{\"version\": 7, \"ints\": {\"lives\": 4}}"), "version 7" },
        { Bytes("{\"ints\": {\"lives\": 4}}"), "it has no version" },
        { Bytes("{\"version\": \"1\", \"ints\": {\"lives\": 4}}"), "the version \"1\" is not a number" },
        // Texts that are not Unicode: a lone surrogate escape in a value or a key, bad UTF-8 in a value or a key.
        { Bytes("{\"version\": 1, \"texts\": {\"LastClick\": \"\\ud800\"}}"), "not valid Unicode" },
        { Bytes("{\"version\": 1, \"ints\": {\"\\udc00lives\": 4}}"), "not valid Unicode" },
        { [.. Bytes("{\"version\": 1, \"texts\": {\"LastClick\": \""), 0xC3, 0x28, .. Bytes("\"}}")], "" },
        { [.. Bytes("{\"version\": 1, \"ints\": {\""), 0xFF, 0xFE, .. Bytes("\": 4}}")], "" },
    };

    /// <summary>
    /// Encoding a string yields only well-formed UTF-8, so the rows with bad UTF-8 splice raw bytes
    /// between two encoded pieces.
    /// </summary>
    private static byte[] Bytes(string s) => Encoding.UTF8.GetBytes(s);

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_cannot_be_read_as_the_store_is_moved_aside_and_the_backup_is_restored(byte[] content, string problem)
    {
        // Leaves lives at 9 in the file and 8 in the backup, so reading 8 below proves that the
        // backup was used.
        WriteTwoGenerations();
        File.WriteAllBytes(FilePath, content);

        var recovered = Open();
        Assert.Equal(8, recovered.GetInt("lives", 5));
        var note = Assert.Single(Notices);
        Assert.Contains(problem, note.Terminal);
        Assert.Contains("restored from prefs.json.bak", note.Terminal);
        Assert.Contains("cadangan", note.Player);
        var aside = Assert.Single(Directory.GetFiles(Folder, "prefs.json.corrupt-*"));
        // The damaged bytes must be kept exactly as they were, so that a player's progress can
        // still be looked into by hand.
        Assert.Equal(content, File.ReadAllBytes(aside));
        // The window says what happened and where the file went, without the parser's words.
        Assert.Equal($"The progress file prefs.json was damaged, so the last good copy is used. The damaged file was kept as {Path.GetFileName(aside)}.",
            note.Shown(english: true));

        // The restored values are written back at once, over nothing: the backup stays the good copy.
        recovered.Flush();
        Assert.Equal(8, Open().GetInt("lives", 5));
        // Read again after the flush, the main file is whole, and the count of notices below stays
        // at one because reopening found nothing to tell.
        Assert.Equal(8, JsonFilePreferenceStore.Open(Folder, _ => { }).GetInt("lives", 5));
        Assert.Single(Notices);
        // Had the write moved the damaged file into the backup, the only good copy would be lost.
        Assert.Contains("\"lives\": 8", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void A_damaged_file_without_a_good_backup_starts_fresh_and_keeps_both_aside()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(FilePath, "not json");
        // This backup parses as JSON, but "ints" is a list, so it is refused as well and goes
        // aside next to the main file.
        File.WriteAllText(BackupPath, "{\"version\": 1, \"ints\": [] }");

        var store = Open();
        Assert.Equal(5, store.GetInt("lives", 5));
        Assert.Contains("starts fresh", Assert.Single(Notices).Terminal);
        Assert.Single(Directory.GetFiles(Folder, "prefs.json.corrupt-*"));
        Assert.Single(Directory.GetFiles(Folder, "prefs.json.bak.corrupt-*"));
    }

    /// <summary>
    /// The rows give a text, a fraction, a number above the int limit of 2147483647, and null with
    /// a boolean. None is converted or rounded; the key is dropped and named.
    /// </summary>
    [Theory]
    [InlineData("\"lives\": \"3\"", "lives")]
    [InlineData("\"lives\": 4.5", "lives")]
    [InlineData("\"lives\": 3000000000", "lives")]
    [InlineData("\"lives\": null, \"goaltimey\": true", "lives, goaltimey")]
    public void A_file_with_some_wrong_values_keeps_every_value_that_reads(string badInts, string droppedKeys)
    {
        WriteTwoGenerations();
        // Every row also has a number among the texts, so x is dropped each time and ends the
        // list, as in "(lives, goaltimey, x)".
        var original = $"{{\"version\": 1, \"ints\": {{\"gehu\": 41, {badInts}}}, \"texts\": {{\"LastClick\": \"123\", \"x\": 5}}}}";
        File.WriteAllText(FilePath, original);

        var store = Open();
        Assert.Equal(41, store.GetInt("gehu", 0));
        Assert.Equal("123", store.GetString("LastClick"));
        // The backup holds lives 8, yet the key stays absent: a file that can be read in part is
        // not filled up from the older one.
        Assert.False(store.HasKey("lives"));
        Assert.False(store.HasKey("x"));
        var note = Assert.Single(Notices);
        Assert.Contains($"({droppedKeys}, x)", note.Terminal);
        Assert.Contains($"({droppedKeys}, x)", note.Player);
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "prefs.json.corrupt-*"))));

        // The kept values are written at once; the file with the bad values never becomes the backup.
        store.Flush();
        var again = JsonFilePreferenceStore.Open(Folder, _ => { });
        Assert.Equal(41, again.GetInt("gehu", 0));
        // Still 8, so neither the bad file nor the values kept from it have replaced the backup.
        Assert.Contains("\"lives\": 8", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void Repeated_keys_overlong_texts_and_values_a_game_rule_refuses_are_told_in_one_line_with_the_rest()
    {
        Directory.CreateDirectory(Folder);
        var cap = PreferenceValues.MaxTextLength;
        // One file with each kind of trouble: a key given twice, a text where a number belongs, a
        // text one character over the limit beside one exactly at it, and a day and month that are
        // fine alone but not together.
        File.WriteAllText(FilePath, "{\"version\": 1, \"ints\": {\"lives\": 3, \"gehu\": 7, \"lives\": 4, \"bad\": \"x\", \"day\": 31, \"month\": 2}, "
            + $"\"texts\": {{\"LastClick\": \"{new string('9', cap + 1)}\", \"name\": \"{new string('n', cap)}\"}}}}");
        // A rule of the game that the store cannot know: two values that together make no date.
        static IEnumerable<DroppedValue> NoDate(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts) =>
            ints.GetValueOrDefault("month") == 2 && ints.GetValueOrDefault("day") > 29
                ? [new("day", "no such date"), new("month", "no such date")] : [];

        // The rule gets the values that were read and names those to drop; for day 31 in month 2
        // it names both, so neither key remains.
        var store = JsonFilePreferenceStore.Open(Folder, Notices.Add, NoDate);
        Assert.Equal(4, store.GetInt("lives", 5));
        Assert.Equal(7, store.GetInt("gehu", 0));
        Assert.False(store.HasKey("bad"));
        Assert.False(store.HasKey("LastClick"));
        Assert.False(store.HasKey("day") || store.HasKey("month"));
        // A text of exactly the greatest length is kept whole, so the limit itself is allowed.
        Assert.Equal(cap, store.GetString("name").Length);
        var note = Assert.Single(Notices).Terminal;
        foreach (var told in new[] { "lives (given twice; the last is kept)", "bad, ",
                     $"LastClick (a text of {cap + 1} characters; at most {cap} are kept)", "day (no such date)", "month (no such date)" })
            Assert.Contains(told, note);
        Assert.DoesNotContain("name", note);

        // The game never writes what it would refuse to read back.
        Assert.Throws<ArgumentException>(() => store.SetString("LastClick", new string('1', cap + 1)));
    }

    [Fact]
    public void A_missing_file_beside_a_good_backup_is_restored_and_told()
    {
        WriteTwoGenerations();
        // With no file but a backup present this is not a fresh install, so the player must be
        // told and not silently given defaults.
        File.Delete(FilePath);

        var store = Open();
        Assert.Equal(8, store.GetInt("lives", 5));
        Assert.Equal(30, store.GetInt("gehu", 0));
        var note = Assert.Single(Notices);
        Assert.Contains("missing", note.Terminal);
        Assert.Contains("hilang", note.Player);

        store.Flush();
        Assert.True(File.Exists(FilePath), "the restored values are written back");
        Assert.Contains("\"lives\": 8", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void Stale_temporary_files_are_removed_at_start_and_the_last_good_file_is_read()
    {
        var store = Open();
        store.SetInt("lives", 3);
        store.Flush();
        // What kills before the renames leave behind: partial temporary copies of the file and the backup.
        File.WriteAllText(AtomicFile.TempPath(FilePath), "{\"version\": 1, \"ints\": {\"li");
        // Neither leftover is whole JSON, so reading one in place of the real file would show as a
        // notice or a wrong value.
        File.WriteAllText(AtomicFile.TempPath(BackupPath), "{\"vers");

        var again = Open();
        Assert.Equal(3, again.GetInt("lives", 5));
        Assert.Empty(Notices);
        Assert.False(File.Exists(AtomicFile.TempPath(FilePath)));
        Assert.False(File.Exists(AtomicFile.TempPath(BackupPath)));
    }

    /// <summary>
    /// The steps are taken one per row, so the write is broken off at each of these points in turn.
    /// </summary>
    [Theory]
    [InlineData(AtomicFile.WriteStep.TempWritten)]
    [InlineData(AtomicFile.WriteStep.BackupCopyBegun)]
    [InlineData(AtomicFile.WriteStep.BackupReplaced)]
    [InlineData(AtomicFile.WriteStep.Renamed)]
    public void A_write_stopped_at_any_step_leaves_the_file_and_the_backup_each_whole(AtomicFile.WriteStep stop)
    {
        WriteTwoGenerations(); // file 9 over backup 8
        var store = Open();
        store.SetInt("lives", 10);
        // The hook is called as the write reaches each step, and throwing from it stands for the
        // process dying there. It is static, so it has to be cleared after the flush or later
        // writes would be stopped too.
        AtomicFile.StepReached = step =>
        {
            if (step == stop) throw new IOException("killed");
        };
        store.Flush();
        AtomicFile.StepReached = null;
        Notices.Clear(); // the stopped write is told as one that failed

        var main = JsonFilePreferenceStore.Open(Folder, Notices.Add).GetInt("lives", 0);
        // Depending on the step, the new value 10 has either arrived or not; both are fine, but a
        // damaged file would give a notice and a missing value would read 0.
        Assert.Contains(main, new[] { 9, 10 });
        Assert.Empty(Notices);
        // Without the main file the store has to read the backup, which shows whether that copy is
        // whole too: 8 if it was not yet replaced, 9 if it was.
        File.Delete(FilePath);
        var backup = JsonFilePreferenceStore.Open(Folder, _ => { }).GetInt("lives", 0);
        Assert.Contains(backup, new[] { 8, 9 });
    }

    [Fact]
    public void A_write_that_failed_is_made_at_exit_once_theFolder_can_be_written_again()
    {
        Directory.CreateDirectory(Folder);
        var blocker = Path.Combine(Folder, "blocker");
        File.WriteAllText(blocker, "");
        var data = Path.Combine(blocker, "kelapuk"); // a folder inside a file cannot be made
        var store = JsonFilePreferenceStore.Open(data, Notices.Add);

        store.SetInt("lives", 4);
        store.Flush();
        Assert.Equal(0, store.WriteCount);
        // A failed write throws nothing to the caller and is not counted, but the change stays
        // pending so that a later flush can try again.
        Assert.True(store.HasPending);

        File.Delete(blocker);
        store.Flush(); // the exit: nothing changed since, but the change is still pending
        Assert.False(store.HasPending);
        Assert.Equal(4, JsonFilePreferenceStore.Open(data, _ => { }).GetInt("lives", 5));
        // The failure is told once, and the later success adds no notice.
        Assert.Contains("cannot be saved", Assert.Single(Notices).Terminal);
    }

    [Fact]
    public void AFolder_that_cannot_be_written_is_told_once_and_play_goes_on_in_memory()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "blocker"), "");
        var blocked = Path.Combine(Folder, "blocker", "kelapuk");
        var store = JsonFilePreferenceStore.Open(blocked, Notices.Add);

        // The check already fails here, and the two failed flushes that follow must not repeat the
        // notice.
        Assert.False(store.CheckWritable());
        store.SetInt("lives", 4);
        store.Flush();
        store.SetInt("lives", 3);
        store.Flush();
        // The later value is read back from memory, since nothing could reach the disk.
        Assert.Equal(3, store.GetInt("lives", 5));
        var note = Assert.Single(Notices);
        Assert.Contains("only for this session", note.Terminal);
        Assert.Contains("tidak bisa disimpan", note.Player);
        // In both languages the window says what to do about it, and leaves the system's reason to the terminal.
        foreach (var line in new[] { note.Shown(english: false), note.Shown(english: true) })
        {
            Assert.Contains("--data-dir", line);
            Assert.DoesNotContain("(", line);
        }
    }
}
