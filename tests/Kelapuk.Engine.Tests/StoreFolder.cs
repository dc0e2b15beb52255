using Kelapuk.Engine.Storage;

namespace Kelapuk.Engine.Tests;

/// <summary>A fresh temporary data folder for the progress file, with the notices the store gives.</summary>
public abstract class StoreFolder : IDisposable
{
    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), "kelapuk-prefs-" + Guid.NewGuid().ToString("N"));
    protected List<PlayerNotice> Notices { get; } = new();

    protected string FilePath => Path.Combine(Folder, JsonFilePreferenceStore.FileName);
    protected string BackupPath => AtomicFile.BackupPath(FilePath);

    protected JsonFilePreferenceStore Open() => JsonFilePreferenceStore.Open(Folder, Notices.Add);

    /// <summary>Lives as a fresh store on the folder reads them, told nothing.</summary>
    protected int LivesOnDisk() => JsonFilePreferenceStore.Open(Folder, _ => { }).GetInt("lives", 5);

    public void Dispose()
    {
        AtomicFile.StepReached = null;
        DiskFlush.FailWith = null;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A main file holding lives 9 over a backup holding lives 8.</summary>
    protected void WriteTwoGenerations()
    {
        var store = Open();
        store.SetInt("lives", 8);
        store.SetInt("gehu", 30);
        store.Flush();
        store.SetInt("lives", 9);
        store.Flush();
    }
}
