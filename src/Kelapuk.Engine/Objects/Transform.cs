using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Position, rotation, scale and rectangle size of an object. The local values are relative to the
/// parent on the same layer, whose position, rotation and scale carry over to its children; rotation is in degrees,
/// counter-clockwise in the world.
/// </summary>
public sealed class Transform
{
    private readonly GameObject _owner;
    private Vector2 _local;
    private float _rotation;

    internal Transform(GameObject owner) => _owner = owner;

    /// <summary>Set when game code moves the object, so physics teleports its body before the next step.</summary>
    internal bool MovedByCode { get; set; }

    /// <summary>The physics body behind the object, if it has a rigid body or a box.</summary>
    internal PhysicsBody? Body { get; set; }

    /// <summary>The object's parallax, if it has one.</summary>
    internal Parallax? Parallax { get; set; }

    public Vector2 LocalPosition
    {
        get => _local;
        set { _local = value; MovedByCode = true; }
    }

    public Vector2 Position
    {
        get => SpaceParent is { } p ? p.Transform.LocalToWorld(_local) : _local;
        set => LocalPosition = SpaceParent is { } p ? p.Transform.WorldToLocal(value) : value;
    }

    public float Rotation
    {
        get => _rotation;
        set { _rotation = value; MovedByCode = true; }
    }

    public float WorldRotation => SpaceParent is { } p ? p.Transform.WorldRotation + _rotation : _rotation;

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Scale including every parent's.</summary>
    public Vector2 WorldScale => SpaceParent is { } p ? p.Transform.WorldScale * LocalScale : LocalScale;

    /// <summary>Width and height of the object's rectangle in its own units (before scale).</summary>
    public Vector2 Size { get; set; }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector2 delta) => Position += Rotate(delta, WorldRotation);

    /// <summary>Where a point given in this object's own units lies in the world (or on the canvas).</summary>
    public Vector2 LocalToWorld(Vector2 local) => Position + Rotate(local * WorldScale, WorldRotation);

    public Vector2 WorldToLocal(Vector2 world)
    {
        var scale = WorldScale;
        var unrotated = Rotate(world - Position, -WorldRotation);
        return new Vector2(scale.X == 0 ? 0 : unrotated.X / scale.X, scale.Y == 0 ? 0 : unrotated.Y / scale.Y);
    }

    /// <summary>
    /// Where the object is drawn, in the world (or on the canvas): a body between its last two steps,
    /// shifted with its parents, and by a parallax that follows the camera. Reading it changes nothing.
    /// </summary>
    public Vector2 RenderPosition
    {
        get
        {
            Vector2 p;
            if (Body != null && Body.TryInterpolate(out var at, out _)) p = at;
            else p = SpaceParent is { } parent ? parent.Transform.RenderLocalToWorld(_local) : _local;
            return Parallax is { } px ? p + px.Shift : p;
        }
    }

    /// <summary>The world rotation the object is drawn at, in degrees; a turning body's between its last two steps.</summary>
    public float RenderRotation
    {
        get
        {
            if (Body != null && Body.TryInterpolate(out _, out var rotation)) return rotation;
            return SpaceParent is { } p ? p.Transform.RenderRotation + _rotation : _rotation;
        }
    }

    /// <summary>How far the camera-following parallax of the object and its parents on its layer moves it from where it is.</summary>
    public Vector2 ParallaxShift
    {
        get
        {
            var own = Parallax is { } px ? px.Shift : Vector2.Zero;
            return SpaceParent is { } p ? own + p.Transform.ParallaxShift : own;
        }
    }

    private Vector2 RenderLocalToWorld(Vector2 local) => RenderPosition + Rotate(local * WorldScale, RenderRotation);

    /// <summary>Physics writes body positions back without marking a teleport.</summary>
    internal void SetFromPhysics(Vector2 worldPosition, float rotation)
    {
        _local = SpaceParent is { } p ? p.Transform.WorldToLocal(worldPosition) : worldPosition;
        _rotation = rotation;
    }

    /// <summary>
    /// The parent whose space this transform lives in. World units and canvas pixels do not mix, so a
    /// child on another layer than its parent keeps its own place and only shares the parent's shown state.
    /// </summary>
    private GameObject? SpaceParent => _owner.Parent is { } p && p.Layer == _owner.Layer ? p : null;

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
