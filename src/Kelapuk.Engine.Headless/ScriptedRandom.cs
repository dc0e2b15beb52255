namespace Kelapuk.Engine;

/// <summary>
/// Rolls given by a test, in order; when they run out, rolls come from a seeded generator. A scripted
/// value outside the asked bounds is a fault of the test and throws.
/// </summary>
public sealed class ScriptedRandom(int seed = 1) : IRandomSource
{
    private readonly Queue<int> _script = new();
    private readonly SeededRandom _fallback = new(seed);

    /// <summary>Optional rule that answers rolls before the queue and the fallback; null means no answer.</summary>
    public Func<int, int, int?>? Rule { get; set; }

    public int RollCount { get; private set; }

    public void Enqueue(params int[] values)
    {
        foreach (var v in values) _script.Enqueue(v);
    }

    public int Pending => _script.Count;

    public int Range(int min, int max)
    {
        RollCount++;
        if (Rule?.Invoke(min, max) is { } ruled) return Check(ruled, min, max);
        if (_script.TryDequeue(out var v)) return Check(v, min, max);
        return _fallback.Range(min, max);
    }

    private static int Check(int v, int min, int max) =>
        v >= min && (v < max || max <= min) ? v
        : throw new InvalidOperationException($"Scripted roll {v} is outside [{min}, {max}).");
}
