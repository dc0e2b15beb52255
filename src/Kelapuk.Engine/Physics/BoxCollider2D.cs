using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A box at the object, in world units. A trigger notices overlaps without pushing; a solid box
/// collides. Either may be switched at any time and takes effect at the next physics step. A box on an
/// object without a body is fixed in place. World objects are tapped through their box.
/// </summary>
public sealed class BoxCollider2D : Component
{
    private Vector2 _size = Vector2.One;
    private Vector2 _offset;
    private bool _isTrigger;
    private int _ignoreGroup;

    internal PhysicsBody? Body { get; set; }

    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; Body?.MarkShapeChanged(); } }
    }

    public Vector2 Offset
    {
        get => _offset;
        set { if (_offset != value) { _offset = value; Body?.MarkShapeChanged(); } }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger != value) { _isTrigger = value; Body?.MarkShapeChanged(); } }
    }

    /// <summary>
    /// Boxes that share the same non-zero group never touch each other: no collision and no trigger
    /// contact. Boxes of other groups, and of group 0, touch as usual.
    /// </summary>
    public int IgnoreGroup
    {
        get => _ignoreGroup;
        set
        {
            if (value is < 0 or > short.MaxValue) throw new ArgumentOutOfRangeException(nameof(value));
            if (_ignoreGroup != value) { _ignoreGroup = value; Body?.MarkShapeChanged(); }
        }
    }

    /// <summary>Whether a world point lies in the box (rotation ignored; boxes of tap targets are upright).</summary>
    public bool Contains(Vector2 world)
    {
        var c = Transform.Position + _offset * Transform.WorldScale;
        var half = _size * Vector2.Abs(Transform.WorldScale) / 2f;
        return MathF.Abs(world.X - c.X) <= half.X && MathF.Abs(world.Y - c.Y) <= half.Y;
    }
}
