using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Kelapuk.Engine;

/// <summary>
/// Steps the scene's bodies at a fixed rate and turns Aether's contacts into begin and end events,
/// which are dispatched after each step (Aether forbids changing bodies inside its own callbacks).
/// </summary>
public sealed class PhysicsWorld
{
    public const float FixedStep = 1f / 60f;
    public const int MaxStepsPerFrame = 6;

    private readonly World _world;
    private readonly List<PhysicsBody> _bodies = new(64);
    private Dictionary<long, ContactPair> _touching = new(64);
    private Dictionary<long, ContactPair> _scratch = new(64);
    private readonly List<ContactEvent> _events = new(32);
    private float _accumulator;
    private bool _dispatching;

    internal PhysicsWorld()
    {
        _world = new World(PhysicsBody.ToAether(Gravity));
        _world.ContactManager.PreSolve += KeepTriggersFromPushing;
    }

    // Called for every touching contact before the solver; Aether re-enables contacts at each step.
    private static void KeepTriggersFromPushing(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (IsTrigger(contact.FixtureA) || IsTrigger(contact.FixtureB)) contact.Enabled = false;
    }

    private static bool IsTrigger(Fixture fixture) => fixture.Tag is PhysicsBody { IsTrigger: true };

    public Vector2 Gravity { get; } = new(0, -9.81f);

    public int BodyCount => _bodies.Count;

    internal void Register(GameObject go)
    {
        var rb = go.Get<RigidBody2D>();
        var box = go.Get<BoxCollider2D>();
        if (rb == null && box == null) return;
        // A body or box added to an object that already takes part joins its body.
        if ((rb?.Body ?? box?.Body) is { } existing) existing.Refresh();
        else _bodies.Add(new PhysicsBody(_world, go));
    }

    internal void Remove(GameObject go)
    {
        if ((go.Get<RigidBody2D>()?.Body ?? go.Get<BoxCollider2D>()?.Body) is not { } body) return;
        body.Remove();
        _bodies.Remove(body);
    }

    /// <summary>Runs as many fixed steps as the frame's time asks for, dispatching contacts after each.</summary>
    internal void Advance(float delta)
    {
        _accumulator += delta;
        var steps = 0;
        while (_accumulator >= FixedStep - 1e-6f && steps < MaxStepsPerFrame)
        {
            _accumulator -= FixedStep;
            steps++;
            Step();
        }
        if (steps == MaxStepsPerFrame) _accumulator = 0;
    }

    private void Step()
    {
        if (_bodies.Count == 0) return;
        foreach (var b in _bodies) b.Push(Gravity);
        _world.Step(FixedStep);
        foreach (var b in _bodies) b.Pull();
        CollectTouching();
        Dispatch();
    }

    private void CollectTouching()
    {
        _scratch.Clear();
        foreach (var pb in _bodies)
        {
            if (!pb.Body.Enabled) continue;
            for (var edge = pb.Body.ContactList; edge != null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching) continue;
                if (edge.Other.Tag is not PhysicsBody other || other.Owner.Id <= pb.Owner.Id) continue;
                var trigger = IsTrigger(contact.FixtureA) || IsTrigger(contact.FixtureB);
                _scratch[ContactPair.Key(pb.Owner, other.Owner)] = new ContactPair(pb.Owner, other.Owner, trigger);
            }
        }

        _events.Clear();
        foreach (var (key, now) in _scratch)
        {
            if (!_touching.TryGetValue(key, out var before))
                _events.Add(new ContactEvent(key, now, true));
            else if (before.Trigger != now.Trigger)
            {
                // A trigger switched to solid (or back) while touching: the old contact ends, the new begins.
                _events.Add(new ContactEvent(key, before, false));
                _events.Add(new ContactEvent(key, now, true));
            }
        }
        foreach (var (key, before) in _touching)
            if (!_scratch.ContainsKey(key)) _events.Add(new ContactEvent(key, before, false));

        (_touching, _scratch) = (_scratch, _touching);
    }

    /// <summary>
    /// Ends a destroyed object's contacts at once, so whatever it touched hears of it before the caller
    /// goes on (a hand that held a removed piece is empty straight away). Inside a dispatch the
    /// end-of-frame sweep does it instead, so callbacks never nest.
    /// </summary>
    internal void EndContactsOf(GameObject gone)
    {
        if (_dispatching || _touching.Count == 0) return;
        _events.Clear();
        foreach (var (key, pair) in _touching)
            if (pair.A == gone || pair.B == gone) _events.Add(new ContactEvent(key, pair, false));
        foreach (var e in _events) _touching.Remove(e.Key);
        Dispatch();
    }

    /// <summary>Ends the contacts of objects that were destroyed or hidden since the last step.</summary>
    internal void EndContactsOfGone()
    {
        _events.Clear();
        foreach (var (key, pair) in _touching)
            if (!pair.A.IsShown || !pair.B.IsShown) _events.Add(new ContactEvent(key, pair, false));
        foreach (var e in _events) _touching.Remove(e.Key);
        Dispatch();
    }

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
            if (e.Begin && (!a.IsShown || !b.IsShown))
            {
                // An earlier callback of this step removed one side: the contact never began, so it never ends.
                _touching.Remove(e.Key);
                continue;
            }
            Deliver(a, b, trigger, e.Begin);
            Deliver(b, a, trigger, e.Begin);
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

    /// <summary>Whether the two objects touched after the last step.</summary>
    public bool AreTouching(GameObject a, GameObject b) =>
        _touching.ContainsKey(a.Id < b.Id ? ContactPair.Key(a, b) : ContactPair.Key(b, a));
}
