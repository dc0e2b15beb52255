/*
 * Checks that DataFolderLock lets one holder at a time into a folder, and that a folder unable to
 * hold the lock file yields a message instead of a refusal. Each case works under its own
 * temporary folder, which Dispose deletes.
 */
using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_held_folder_is_refused_to_a_second_taker_until_the_first_lets_go()
    {
        var first = DataFolderLock.Take(_folder);
        Assert.False(first.HeldElsewhere);
        using (var second = DataFolderLock.Take(_folder)) Assert.True(second.HeldElsewhere);

        first.Dispose();
        using var third = DataFolderLock.Take(_folder);
        Assert.False(third.HeldElsewhere);
    }

    [Fact]
    public void A_lock_nobody_keeps_a_reference_to_still_holds_until_it_is_let_go()
    {
        TakeAndForget(_folder);
        // If the lock were released by a finalizer, these calls would trigger it and the next Take
        // would succeed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var second = DataFolderLock.Take(_folder);
        Assert.True(second.HeldElsewhere);
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still refers to the lock
    /// during the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void TakeAndForget(string folder) => Assert.False(DataFolderLock.Take(folder).HeldElsewhere);

    [Theory]
    [InlineData("blocker/kelapuk")]   // a folder inside a file cannot be made
    [InlineData("")]                  // the lock file's name is taken by a folder
    public void A_folder_that_cannot_hold_a_lock_file_is_not_refused_but_told(string inside)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "blocker"), "");
        var folder = Path.Combine(_folder, inside);
        // A directory with the lock file's name stops a file from being opened there.
        if (inside == "") Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));
        using var taken = DataFolderLock.Take(folder);
        Assert.False(taken.HeldElsewhere);
        Assert.Contains("second copy", taken.Problem);
    }
}
