using System.Numerics;
using Kelapuk.Core;

namespace Kelapuk.Games.Climb;

/// <summary>
/// What one level of the race is made of; everything else is the same in the three levels.
/// Heights are world units, y up, compared in single precision.
/// </summary>
public sealed record ClimbLevel(
    int Number,
    string Scene,
    float FinishHeight,
    int PickupSlots,
    bool RefillsBudget,
    string? NextScene,
    float RivalInterval,
    string RivalClimbRight,
    string RivalClimbLeft,
    Vector2 PlayerStart,
    Vector2 RivalStart)
{
    public const float SlotSpacing = 9.9f;
    public const float PickupX = 2f;
    public const int Budget = 20;
    public const float Step = 0.5f;
    public const float GroundY = -4.2f;

    /// <summary>"Siap..." holds this long from the scene's start, past the fade and the input guard; "Mulai!" then opens the race and shows a moment more.</summary>
    public const float ReadySeconds = 1.0f;
    public const float GoSeconds = 0.6f;

    // The climbers stand side by side on the ground, the player on the right ladder, where the
    // pickups hang. In level three the rival climbs faster than 6 presses a second can, so it starts
    // at the foot of a deeper shaft: a steady player keeps a lead that the rival eats into, and the
    // race stays close to the very end.
    private static readonly Vector2 PlayerFoot = new(PickupX, -2.5f);
    private static readonly Vector2 RivalFoot = new(-PickupX, -2.5f);

    public static readonly ClimbLevel One = new(1, SceneNames.ClimbOne, 45.5f, 5, true, SceneNames.ClimbTwo,
        0.25f, "enemyclimbright", "enemyclimbleft", PlayerFoot, RivalFoot);

    public static readonly ClimbLevel Two = new(2, SceneNames.ClimbTwo, 94.6f, 10, false, SceneNames.ClimbThree,
        0.2f, "enemyclimbright2", "enemyclimbleft2", PlayerFoot, RivalFoot);

    public static readonly ClimbLevel Three = new(3, SceneNames.ClimbThree, 144.3f, 15, true, null,
        0.15f, "enemyclimbright3", "enemyclimbleft3", PlayerFoot, RivalFoot with { Y = RivalFoot.Y - 22f });

    /// <summary>The lowest point of the course: where the lower of the two climbers starts.</summary>
    public float FloorY => MathF.Min(PlayerStart.Y, RivalStart.Y) - (PlayerStart.Y - GroundY);
}
