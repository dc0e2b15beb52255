using System.Numerics;

namespace Kelapuk.Art;

/// <summary>An arm or a leg: its elbow or knee and its hand or foot, from the shoulder or hip, in figure units (y up).</summary>
public readonly record struct ToleLimb(Vector2 Bend, Vector2 End)
{
    public static ToleLimb Straight(float x, float y) => new(new Vector2(x, y) * 0.5f, new Vector2(x, y));

    public static ToleLimb Bent(float bx, float by, float x, float y) => new(new Vector2(bx, by), new Vector2(x, y));

    public ToleLimb Mirrored() => new(new Vector2(-Bend.X, Bend.Y), new Vector2(-End.X, End.Y));
}
