using System.Numerics;
using Kelapuk.Core;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The numbers of the race: what one level of it is made of, by name, and what is the same in the three levels.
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

    public static readonly ClimbLevel One = new(
        Number: 1, Scene: SceneNames.ClimbOne, FinishHeight: 45.5f, PickupSlots: 5, RefillsBudget: true, NextScene: SceneNames.ClimbTwo,
        RivalInterval: 0.25f, RivalClimbRight: "enemyclimbright", RivalClimbLeft: "enemyclimbleft", PlayerStart: PlayerFoot, RivalStart: RivalFoot);

    public static readonly ClimbLevel Two = new(
        Number: 2, Scene: SceneNames.ClimbTwo, FinishHeight: 94.6f, PickupSlots: 10, RefillsBudget: false, NextScene: SceneNames.ClimbThree,
        RivalInterval: 0.2f, RivalClimbRight: "enemyclimbright2", RivalClimbLeft: "enemyclimbleft2", PlayerStart: PlayerFoot, RivalStart: RivalFoot);

    public static readonly ClimbLevel Three = new(
        Number: 3, Scene: SceneNames.ClimbThree, FinishHeight: 144.3f, PickupSlots: 15, RefillsBudget: true, NextScene: null,
        RivalInterval: 0.15f, RivalClimbRight: "enemyclimbright3", RivalClimbLeft: "enemyclimbleft3", PlayerStart: PlayerFoot,
        RivalStart: RivalFoot with { Y = RivalFoot.Y - 22f });

    /// <summary>The lowest point of the course: where the lower of the two climbers starts.</summary>
    public float FloorY => MathF.Min(PlayerStart.Y, RivalStart.Y) - (PlayerStart.Y - GroundY);
}
