namespace Kelapuk.Engine;

/// <summary>
/// How a note's loudness moves, in seconds and a 0..1 sustain level: up over the attack, down to the
/// sustain over the decay, held while the note lasts, then away over the release after it ends.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A plucked or struck note: quick up, falls away while held.</summary>
    public static Envelope Pluck(float decay, float release = 0.05f) => new(0.005f, decay, 0f, release);

    /// <summary>An organ-like note: held at full level until it ends.</summary>
    public static Envelope Held(float attack = 0.01f, float release = 0.05f) => new(attack, 0f, 1f, release);
}
