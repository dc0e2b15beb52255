using static Kelapuk.Art.ToleLimb;

namespace Kelapuk.Art;

/// <summary>The dance duel's idle sway and its six moves, drawn on Tole's figure. Left moves mirror the right ones.</summary>
public static class ToleDance
{
    public static readonly TolePose Idle = TolePoses.Stand with { Name = "dance idle" };

    /// <summary>The idle sway's second frame: a little lower, arms a little out.</summary>
    public static readonly TolePose IdleBob = Idle with
    {
        Name = "dance idle bob", Lift = -0.012f, ArmLeft = Bent(-0.06f, -0.11f, -0.08f, -0.22f),
        ArmRight = Bent(0.06f, -0.11f, 0.08f, -0.22f),
    };

    public static readonly TolePose KickRight = new("kick right", Bent(-0.12f, 0.07f, -0.2f, 0.16f), Bent(0.05f, 0.12f, 0.06f, 0.25f),
        Straight(-0.02f, -0.272f), Bent(0.13f, -0.01f, 0.26f, 0.0f), Face: ToleFace.Grin);

    public static readonly TolePose KickLeft = KickRight.Mirrored("kick left");

    public static readonly TolePose KickUp = new("kick up", Straight(-0.25f, 0.02f), Bent(0.02f, 0.13f, 0.0f, 0.26f),
        Straight(-0.02f, -0.272f), Bent(0.11f, 0.08f, 0.17f, 0.25f), Face: ToleFace.Grin);

    public static readonly TolePose ArmRight = new("arm right", Bent(-0.13f, -0.06f, -0.04f, -0.13f), Straight(0.26f, 0.01f),
        Straight(-0.045f, -0.268f), Straight(0.045f, -0.268f), Face: ToleFace.Grin);

    public static readonly TolePose ArmLeft = ArmRight.Mirrored("arm left");

    /// <summary>A squat with the elbows pulled down and the hands up by the shoulders.</summary>
    public static readonly TolePose ElbowDown = new("elbow down", Bent(-0.13f, -0.14f, -0.13f, 0.02f), Bent(0.13f, -0.14f, 0.13f, 0.02f),
        Bent(-0.13f, -0.1f, -0.09f, -0.22f), Bent(0.13f, -0.1f, 0.09f, -0.22f), Lift: -0.05f, Face: ToleFace.Grin);

    public static readonly TolePose[] Moves = { KickRight, KickLeft, KickUp, ArmRight, ArmLeft, ElbowDown };
}
