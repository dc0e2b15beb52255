using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Kelapuk.Engine;

/// <summary>The Aether body behind one object's rigid body and box; game code never sees it.</summary>
internal sealed class PhysicsBody
{
    private readonly World _world;
    private Fixture? _fixture;
    private bool _shapeChanged;
    private Vector2 _builtScale;

    public PhysicsBody(World world, GameObject owner)
    {
        _world = world;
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
    }

    public GameObject Owner { get; }
    public RigidBody2D? RigidBody { get; private set; }
    public BoxCollider2D? Box { get; private set; }
    public Body Body { get; }

    /// <summary>
    /// Whether the box acts as a trigger in the current step. Aether's own sensors allocate on every
    /// overlap test, so a trigger is a normal fixture whose contacts the world disables before solving.
    /// </summary>
    public bool IsTrigger { get; private set; }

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

    public void ApplyKind() => Body.BodyType = RigidBody == null ? BodyType.Static
        : RigidBody.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;

    public void ApplyFixedRotation()
    {
        Body.FixedRotation = RigidBody?.FixedRotation ?? true;
        ApplyMass(); // Aether works the mass out afresh from the shape when rotation is fixed or freed
    }

    public void ApplyMass()
    {
        if (RigidBody != null && Body.BodyType == BodyType.Dynamic && _fixture != null) Body.Mass = RigidBody.Mass;
    }

    public void MarkShapeChanged() => _shapeChanged = true;

    public void AddForce(Vector2 force) => Body.ApplyForce(ToAether(force));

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
        if (Body.BodyType == BodyType.Static)
        {
            var p = ToAether(t.Position);
            if (p != Body.Position) Body.SetTransform(p, t.WorldRotation * MathF.PI / 180f);
        }
        else if (t.MovedByCode)
        {
            Body.SetTransform(ToAether(t.Position), t.WorldRotation * MathF.PI / 180f);
        }
        t.MovedByCode = false;

        if (Body.BodyType == BodyType.Dynamic && RigidBody!.GravityScale != 0)
            Body.ApplyForce(ToAether(gravity * Body.Mass * RigidBody.GravityScale));
    }

    /// <summary>Moves the object to where the step put its body.</summary>
    public void Pull()
    {
        if (Body.BodyType == BodyType.Static || !Body.Enabled) return;
        var rotation = Body.FixedRotation ? Owner.Transform.Rotation : Body.Rotation * 180f / MathF.PI;
        Owner.Transform.SetFromPhysics(FromAether(Body.Position), rotation);
    }

    public void Remove() => _world.Remove(Body);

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
        IsTrigger = Box.IsTrigger;
        _fixture.CollisionGroup = (short)-Box.IgnoreGroup; // a shared negative group never collides
        _fixture.Friction = 0.4f;
        _fixture.Tag = this;
        ApplyMass();
    }

    public static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);
    public static Vector2 FromAether(AVector2 v) => new(v.X, v.Y);
}
