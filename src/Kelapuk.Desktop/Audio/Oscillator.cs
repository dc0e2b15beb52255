using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// One voice's sound source for one note: a band-limited table read at the note's pitch, or white
/// noise, through the voice's low-pass (steep for noise, whose energy reaches the top of the band).
/// </summary>
internal struct Oscillator
{
    private readonly float[] _table;
    private readonly bool _noise;
    private double _phase;
    private uint _seed;
    private Biquad _soft;
    private SteepLowPass _steep;

    public Oscillator(Voice voice, float[] table, int seed)
    {
        _table = table;
        _noise = voice.Wave == Waveform.Noise;
        _seed = (uint)seed * 2654435761u | 1u;
        _soft = Biquad.LowPass(voice.Brightness, 0.7071, ClipMaker.Rate);
        _steep = new SteepLowPass(voice.Brightness, ClipMaker.Rate);
    }

    public float Next(double hz)
    {
        if (_noise)
        {
            // xorshift: the same noise every run, so a clip is the same clip every start.
            _seed ^= _seed << 13;
            _seed ^= _seed >> 17;
            _seed ^= _seed << 5;
            return _steep.Run(_seed / (float)uint.MaxValue * 2 - 1);
        }
        var at = _phase * WavetableBank.Size;
        var i = (int)at;
        var k = (float)(at - i);
        var a = _table[i & (WavetableBank.Size - 1)];
        var b = _table[(i + 1) & (WavetableBank.Size - 1)];
        _phase += hz / ClipMaker.Rate;
        _phase -= Math.Floor(_phase);
        return _soft.Run(a + (b - a) * k);
    }
}
