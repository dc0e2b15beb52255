using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// One cycle of each waveform, summed from its harmonics up to <see cref="TopPartial"/> and no further,
/// so a voice carries its real overtones and never the mirrored ones a sharp-edged wave folds back.
/// A table is made per count of harmonics and kept.
/// </summary>
internal sealed class WavetableBank
{
    public const int Size = 4096;
    public const double TopPartial = 12000;

    private readonly float[] _sine = new float[Size];
    private readonly Dictionary<(Waveform, int), float[]> _tables = new();

    public WavetableBank()
    {
        for (var i = 0; i < Size; i++) _sine[i] = (float)Math.Sin(Math.Tau * i / Size);
    }

    /// <summary>The table for a wave whose highest pitch in the note is <paramref name="hz"/>.</summary>
    public float[] For(Waveform wave, double hz)
    {
        var harmonics = wave == Waveform.Sine ? 1 : Math.Max(1, (int)(TopPartial / hz));
        if (_tables.TryGetValue((wave, harmonics), out var table)) return table;
        table = Build(wave, harmonics);
        _tables[(wave, harmonics)] = table;
        return table;
    }

    private float[] Build(Waveform wave, int harmonics)
    {
        var table = new float[Size];
        for (var h = 1; h <= harmonics; h++)
        {
            var amplitude = Amplitude(wave, h);
            if (amplitude == 0) continue;
            // The top quarter of the harmonics fades out, so the edge of the band does not ring.
            var edge = 0.75 * harmonics;
            if (h > edge) amplitude *= Math.Cos(Math.PI / 2 * (h - edge) / (harmonics - edge + 1));
            var a = (float)amplitude;
            for (var i = 0; i < Size; i++) table[i] += a * _sine[(int)((long)h * i % Size)];
        }
        return table;
    }

    private static double Amplitude(Waveform wave, int h) => wave switch
    {
        Waveform.Sine => h == 1 ? 1 : 0,
        Waveform.Square => h % 2 == 1 ? 4 / Math.PI / h : 0,
        Waveform.Saw => (h % 2 == 1 ? 2 : -2) / Math.PI / h,
        Waveform.Triangle => h % 2 == 1 ? (h % 4 == 1 ? 8 : -8) / (Math.PI * Math.PI * h * h) : 0,
        _ => 0,
    };
}
