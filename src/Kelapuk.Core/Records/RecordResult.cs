namespace Kelapuk.Core;

/// <summary>
/// A play's result against the best before it: <see cref="IsNew"/> when it beat it. A first play that
/// reached nothing is kept as the best but is no record to cheer.
/// </summary>
public readonly record struct RecordResult(int Result, int? BestBefore)
{
    public bool IsNew => Result > (BestBefore ?? 0);

    /// <summary>The result becomes the stored best, with its day: it beat the best, or it is the first play.</summary>
    public bool SetsBest => IsNew || BestBefore is null;

    /// <summary>The best after this play.</summary>
    public int Best => BestBefore is { } b ? Math.Max(b, Result) : Result;
}
