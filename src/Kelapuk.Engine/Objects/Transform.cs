using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Position, rotation, scale and rectangle size of an object. Positions are relative to the parent;
/// rotation is in degrees, counter-clockwise in the world.
/// </summary>
public sealed class Transform
{
    private readonly GameObject _owner;
    private Vector2 _local;
    private float _rotation;

    internal Transform(GameObject owner) => _owner = owner;

    /// <summary>Set when game code moves the object, so physics teleports its body before the next step.</summary>
    internal bool MovedByCode { get; set; }

    public Vector2 LocalPosition
    {
        get => _local;
        set { _local = value; MovedByCode = true; }
    }

    public Vector2 Position
    {
        get => _owner.Parent is { } p ? p.Transform.Position + _local : _local;
        set => LocalPosition = _owner.Parent is { } p ? value - p.Transform.Position : value;
    }

    public float Rotation
    {
        get => _rotation;
        set { _rotation = value; MovedByCode = true; }
    }

    public float WorldRotation => _owner.Parent is { } p ? p.Transform.WorldRotation + _rotation : _rotation;

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Scale including every parent's.</summary>
    public Vector2 WorldScale => _owner.Parent is { } p ? p.Transform.WorldScale * LocalScale : LocalScale;

    /// <summary>Width and height of the object's rectangle in its own units (before scale).</summary>
    public Vector2 Size { get; set; }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector2 delta)
    {
        var r = WorldRotation * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        Position += new Vector2(delta.X * c - delta.Y * s, delta.X * s + delta.Y * c);
    }

    /// <summary>Physics writes body positions back without marking a teleport.</summary>
    internal void SetFromPhysics(Vector2 worldPosition, float rotation)
    {
        _local = _owner.Parent is { } p ? worldPosition - p.Transform.Position : worldPosition;
        _rotation = rotation;
    }
}
