namespace Kelapuk.Engine.Storage;

/// <summary>
/// The writing side of a file read by <see cref="SafeJsonFile"/>: whether a write is still owed, whether
/// the old backup must stay, whether the file may be written at all, and a failure told only once.
/// </summary>
internal sealed class SafeWrites(string path, Action<Exception> tellFailure)
{
    private bool _failureTold;

    public string FilePath { get; } = path;

    // After a repair the file on disk is not a good copy, so the next write keeps the old backup.
    private bool _keepBackup;

    /// <summary>A change that no write has made durable yet.</summary>
    public bool Pending { get; set; }

    /// <summary>A file that could not be read (nor moved aside) is never written over.</summary>
    public bool ReadOnly { get; private set; }

    public void Loaded<T>(SafeJsonFile.Loaded<T> loaded) where T : class
    {
        Pending = loaded.Repaired && !loaded.Unreadable;
        _keepBackup = loaded.Repaired;
        ReadOnly = loaded.Unreadable;
    }

    /// <summary>Writes the content; a failure leaves it pending, for the next change and the exit to try again.</summary>
    public bool Write(ReadOnlySpan<byte> content)
    {
        try
        {
            AtomicFile.Write(FilePath, content, backUp: !_keepBackup);
            Pending = false;
            _keepBackup = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellFailure(e);
            return false;
        }
    }

    /// <summary>The player hears once that the file cannot be kept, however often writing fails.</summary>
    public void TellFailure(Exception e)
    {
        if (_failureTold) return;
        _failureTold = true;
        tellFailure(e);
    }
}
