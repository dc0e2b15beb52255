namespace Kelapuk.Engine;

/// <summary>
/// Runs the timed sequences and repeating calls of one scene. Loading another scene drops the
/// scheduler with everything in it.
/// </summary>
public sealed class SequenceScheduler
{
    // Tolerance for accumulated frame times: 180 frames of 1/60 s must reach a 3 s wait.
    private const double Epsilon = 1e-6;

    private sealed class Run
    {
        public Component Owner = null!;
        public string Name = "";
        public IEnumerator<Wait>? Routine;
        public double WakeTime;
        public long WakeFrame;
        public bool Done;
    }

    private sealed class Repeating
    {
        public Component Owner = null!;
        public string Name = "";
        public Action Action = null!;
        public double Due;
        public float Interval;
        public bool Done;
    }

    private readonly FrameTime _time;
    private readonly List<Run> _runs = new(32);
    private readonly Stack<Run> _pool = new(32);
    private readonly List<Repeating> _repeats = new(8);

    internal SequenceScheduler(FrameTime time) => _time = time;

    public int RunningCount
    {
        get
        {
            var n = 0;
            foreach (var r in _runs) if (!r.Done) n++;
            return n;
        }
    }

    internal void Start(Component owner, string name, IEnumerator<Wait> routine)
    {
        if (!owner.GameObject.IsShown || owner.GameObject.IsDestroyed) return;
        var run = _pool.Count > 0 ? _pool.Pop() : new Run();
        run.Owner = owner;
        run.Name = name;
        run.Routine = routine;
        run.Done = false;
        _runs.Add(run);
        Step(run);
    }

    // Stopping disposes routines, whose finally blocks may start sequences: those are not stopped by
    // this same call, so each loop covers the runs there were when it began.
    internal void Stop(Component owner, string name)
    {
        for (int i = 0, n = _runs.Count; i < n; i++)
        {
            var r = _runs[i];
            if (!r.Done && r.Owner == owner && r.Name == name) Finish(r);
        }
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0, n = _runs.Count; i < n; i++)
        {
            var r = _runs[i];
            if (!r.Done && r.Owner == owner) Finish(r);
        }
    }

    internal bool IsRunning(Component owner, string name)
    {
        foreach (var r in _runs)
            if (!r.Done && r.Owner == owner && r.Name == name) return true;
        return false;
    }

    /// <summary>Hiding or destroying an object ends the sequences of its components.</summary>
    internal void StopAllOf(GameObject target)
    {
        for (int i = 0, n = _runs.Count; i < n; i++)
        {
            var r = _runs[i];
            if (!r.Done && r.Owner.GameObject == target) Finish(r);
        }
    }

    internal void Repeat(Component owner, string name, Action action, float firstDelay, float interval)
    {
        if (interval <= 0) throw new ArgumentOutOfRangeException(nameof(interval), "A repeating call needs a positive interval.");
        _repeats.Add(new Repeating { Owner = owner, Name = name, Action = action, Due = _time.Now + firstDelay, Interval = interval });
    }

    internal void CancelRepeat(Component owner, string name)
    {
        foreach (var r in _repeats)
            if (r.Owner == owner && r.Name == name) r.Done = true;
    }

    internal void CancelAllRepeatsOf(GameObject target)
    {
        foreach (var r in _repeats)
            if (r.Owner.GameObject == target) r.Done = true;
    }

    /// <summary>Resumes every sequence whose wait has ended and makes the calls that are due.</summary>
    internal void Resume()
    {
        // Sequences started while resuming have already run their first step; they wait their turn.
        var count = _runs.Count;
        for (var i = 0; i < count; i++)
        {
            var run = _runs[i];
            if (run.Done || _time.Frame < run.WakeFrame || _time.Now + Epsilon < run.WakeTime) continue;
            Step(run);
        }
        Compact();

        var repeatCount = _repeats.Count;
        for (var i = 0; i < repeatCount; i++)
        {
            var rep = _repeats[i];
            if (rep.Done || _time.Now + Epsilon < rep.Due) continue;
            rep.Due += rep.Interval;
            // A hidden object misses its calls but keeps its rhythm, so showing it does not bring a burst.
            if (!rep.Owner.GameObject.IsShown)
            {
                while (_time.Now + Epsilon >= rep.Due) rep.Due += rep.Interval;
                continue;
            }
            rep.Action();
        }
        _repeats.RemoveAll(static r => r.Done);
    }

    private void Compact()
    {
        var w = 0;
        for (var i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            if (run.Done) _pool.Push(run);
            else _runs[w++] = run;
        }
        _runs.RemoveRange(w, _runs.Count - w);
    }

    private void Step(Run run)
    {
        bool more;
        try
        {
            more = run.Routine!.MoveNext();
        }
        catch
        {
            Finish(run);
            throw;
        }
        if (run.Done) return; // stopped itself while running
        if (!more)
        {
            Finish(run);
            return;
        }
        var wait = run.Routine.Current;
        run.WakeFrame = _time.Frame + 1;
        run.WakeTime = wait.Seconds > 0 ? _time.Now + wait.Seconds : double.NegativeInfinity;
    }

    private static void Finish(Run run)
    {
        run.Done = true;
        run.Routine?.Dispose();
        run.Routine = null;
        // Returned to the pool when the list is compacted; reusing it earlier would revive a stopped run.
    }
}
