using System.Numerics;

namespace Kelapuk.Tests.Host;

/// <summary>What a sound test measures in samples: the largest step between two, and how much energy lies high up.</summary>
internal static class SoundMeasure
{
    /// <summary>The largest change from one sample to the next; a loop is measured across its join too.</summary>
    public static float LargestStep(ReadOnlySpan<float> s, bool loops = false)
    {
        var largest = loops && s.Length > 1 ? Math.Abs(s[0] - s[^1]) : 0f;
        for (var i = 1; i < s.Length; i++) largest = Math.Max(largest, Math.Abs(s[i] - s[i - 1]));
        return largest;
    }

    public static float Peak(ReadOnlySpan<float> s)
    {
        var peak = 0f;
        foreach (var x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s) sum += x * (double)x;
        return s.Length == 0 ? 0 : Math.Sqrt(sum / s.Length);
    }

    /// <summary>
    /// Decibels from the whole energy down to the energy above <paramref name="hz"/>, averaged over
    /// Hann-windowed stretches so that no window edge spreads energy upward by itself.
    /// </summary>
    public static double HighBandBelowTotal(ReadOnlySpan<float> s, int rate, double hz)
    {
        const int size = 4096;
        var window = new double[size];
        for (var i = 0; i < size; i++) window[i] = 0.5 - 0.5 * Math.Cos(Math.Tau * i / size);
        var padded = new float[Math.Max(s.Length, size)];
        s.CopyTo(padded);
        var firstHigh = (int)Math.Ceiling(hz * size / rate);
        double total = 0, high = 0;
        var bins = new Complex[size];
        for (var start = 0; start + size <= padded.Length; start += size / 2)
        {
            for (var i = 0; i < size; i++) bins[i] = padded[start + i] * window[i];
            Fft(bins);
            for (var k = 1; k < size / 2; k++)
            {
                var p = bins[k].Magnitude * bins[k].Magnitude;
                total += p;
                if (k >= firstHigh) high += p;
            }
        }
        return high <= 0 ? double.PositiveInfinity : 10 * Math.Log10(total / high);
    }

    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -Math.Tau / len);
            for (var i = 0; i < n; i += len)
            {
                var u = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var even = a[i + k];
                    var odd = a[i + k + len / 2] * u;
                    a[i + k] = even + odd;
                    a[i + k + len / 2] = even - odd;
                    u *= w;
                }
            }
        }
    }
}
