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
    public void A_folder_that_cannot_hold_a_lock_file_is_not_refused()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "blocker"), "");
        using var taken = DataFolderLock.Take(Path.Combine(_folder, "blocker", "kelapuk"));
        Assert.False(taken.HeldElsewhere);
    }
}
