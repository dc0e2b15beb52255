namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Keeps the mix under <see cref="Ceiling"/> however many sounds stack, without clipping: it looks
/// 2 ms ahead, turns the gain down smoothly before a peak arrives and lets it back up over about 80 ms.
/// The ceiling sits half a decibel under -1 dBFS so that the peaks between samples stay under it too.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.841f; // -1.5 dBFS
    private const int Ahead = 96;

    private readonly float[] _needed = new float[Ahead];
    private readonly float[] _gains = new float[Ahead];
    private readonly float[] _delay = new float[Ahead];
    private readonly float _release = 1f - MathF.Exp(-1f / (0.08f * ClipMaker.Rate));
    private int _at;
    private float _gain = 1f;
    private int _neededBelow;
    private int _gainsBelow;

    public Limiter()
    {
        Array.Fill(_needed, 1f);
        Array.Fill(_gains, 1f);
    }

    public float Run(float x)
    {
        var size = Math.Abs(x);
        var needed = size > Ceiling ? Ceiling / size : 1f;
        // Most of the time nothing is near the ceiling: the counts of values under 1 spare the scans.
        if (_needed[_at] < 1f) _neededBelow--;
        _needed[_at] = needed;
        if (needed < 1f) _neededBelow++;
        var lowest = 1f;
        if (_neededBelow > 0)
            for (var i = 0; i < Ahead; i++) lowest = Math.Min(lowest, _needed[i]);
        _gain = lowest < _gain ? lowest : _gain + (lowest - _gain) * _release;
        if (_gain > 0.99999f) _gain = 1f;
        if (_gains[_at] < 1f) _gainsBelow--;
        _gains[_at] = _gain;
        if (_gain < 1f) _gainsBelow++;
        var mean = 1f;
        if (_gainsBelow > 0)
        {
            var sum = 0f;
            for (var i = 0; i < Ahead; i++) sum += _gains[i];
            mean = Math.Min(1f, sum / Ahead);
        }
        // The oldest sample leaves now, under the mean of the gains held over the window it was in.
        var next = (_at + 1) % Ahead;
        var y = _delay[next];
        _delay[_at] = x;
        _at = next;
        return y * mean;
    }
}
