/*
 * Puts unusual things at the progress file's path or its backup's and checks what the store reads,
 * sets aside, reports and writes back. Make creates the odd thing, Open or OpenInTime starts a
 * store on the folder, and Notices collects what the player would be told. Lives tell the sources
 * apart: after WriteTwoGenerations the main file holds 9 and the backup 8, while 5 is the default
 * passed to GetInt. The last tests cover links, leftover temporary files and refused disk flushes.
 * Links to /dev and mkfifo tie the tests to a Unix-like system.
 */
using System.Diagnostics;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

/// <summary>What the store finds at its path when that is no plain file of ours: devices, pipes, links, folders, huge files.</summary>
public sealed class StoreFileKindTests : StoreFolder
{
    public static TheoryData<string> OddThings => new() { "link to /dev/zero", "pipe", "link to nothing", "folder", "sparse 2 GiB file", "file over the size cap" };

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Opening a pipe for reading blocks until something opens it for writing, and nothing
            // here does.
            case "pipe": Process.Start("mkfifo", path).WaitForExit(); break;
            case "link to nothing": File.CreateSymbolicLink(path, path + "-gone"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "sparse 2 GiB file":
                // The length is 2,147,483,649 bytes, past what an int can hold; the L suffix keeps
                // the product from overflowing. Setting the length writes no data, so a file
                // system with sparse files spends almost no disk on it.
                using (var f = File.Create(path)) f.SetLength(2L * 1024 * 1024 * 1024 + 1);
                break;
            case "file over the size cap":
                // The JSON is well formed and the filler alone is MaxBytes long, so the text
                // around it takes the file over the cap. Size is then the only ground for refusing
                // it.
                File.WriteAllText(path, "{\"version\": 1, \"texts\": {\"x\": \"" + new string('a', RegularFile.MaxBytes) + "\"}}");
                break;
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>Opens the store on a worker, so a start that would hang fails the test instead of stopping the run.</summary>
    private Task<JsonFilePreferenceStore> OpenInTime() => Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(30));

    [Theory]
    [MemberData(nameof(OddThings))]
    public async Task Something_other_than_a_small_regular_file_is_set_aside_and_the_backup_restored(string kind)
    {
        WriteTwoGenerations();
        // The path must be free before Make, since creating a link, pipe or folder over an
        // existing file fails.
        File.Delete(FilePath);
        Make(kind, FilePath);

        var store = await OpenInTime();
        // 8 can only come from the backup: the deleted main file held 9 and an empty store would
        // give 5.
        Assert.Equal(8, store.GetInt("lives", 5));
        var note = Assert.Single(Notices);
        Assert.Contains("was damaged", note.Terminal);
        Assert.Contains("restored from prefs.json.bak", note.Terminal);
        Assert.Single(Directory.GetFileSystemEntries(Folder, "prefs.json.corrupt-*"));

        store.Flush();
        // The flush must leave a regular file at the path, not write through a link that was found
        // there.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal(8, LivesOnDisk());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    public async Task A_backup_that_is_not_a_regular_file_is_no_good_copy(string kind)
    {
        // There is no main file here, only the bad backup, so nothing can be restored and lives
        // fall to the default 5.
        Directory.CreateDirectory(Folder);
        Make(kind, BackupPath);

        var store = await OpenInTime();
        Assert.Equal(5, store.GetInt("lives", 5));
        Assert.Contains("damaged too", Assert.Single(Notices).Terminal);
        Assert.Single(Directory.GetFileSystemEntries(Folder, "prefs.json.bak.corrupt-*"));
    }

    [Fact]
    public void A_linked_file_is_written_through_the_link_to_its_target()
    {
        var elsewhere = Path.Combine(Folder, "synced");
        Directory.CreateDirectory(elsewhere);
        var target = Path.Combine(elsewhere, "kelapuk-progress.json");
        File.WriteAllText(target, "{\"version\": 1, \"ints\": {\"lives\": 6}}");
        // The link text is relative, so it is resolved from the link's own folder. The later check
        // on LinkTarget expects that same relative text, which shows the link was neither replaced
        // nor rewritten.
        File.CreateSymbolicLink(FilePath, Path.Combine("synced", "kelapuk-progress.json"));

        var store = Open();
        Assert.Equal(6, store.GetInt("lives", 5));
        store.SetInt("lives", 5);
        store.Flush();
        // The second flush makes the backup checkable: the target then holds 4 and the backup the
        // previous 5. The backup lies beside the link, and the target's folder must end up with
        // nothing but the target.
        store.SetInt("lives", 4);
        store.Flush();

        Assert.Equal(Path.Combine("synced", "kelapuk-progress.json"), new FileInfo(FilePath).LinkTarget);
        Assert.Contains("\"lives\": 4", File.ReadAllText(target));
        Assert.Contains("\"lives\": 5", File.ReadAllText(BackupPath));
        Assert.Equal(new[] { target }, Directory.GetFiles(elsewhere));
        Assert.Empty(Notices);
    }

    [Fact]
    public void Temporary_files_of_a_killed_write_or_write_probe_are_removed_at_start()
    {
        var elsewhere = Path.Combine(Folder, "synced");
        Directory.CreateDirectory(elsewhere);
        var target = Path.Combine(elsewhere, "progress.json");
        File.WriteAllText(target, "{\"version\": 1, \"ints\": {\"lives\": 6}}");
        File.CreateSymbolicLink(FilePath, target);
        // The temporary name is derived from the link's target, not from the link, so the clean-up
        // at start has to follow the link to find it.
        var leftovers = new[] { Path.Combine(Folder, ".write-test-4242"), Path.Combine(Folder, ".write-test-1"), AtomicFile.TempPath(target) };
        foreach (var f in leftovers) File.WriteAllText(f, "");
        // Shares the probe prefix but does not end in a number; a clean-up by prefix alone would
        // delete a player's file.
        var unrelated = Path.Combine(Folder, ".write-test-notes.txt");
        File.WriteAllText(unrelated, "mine");

        Assert.Equal(6, Open().GetInt("lives", 5));
        Assert.All(leftovers, f => Assert.False(File.Exists(f), f));
        Assert.True(File.Exists(unrelated), "only the game's own probe names are removed");
    }

    private const int EIO = 5;

    [Theory]
    [InlineData(".tmp", 9)]       // the new content never reached the disk: the old file stays
    [InlineData("folder", 10)]    // the rename happened but is not known to be durable
    public void A_flush_the_disk_refuses_leaves_the_change_pending_and_is_told_once(string failing, int livesOnDisk)
    {
        WriteTwoGenerations();
        var store = Open();
        var written = 0;
        store.WriteLog = line => written += line.Contains(" written ", StringComparison.Ordinal) ? 1 : 0;
        // The hook gets the path being flushed and returns an error number, or 0 to let it
        // through. A ".tmp" ending fails the new content before the rename; a directory path fails
        // the step after it. Dispose in the base class clears the hook, so it cannot leak into the
        // next test.
        DiskFlush.FailWith = path => (failing == "folder" ? Directory.Exists(path) : path.EndsWith(failing, StringComparison.Ordinal)) ? EIO : 0;

        store.SetInt("lives", 10);
        store.Flush();
        // A second change and flush fail as well, which is what proves that the notice is given
        // once and not per attempt.
        store.SetInt("gehu", 31);
        store.Flush();
        Assert.True(store.HasPending);
        Assert.Equal(0, written);
        Assert.Equal(livesOnDisk, LivesOnDisk());
        Assert.Contains("cannot be saved", Assert.Single(Notices).Terminal);

        DiskFlush.FailWith = null;
        // Nothing changed since the last attempt, so this write happens only because the store
        // still counts the change as pending.
        store.Flush(); // the exit, or the next change
        Assert.False(store.HasPending);
        Assert.Equal(1, written);
        Assert.Equal(10, LivesOnDisk());
    }
}
