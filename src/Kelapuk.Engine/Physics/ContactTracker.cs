namespace Kelapuk.Engine;

/// <summary>
/// Finds which boxes touch after each step, whatever moves them and whatever their bodies are, and
/// turns the changes into begin and end calls on both objects. Aether only pushes solid bodies apart;
/// it reports no contact between two bodies that are not dynamic, and a sensor only with a dynamic one,
/// so the overlaps are found here, the same way for every pair.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Solid boxes count as touching within Aether's contact skin: a box resting on a floor is held
    /// that little way above it.
    /// </summary>
    public const float SolidSkin = 0.02f;

    /// <summary>Triggers whose edges just meet count as touching.</summary>
    public const float TriggerSkin = 1e-4f;

    private readonly List<PhysicsBody> _boxed = new(64);
    private OrientedBox[] _shapes = new OrientedBox[64];
    private Dictionary<long, ContactPair> _touching = new(64);
    private Dictionary<long, ContactPair> _scratch = new(64);
    private readonly List<ContactEvent> _events = new(32);
    private bool _dispatching;

    /// <summary>Compares every pair of shown boxes with the last step's pairs and dispatches the changes.</summary>
    public void Collect(List<PhysicsBody> bodies)
    {
        _boxed.Clear();
        foreach (var pb in bodies)
            if (pb.Box != null && pb.Body.Enabled && pb.Owner.IsShown) _boxed.Add(pb);
        if (_shapes.Length < _boxed.Count) _shapes = new OrientedBox[_boxed.Count * 2];
        for (var i = 0; i < _boxed.Count; i++)
            _shapes[i] = OrientedBox.Of(_boxed[i].Box!, _boxed[i].Travel);

        _scratch.Clear();
        _events.Clear();
        for (var i = 0; i < _boxed.Count; i++)
            for (var k = i + 1; k < _boxed.Count; k++)
                Compare(i, k);
        foreach (var (key, before) in _touching)
            if (!_scratch.ContainsKey(key)) _events.Add(new ContactEvent(key, before, ContactChange.End));
        (_touching, _scratch) = (_scratch, _touching);
        Dispatch();
    }

    private void Compare(int i, int k)
    {
        var p = _boxed[i];
        var q = _boxed[k];
        var group = p.Box!.IgnoreGroup;
        if (group != 0 && group == q.Box!.IgnoreGroup) return;
        var trigger = p.Box.IsTrigger || q.Box!.IsTrigger;
        if (!OrientedBox.Meet(_shapes[i], _shapes[k], trigger ? TriggerSkin : SolidSkin, out var now)) return;

        var (a, b) = p.Owner.Id < q.Owner.Id ? (p.Owner, q.Owner) : (q.Owner, p.Owner);
        var key = ContactPair.Key(a, b);
        var pair = new ContactPair(a, b, trigger);
        var was = _touching.TryGetValue(key, out var before);
        if (now)
        {
            _scratch[key] = pair;
            if (!was) _events.Add(new ContactEvent(key, pair, ContactChange.Begin));
            else if (before.Trigger != trigger)
            {
                // A trigger switched to solid (or back) while touching: the old contact ends, the new begins.
                _events.Add(new ContactEvent(key, before, ContactChange.End));
                _events.Add(new ContactEvent(key, pair, ContactChange.Begin));
            }
        }
        else if (!was)
        {
            // Crossed within the step: too fast to be seen overlapping after any step, but they met.
            _events.Add(new ContactEvent(key, pair, ContactChange.PassedThrough));
        }
    }

    /// <summary>
    /// Ends a destroyed object's contacts at once, so whatever it touched hears of it before the caller
    /// goes on (a hand that held a removed piece is empty straight away). Inside a dispatch the
    /// end-of-frame sweep does it instead, so callbacks never nest.
    /// </summary>
    public void EndContactsOf(GameObject gone)
    {
        if (_dispatching || _touching.Count == 0) return;
        _events.Clear();
        foreach (var (key, pair) in _touching)
            if (pair.A == gone || pair.B == gone) _events.Add(new ContactEvent(key, pair, ContactChange.End));
        foreach (var e in _events) _touching.Remove(e.Key);
        Dispatch();
    }

    /// <summary>Ends the contacts of objects that were destroyed or hidden since the last step.</summary>
    public void EndContactsOfGone()
    {
        _events.Clear();
        foreach (var (key, pair) in _touching)
            if (!pair.A.IsShown || !pair.B.IsShown) _events.Add(new ContactEvent(key, pair, ContactChange.End));
        foreach (var e in _events) _touching.Remove(e.Key);
        Dispatch();
    }

    public bool AreTouching(GameObject a, GameObject b) =>
        _touching.ContainsKey(a.Id < b.Id ? ContactPair.Key(a, b) : ContactPair.Key(b, a));

    private void Dispatch()
    {
        if (_events.Count == 0) return;
        _dispatching = true;
        try
        {
            DispatchEvents();
        }
        finally
        {
            _dispatching = false;
        }
    }

    private void DispatchEvents()
    {
        _events.Sort(ContactEvent.Order);
        foreach (var e in _events)
        {
            var (a, b, trigger) = e.Pair;
            if (e.Change != ContactChange.End && (!a.IsShown || !b.IsShown))
            {
                // An earlier callback of this step removed one side: the contact never began, so it never ends.
                _touching.Remove(e.Key);
                continue;
            }
            var begin = e.Change != ContactChange.End;
            Deliver(a, b, trigger, begin);
            Deliver(b, a, trigger, begin);
            if (e.Change != ContactChange.PassedThrough) continue;
            Deliver(a, b, trigger, false);
            Deliver(b, a, trigger, false);
        }
        _events.Clear();
    }

    private static void Deliver(GameObject self, GameObject other, bool trigger, bool begin)
    {
        if (self.IsDestroyed) return;
        var components = self.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (trigger)
            {
                if (begin) c.OnTriggerEnter(other); else c.OnTriggerExit(other);
            }
            else
            {
                if (begin) c.OnCollisionEnter(other); else c.OnCollisionExit(other);
            }
        }
    }
}
