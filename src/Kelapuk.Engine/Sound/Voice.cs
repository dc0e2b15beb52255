namespace Kelapuk.Engine;

/// <summary>
/// An instrument: its waveform, envelope and level, how bright it sounds (the low-pass corner, in Hz),
/// a vibrato depth in semitones, and a bend: notes start <see cref="Bend"/> semitones off and slide to
/// their pitch over <see cref="BendTime"/> seconds (a falling bend makes a drum's thump).
/// </summary>
public sealed record Voice(Waveform Wave, Envelope Envelope, float Level = 1f, float Brightness = 6000f)
{
    public float Vibrato { get; init; }
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.05f;

    /// <summary>A pitched noise voice keeps its pitch out of the filter; unpitched noise ignores notes.</summary>
    public bool Pitched => Wave != Waveform.Noise;
}
