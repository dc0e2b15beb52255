using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Kelapuk.Engine;

/// <summary>The Aether body behind one object's rigid body and box; game code never sees it.</summary>
internal sealed class PhysicsBody
{
    private readonly World _world;
    private readonly PhysicsWorld _physics;
    private Fixture? _fixture;
    private bool _shapeChanged;
    private Vector2 _builtScale;
    // Where the last step started and ended, for drawing between steps and for sweeping contacts.
    private Vector2 _stepStart, _stepEnd;
    private float _startRotation, _endRotation;
    // Force added by game code, as an impulse still to give, and the share given at each step of this frame.
    private Vector2 _pendingImpulse, _forcePerStep;

    public PhysicsBody(World world, PhysicsWorld physics, GameObject owner)
    {
        _world = world;
        _physics = physics;
        Owner = owner;
        RigidBody = owner.Get<RigidBody2D>();
        Box = owner.Get<BoxCollider2D>();
        var t = owner.Transform;
        Body = world.CreateBody(ToAether(t.Position), t.WorldRotation * MathF.PI / 180f, BodyType.Static);
        Body.Tag = this;
        Body.IgnoreGravity = true; // gravity is applied per body, scaled
        Body.SleepingAllowed = false;
        if (RigidBody != null) RigidBody.Body = this;
        if (Box != null) Box.Body = this;
        ApplyKind();
        RebuildShape();
        ApplyFixedRotation();
        if (RigidBody != null) Body.LinearVelocity = ToAether(RigidBody.InitialVelocity);
        t.MovedByCode = false;
        t.Body = this;
        MarkStill();
    }

    public GameObject Owner { get; }
    public RigidBody2D? RigidBody { get; private set; }
    public BoxCollider2D? Box { get; private set; }
    public Body Body { get; }

    /// <summary>Moves only as the object is placed: no velocity, no interpolation, no sweep.</summary>
    public bool IsFixed => Body.BodyType == BodyType.Static;

    /// <summary>How far the body moved under physics in the last step; a fixed body never moves so.</summary>
    public Vector2 Travel => _stepEnd - _stepStart;

    public Vector2 Velocity
    {
        get => FromAether(Body.LinearVelocity);
        set => Body.LinearVelocity = ToAether(value);
    }

    /// <summary>Takes up a rigid body or box that was added to the object after its body was made.</summary>
    public void Refresh()
    {
        if (RigidBody == null && Owner.Get<RigidBody2D>() is { } rb)
        {
            RigidBody = rb;
            rb.Body = this;
            ApplyKind();
            ApplyFixedRotation();
            Body.LinearVelocity = ToAether(rb.InitialVelocity);
        }
        if (Box == null && Owner.Get<BoxCollider2D>() is { } box)
        {
            Box = box;
            box.Body = this;
        }
        _shapeChanged = true;
    }

    // Aether works the mass out again from the box whenever the kind or the fixed rotation changes.
    public void ApplyKind()
    {
        Body.BodyType = RigidBody == null ? BodyType.Static
            : RigidBody.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        ApplyMass();
    }

    public void ApplyFixedRotation()
    {
        Body.FixedRotation = RigidBody?.FixedRotation ?? true;
        ApplyMass();
    }

    public void ApplyMass()
    {
        if (RigidBody != null && Body.BodyType == BodyType.Dynamic && _fixture != null) Body.Mass = RigidBody.Mass;
    }

    public void MarkShapeChanged() => _shapeChanged = true;

    /// <summary>
    /// A force given during a frame acts over that frame's time: it is kept as an impulse and shared out
    /// over the steps of the next physics pass, or carried on when that pass runs no step.
    /// </summary>
    public void AddForce(Vector2 force, float frameSeconds) => _pendingImpulse += force * frameSeconds;

    /// <summary>Shares the force given so far over the steps about to run.</summary>
    public void PlanForces(int steps)
    {
        if (steps == 0) return;
        _forcePerStep = _pendingImpulse / (steps * PhysicsWorld.FixedStep);
        _pendingImpulse = Vector2.Zero;
    }

    public void EndForces() => _forcePerStep = Vector2.Zero;

    public void AddImpulse(Vector2 impulse) => Body.ApplyLinearImpulse(ToAether(impulse));

    /// <summary>Brings the body in line with the object before a step.</summary>
    public void Push(Vector2 gravity)
    {
        var shown = Owner.IsShown;
        if (Body.Enabled != shown)
        {
            Body.Enabled = shown;
            // A fresh fixture makes Aether look for overlaps in this very step, not the next one.
            if (shown) _shapeChanged = true;
        }
        if (!shown) return;
        // The box follows the object's scale, its parents' included.
        if (_shapeChanged || Owner.Transform.WorldScale != _builtScale) RebuildShape();

        var t = Owner.Transform;
        if (IsFixed)
        {
            var p = ToAether(t.Position);
            if (p != Body.Position) Body.SetTransform(p, t.WorldRotation * MathF.PI / 180f);
        }
        else if (t.MovedByCode)
        {
            Body.SetTransform(ToAether(t.Position), t.WorldRotation * MathF.PI / 180f);
        }
        t.MovedByCode = false;
        _stepStart = FromAether(Body.Position);
        _startRotation = Owner.Transform.WorldRotation;

        if (Body.BodyType != BodyType.Dynamic) return;
        if (RigidBody!.GravityScale != 0) Body.ApplyForce(ToAether(gravity * Body.Mass * RigidBody.GravityScale));
        if (_forcePerStep != Vector2.Zero) Body.ApplyForce(ToAether(_forcePerStep));
    }

    /// <summary>Moves the object to where the step put its body.</summary>
    public void Pull()
    {
        if (!Body.Enabled) return;
        if (IsFixed)
        {
            MarkStill();
            return;
        }
        var rotation = Body.FixedRotation ? Owner.Transform.Rotation : Body.Rotation * 180f / MathF.PI;
        _stepEnd = FromAether(Body.Position);
        Owner.Transform.SetFromPhysics(_stepEnd, rotation);
        _endRotation = Owner.Transform.WorldRotation;
    }

    /// <summary>
    /// Where to draw the body between steps: between where the last step started and ended, by the
    /// share of a step that has built up since. A body that code has moved since is drawn where it is.
    /// </summary>
    public bool TryInterpolate(out Vector2 position, out float rotation)
    {
        var t = Owner.Transform;
        if (IsFixed || !Body.Enabled || t.MovedByCode || Owner.Parent != null)
        {
            position = default;
            rotation = 0;
            return false;
        }
        var alpha = _physics.StepFraction;
        position = Vector2.Lerp(_stepStart, _stepEnd, alpha);
        rotation = _startRotation + (_endRotation - _startRotation) * alpha;
        return true;
    }

    private void MarkStill()
    {
        _stepStart = _stepEnd = FromAether(Body.Position);
        _startRotation = _endRotation = Owner.Transform.WorldRotation;
    }

    public void Remove()
    {
        _world.Remove(Body);
        if (Owner.Transform.Body == this) Owner.Transform.Body = null;
    }

    private void RebuildShape()
    {
        _shapeChanged = false;
        if (_fixture != null)
        {
            Body.Remove(_fixture);
            _fixture = null;
        }
        if (Box == null) return;
        _builtScale = Owner.Transform.WorldScale;
        var scale = Vector2.Abs(_builtScale);
        var size = Box.Size * scale;
        _fixture = Body.CreateRectangle(MathF.Max(size.X, 0.01f), MathF.Max(size.Y, 0.01f), 1f, ToAether(Box.Offset * scale));
        _fixture.CollisionGroup = (short)-Box.IgnoreGroup; // a shared negative group never collides
        // The world finds trigger overlaps itself; in Aether a trigger takes part in nothing.
        if (Box.IsTrigger) _fixture.CollidesWith = Category.None;
        _fixture.Friction = 0.4f;
        _fixture.Tag = this;
        ApplyMass();
    }

    public static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);
    public static Vector2 FromAether(AVector2 v) => new(v.X, v.Y);
}
