namespace Kelapuk.Engine;

/// <summary>The shape a voice's oscillator makes; noise has no pitch and serves percussion.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
