namespace Kelapuk.Engine;

internal enum ContactChange
{
    End,
    Begin,
    /// <summary>Met and parted within one step: a begin followed at once by an end.</summary>
    PassedThrough,
}

internal readonly record struct ContactEvent(long Key, ContactPair Pair, ContactChange Change)
{
    // Ends, then begins, then pass-throughs, each by the creation order of the two objects: a fixed order for every run.
    public static readonly Comparison<ContactEvent> Order = static (x, y) =>
        x.Change != y.Change ? x.Change.CompareTo(y.Change) : x.Key.CompareTo(y.Key);
}
