namespace Kelapuk.Engine;

/// <summary>What a timed sequence waits for: seconds of game time, or (0 seconds) a later frame.</summary>
public readonly struct Wait
{
    public float Seconds { get; }

    private Wait(float seconds) => Seconds = seconds;

    public static Wait ForSeconds(float seconds) => new(seconds);

    /// <summary>Goes on in a later frame, never in the one that waited.</summary>
    public static Wait NextFrame => new(0f);
}
