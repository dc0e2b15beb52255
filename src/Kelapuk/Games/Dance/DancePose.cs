/*
 * Holds the geometry of the dance poses as plain point lists, which DancerArt turns into sprites.
 * KindOfRivalState maps an animator state name to a PoseKind, and Of maps that kind to its limb
 * paths and arrows. Only right-hand versions of the side moves are written out; the left ones are
 * computed by Mirrored. Some poses and arrays are shared static objects, so callers must copy
 * points before changing them, as DancerArt does for the arms.
 */
using System.Numerics;

namespace Kelapuk.Games.Dance;

public enum PoseKind
{
    Idle,
    KickRight,
    KickLeft,
    KickUp,
    ArmRight,
    ArmLeft,
    ElbowDown,
}

/// <summary>
/// One pose as limb paths in figure units (feet at 0, head near 1, screen right is +x), with the arrows
/// that tell the move at a glance, also without colour. Left moves mirror the right ones.
/// </summary>
internal sealed record DancePose(Vector2[] LeftLeg, Vector2[] RightLeg, Vector2[] LeftArm, Vector2[] RightArm,
    float Drop, (Vector2 At, Vector2 Dir)[] Arrows)
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Leg paths run hip, knee, foot and arm paths shoulder, elbow, hand; DancerArt relies on that
    /// order to find the shin, the sleeve and the hand.
    /// </summary>
    private static readonly Vector2[] StandLeft = { V(-0.07f, 0.47f), V(-0.08f, 0.25f), V(-0.09f, 0.04f) };
    private static readonly Vector2[] WideLeft = { V(-0.08f, 0.47f), V(-0.11f, 0.25f), V(-0.13f, 0.04f) };

    /// <summary>
    /// ElbowDown has its Drop already worked into its points: the shoulders are at 0.64 instead of
    /// 0.71 and the hips at 0.40 instead of 0.47, both 0.07 lower. Change Drop and these points
    /// together. An undefined kind throws.
    /// </summary>
    public static DancePose Of(PoseKind kind) => kind switch
    {
        PoseKind.Idle => new(StandLeft, Mirror(StandLeft),
            new[] { V(-0.12f, 0.71f), V(-0.17f, 0.58f), V(-0.19f, 0.45f) },
            new[] { V(0.12f, 0.71f), V(0.17f, 0.58f), V(0.19f, 0.45f) }, 0f, Array.Empty<(Vector2, Vector2)>()),
        PoseKind.KickRight => KickRight,
        PoseKind.KickLeft => KickRight.Mirrored(),
        PoseKind.KickUp => new(
            new[] { V(-0.06f, 0.47f), V(-0.07f, 0.25f), V(-0.07f, 0.04f) },
            new[] { V(0.07f, 0.47f), V(0.2f, 0.67f), V(0.33f, 0.88f) },
            new[] { V(-0.12f, 0.71f), V(-0.27f, 0.73f), V(-0.41f, 0.75f) },
            new[] { V(0.12f, 0.71f), V(0.135f, 0.86f), V(0.125f, 1.0f) }, 0f,
            new[] { (V(0.34f, 1.03f), V(0, 1)) }),
        PoseKind.ArmRight => ArmRight,
        PoseKind.ArmLeft => ArmRight.Mirrored(),
        PoseKind.ElbowDown => new(
            new[] { V(-0.08f, 0.4f), V(-0.21f, 0.23f), V(-0.17f, 0.04f) },
            new[] { V(0.08f, 0.4f), V(0.21f, 0.23f), V(0.17f, 0.04f) },
            new[] { V(-0.12f, 0.64f), V(-0.26f, 0.45f), V(-0.25f, 0.64f) },
            new[] { V(0.12f, 0.64f), V(0.26f, 0.45f), V(0.25f, 0.64f) }, 0.07f,
            new[] { (V(-0.27f, 0.31f), V(0, -1)), (V(0.27f, 0.31f), V(0, -1)) }),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static readonly DancePose KickRight = new(
        new[] { V(-0.06f, 0.47f), V(-0.07f, 0.25f), V(-0.07f, 0.04f) },
        new[] { V(0.07f, 0.47f), V(0.27f, 0.49f), V(0.47f, 0.52f) },
        new[] { V(-0.12f, 0.71f), V(-0.24f, 0.8f), V(-0.33f, 0.9f) },
        new[] { V(0.12f, 0.71f), V(0.2f, 0.84f), V(0.24f, 0.97f) }, 0f,
        new[] { (V(0.62f, 0.52f), V(1, 0)) });

    /// <summary>
    /// Static fields initialise in textual order, so WideLeft has to stay above this one; otherwise
    /// Mirror would receive null.
    /// </summary>
    private static readonly DancePose ArmRight = new(WideLeft, Mirror(WideLeft),
        new[] { V(-0.12f, 0.71f), V(-0.23f, 0.6f), V(-0.11f, 0.5f) },
        new[] { V(0.12f, 0.71f), V(0.28f, 0.72f), V(0.44f, 0.73f) }, 0f,
        new[] { (V(0.59f, 0.73f), V(1, 0)) });

    /// <summary>The move to the other side: every point and arrow mirrored, and the sides swapped.</summary>
    public DancePose Mirrored() => new(Mirror(RightLeg), Mirror(LeftLeg), Mirror(RightArm), Mirror(LeftArm), Drop,
        Array.ConvertAll(Arrows, a => (new Vector2(-a.At.X, a.At.Y), new Vector2(-a.Dir.X, a.Dir.Y))));

    /// <summary>
    /// Returns a new array and leaves the input alone. KickRight's raised foot (0.47, 0.52) becomes
    /// (-0.47, 0.52), which Mirrored then stores as the left leg.
    /// </summary>
    private static Vector2[] Mirror(Vector2[] points) => Array.ConvertAll(points, p => new Vector2(-p.X, p.Y));

    /// <summary>
    /// An unknown state name gives Idle rather than an error, so a new move without a line here
    /// would silently show the idle figure.
    /// </summary>
    public static PoseKind KindOfRivalState(string state) => state switch
    {
        DanceMoves.EnemyKickRight => PoseKind.KickRight,
        DanceMoves.EnemyKickLeft => PoseKind.KickLeft,
        DanceMoves.EnemyKickUp => PoseKind.KickUp,
        DanceMoves.EnemyArmRight => PoseKind.ArmRight,
        DanceMoves.EnemyArmLeft => PoseKind.ArmLeft,
        DanceMoves.EnemyElbowDown => PoseKind.ElbowDown,
        _ => PoseKind.Idle,
    };
}
