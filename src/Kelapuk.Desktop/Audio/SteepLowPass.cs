namespace Kelapuk.Desktop.Audio;

/// <summary>
/// An eighth-order Butterworth low-pass (four two-pole stages): noise has energy up to the top of the
/// band, and only a steep slope keeps what lies above 16 kHz 60 dB down.
/// </summary>
internal struct SteepLowPass
{
    private Biquad _a, _b, _c, _d;

    public SteepLowPass(double corner, int rate)
    {
        _a = Biquad.LowPass(corner, 0.50980, rate);
        _b = Biquad.LowPass(corner, 0.60134, rate);
        _c = Biquad.LowPass(corner, 0.89998, rate);
        _d = Biquad.LowPass(corner, 2.56292, rate);
    }

    public float Run(float x) => _d.Run(_c.Run(_b.Run(_a.Run(x))));
}
