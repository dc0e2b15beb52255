using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A physics body for its object. Values set before the body exists in the world are kept and
/// applied when it is made.
/// </summary>
public sealed class RigidBody2D : Component
{
    internal PhysicsBody? Body { get; set; }

    private Vector2 _velocity;
    private BodyKind _kind = BodyKind.Dynamic;
    private bool _fixedRotation;
    private float _mass = 1f;

    public BodyKind Kind
    {
        get => _kind;
        set { _kind = value; Body?.ApplyKind(); }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    public bool FixedRotation
    {
        get => _fixedRotation;
        set { _fixedRotation = value; Body?.ApplyFixedRotation(); }
    }

    public float Mass
    {
        get => _mass;
        set { _mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value)); Body?.ApplyMass(); }
    }

    public Vector2 Velocity
    {
        get => Body?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            if (Body != null) Body.Velocity = value;
        }
    }

    internal Vector2 InitialVelocity => _velocity;

    /// <summary>
    /// Pushes the body over this frame's time, however many physics steps the frame runs: a force given
    /// every frame changes the velocity by the same amount per second at any frame rate. It acts from
    /// the next physics pass on.
    /// </summary>
    public void AddForce(Vector2 force) => Body?.AddForce(force, Time.Delta);

    public void AddImpulse(Vector2 impulse)
    {
        if (Body != null) Body.AddImpulse(impulse);
        else _velocity += impulse / _mass;
    }
}
