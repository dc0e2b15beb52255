using System.Numerics;

namespace Kelapuk.Games.Runner;

/// <summary>The numbers of a play: distances, spawn places and waits, speeds and the hero's moves.</summary>
public static class RunnerRules
{
    public const int WinDistance = 75;
    public const int LevelWidth = 25;
    public const int GehuAllowance = 20;

    public const float SpawnX = 12f;
    public const float KuntiHeight = 1.8f;
    public const float LowHeight = -2.1f;

    public const float Level1Wait = 2.75f;
    public const float Level2Wait = 1.75f;
    public const float Level3Wait = 1.5f;

    /// <summary>Hazards and pickups travel left at this speed (units per second).</summary>
    public const float Speed = 15f;

    public const float JumpImpulse = 5f;
    public const float DuckSeconds = 1f;
    public static readonly Vector2 RetryPosition = new(-6.15f, -3.5f);

    /// <summary>After a hit the play holds still this long, shaking a little, before the panel comes.</summary>
    public const float HitPause = 0.6f;
    public const float ShakeSeconds = 0.3f;
    public const float ShakeAmount = 0.12f;

    /// <summary>Texture widths per second of every scrolling backdrop layer.</summary>
    public static readonly Vector2 ScrollSpeed = new(0.35f, 0f);
}
