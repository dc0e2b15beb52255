namespace Kelapuk.Engine;

internal readonly record struct ContactEvent(long Key, ContactPair Pair, bool Begin)
{
    // Ends before begins, then by the creation order of the two objects: a fixed order for every run.
    public static readonly Comparison<ContactEvent> Order = static (x, y) =>
        x.Begin != y.Begin ? (x.Begin ? 1 : -1) : x.Key.CompareTo(y.Key);
}
