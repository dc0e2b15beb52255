namespace Kelapuk.Engine;

/// <summary>Game time of the running scene.</summary>
public sealed class FrameTime
{
    /// <summary>Longest frame the game simulates; a longer stall is cut to this.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Duration of the current frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the scene started.</summary>
    public double Now { get; private set; }

    /// <summary>Frames since the scene started; the first frame is 1.</summary>
    public long Frame { get; private set; }

    internal void Advance(float delta)
    {
        Delta = Math.Clamp(delta, 0f, MaxDelta);
        Now += Delta;
        Frame++;
    }
}
