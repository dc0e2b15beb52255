using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Kelapuk.Engine;

/// <summary>
/// Steps the scene's bodies at a fixed rate. Aether moves and pushes the bodies; which boxes touch is
/// found after each step and dispatched then (Aether forbids changing bodies inside its own callbacks).
/// </summary>
public sealed class PhysicsWorld
{
    public const float FixedStep = 1f / 60f;
    public const int MaxStepsPerFrame = 6;

    private readonly World _world;
    private readonly List<PhysicsBody> _bodies = new(64);
    private readonly ContactTracker _contacts = new();
    private float _accumulator;

    // Aether's continuous pass allocates on every step that a dynamic body touches a fixed one (a runner
    // standing on its floor), and our own contact tracker already sweeps each step's motion; the scenes'
    // bodies move at most a quarter unit a step, well inside their boxes, so no solid passes through another.
    static PhysicsWorld() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    internal PhysicsWorld()
    {
        _world = new World(PhysicsBody.ToAether(Gravity));
    }

    public Vector2 Gravity { get; } = new(0, -9.81f);

    public int BodyCount => _bodies.Count;

    /// <summary>
    /// The share of a step that has built up since the last one, from 0 to 1: bodies are drawn that far
    /// from where the last step started towards where it ended.
    /// </summary>
    public float StepFraction => Math.Clamp(_accumulator / FixedStep, 0f, 1f);

    internal void Register(GameObject go)
    {
        var rb = go.Get<RigidBody2D>();
        var box = go.Get<BoxCollider2D>();
        if (rb == null && box == null) return;
        if (rb != null) RefuseParentOf(go, go.Parent);
        // A body or box added to an object that already takes part joins its body.
        if ((rb?.Body ?? box?.Body) is { } existing) existing.Refresh();
        else _bodies.Add(new PhysicsBody(_world, this, go));
    }

    /// <summary>
    /// A body moves on its own: a parent's motion would not carry it, and the object would be drawn
    /// with its parent one moment and snap back to its body the next. Such a scene is refused.
    /// </summary>
    internal static void RefuseParentOf(GameObject go, GameObject? parent)
    {
        if (parent == null) return;
        throw new InvalidOperationException(
            $"'{go.Name}' has a rigid body and cannot be a child of '{parent.Name}': a body moves on its own. " +
            "Make it an object without a parent, or give it a box without a rigid body.");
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
        }
        if (steps == MaxStepsPerFrame) _accumulator = 0;
        if (_accumulator < 0) _accumulator = 0;
        if (steps == 0) return;

        foreach (var b in _bodies) b.PlanForces(steps);
        for (var k = 0; k < steps; k++) Step();
        foreach (var b in _bodies) b.EndForces();
    }

    private void Step()
    {
        if (_bodies.Count == 0) return;
        foreach (var b in _bodies) b.Push(Gravity);
        _world.Step(FixedStep);
        foreach (var b in _bodies) b.Pull();
        _contacts.Collect(_bodies);
    }

    /// <summary>
    /// Ends a destroyed object's contacts at once, so whatever it touched hears of it before the caller
    /// goes on. Inside a dispatch the end-of-frame sweep does it instead, so callbacks never nest.
    /// </summary>
    internal void EndContactsOf(GameObject gone) => _contacts.EndContactsOf(gone);

    /// <summary>Ends the contacts of objects that were destroyed or hidden since the last step.</summary>
    internal void EndContactsOfGone() => _contacts.EndContactsOfGone();

    /// <summary>Whether the two objects touched after the last step.</summary>
    public bool AreTouching(GameObject a, GameObject b) => _contacts.AreTouching(a, b);
}
