namespace Kelapuk.Engine.Headless;

/// <summary>A store that lives as long as the process: for tests, benchmarks and unwritable data folders.</summary>
public sealed class MemoryPreferenceStore : PreferenceValues
{
    /// <summary>How often a flush found something to persist.</summary>
    public int WriteCount { get; private set; }

    public override void Flush()
    {
        if (IsDirty) WriteCount++;
        base.Flush();
    }
}
