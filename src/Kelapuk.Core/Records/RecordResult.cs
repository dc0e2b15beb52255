namespace Kelapuk.Core;

/// <summary>A play's result against the best before it: <see cref="IsNew"/> when it beat it (any result beats no best).</summary>
public readonly record struct RecordResult(int Result, int? BestBefore)
{
    public bool IsNew => BestBefore is not { } b || Result > b;

    /// <summary>The best after this play.</summary>
    public int Best => IsNew ? Result : BestBefore!.Value;
}
