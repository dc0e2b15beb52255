namespace Kelapuk.Engine.Headless;

/// <summary>
/// Rolls given by a test. A roll is answered by the first of: <see cref="Rule"/>; the values queued for its
/// name; the value its name always gets; the values queued without a name, in order; a seeded generator.
/// A scripted value outside the asked bounds is a fault of the test and throws.
/// </summary>
public sealed class ScriptedRandom(int seed = 1) : IRandomSource
{
    private readonly Queue<int> _script = new();
    private readonly Dictionary<string, Queue<int>> _named = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _always = new(StringComparer.Ordinal);
    private readonly Dictionary<string, NamedRoll> _last = new(StringComparer.Ordinal);
    private readonly SeededRandom _fallback = new(seed);

    /// <summary>Optional rule that answers rolls before everything else; null means no answer.</summary>
    public Func<int, int, int?>? Rule { get; set; }

    public int RollCount { get; private set; }

    /// <summary>Values for the next rolls, whatever they are named.</summary>
    public void Enqueue(params int[] values)
    {
        foreach (var v in values) _script.Enqueue(v);
    }

    /// <summary>Values for the next rolls of this name only, in order.</summary>
    public void Enqueue(string name, params int[] values)
    {
        if (!_named.TryGetValue(name, out var queue)) _named[name] = queue = new Queue<int>();
        foreach (var v in values) queue.Enqueue(v);
    }

    /// <summary>Every roll of this name gets <paramref name="value"/> once its queue is empty.</summary>
    public void Always(string name, int value) => _always[name] = value;

    /// <summary>Queued values not yet used, named or not.</summary>
    public int Pending
    {
        get
        {
            var n = _script.Count;
            foreach (var q in _named.Values) n += q.Count;
            return n;
        }
    }

    public int PendingOf(string name) => _named.TryGetValue(name, out var q) ? q.Count : 0;

    /// <summary>How many rolls of this name were made.</summary>
    public int RollsOf(string name) => _last.TryGetValue(name, out var r) ? r.Count : 0;

    /// <summary>The latest roll of this name, or null when there was none.</summary>
    public NamedRoll? LastOf(string name) => _last.TryGetValue(name, out var r) ? r : null;

    public int Range(int min, int max) => Roll(min, max, null);

    public int Range(int min, int max, string name) => Roll(min, max, name);

    private int Roll(int min, int max, string? name)
    {
        RollCount++;
        var value = Answer(min, max, name);
        if (name != null) _last[name] = new NamedRoll(min, max, value, RollsOf(name) + 1);
        return value;
    }

    private int Answer(int min, int max, string? name)
    {
        if (Rule?.Invoke(min, max) is { } ruled) return Check(ruled, min, max, name);
        if (name != null)
        {
            if (_named.TryGetValue(name, out var queue) && queue.TryDequeue(out var named)) return Check(named, min, max, name);
            if (_always.TryGetValue(name, out var always)) return Check(always, min, max, name);
        }
        if (_script.TryDequeue(out var v)) return Check(v, min, max, name);
        return _fallback.Range(min, max);
    }

    private static int Check(int v, int min, int max, string? name) =>
        v >= min && (v < max || max <= min) ? v
        : throw new InvalidOperationException($"Scripted roll {v} is outside [{min}, {max}){(name != null ? $" of the '{name}' roll" : "")}.");
}
