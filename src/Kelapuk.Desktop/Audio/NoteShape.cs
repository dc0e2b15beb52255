using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// A note's loudness over time from its envelope. However short the envelope asks, the note rises
/// over at least <see cref="MinRamp"/> and falls over at least that after it ends, so it never clicks.
/// </summary>
internal readonly struct NoteShape(Envelope envelope, double gate)
{
    public const double MinRamp = 0.006;

    private readonly double _attack = Math.Max(envelope.Attack, MinRamp);
    private readonly double _release = Math.Max(envelope.Release, MinRamp);

    /// <summary>Seconds from the note's start until it is silent.</summary>
    public double Seconds => gate + _release;

    public double At(double t)
    {
        if (t < 0 || t >= Seconds) return 0;
        if (t < gate) return Held(t);
        var k = (t - gate) / _release;
        return Held(gate) * (1 - Smooth(k));
    }

    private double Held(double t)
    {
        if (t < _attack) return Smooth(t / _attack);
        if (envelope.Decay <= 0) return envelope.Sustain > 0 ? envelope.Sustain : 1;
        var s = envelope.Sustain;
        return s + (1 - s) * Math.Exp(-4 * (t - _attack) / envelope.Decay);
    }

    private static double Smooth(double k) => k <= 0 ? 0 : k >= 1 ? 1 : k * k * (3 - 2 * k);
}
