namespace Kelapuk.Desktop.Audio;

/// <summary>A two-pole low-pass filter (the audio cookbook's form), with its own memory.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2, _z1, _z2;

    public static Biquad LowPass(double corner, double q, int rate)
    {
        var w = Math.Tau * Math.Min(corner, 0.45 * rate) / rate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        return new Biquad
        {
            _b0 = (float)((1 - cos) / 2 / a0),
            _b1 = (float)((1 - cos) / a0),
            _b2 = (float)((1 - cos) / 2 / a0),
            _a1 = (float)(-2 * cos / a0),
            _a2 = (float)((1 - alpha) / a0),
        };
    }

    /// <summary>A filter from its coefficients, normalised so that a0 is 1.</summary>
    public static Biquad Of(double b0, double b1, double b2, double a1, double a2) =>
        new() { _b0 = (float)b0, _b1 = (float)b1, _b2 = (float)b2, _a1 = (float)a1, _a2 = (float)a2 };

    public float Run(float x)
    {
        var y = _b0 * x + _z1;
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }
}
