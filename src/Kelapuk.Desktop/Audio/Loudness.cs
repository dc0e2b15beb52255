namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Loudness as broadcast meters measure it (ITU-R BS.1770 at 48 kHz): the signal is K-weighted, its
/// power taken over 400 ms blocks that overlap by three quarters, quiet blocks gated away.
/// </summary>
internal static class Loudness
{
    private const double Silent = -70;

    /// <summary>Integrated loudness in LUFS; a loop is measured around its join.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate, bool loops = false)
    {
        var powers = BlockPowers(Weighted(samples, loops), rate, 0.4);
        var gated = Mean(powers, p => Lufs(p) > Silent);
        var relative = Lufs(gated) - 10;
        return Lufs(Mean(powers, p => Lufs(p) > Silent && Lufs(p) > relative));
    }

    /// <summary>The loudest stretch of <paramref name="window"/> seconds, in LUFS: how loud a short cue is heard.</summary>
    public static double Loudest(ReadOnlySpan<float> samples, int rate, double window)
    {
        var powers = BlockPowers(Weighted(samples, false), rate, window);
        return powers.Count == 0 ? double.NegativeInfinity : Lufs(powers.Max());
    }

    private static double Lufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    private static double Mean(List<double> powers, Func<double, bool> keep)
    {
        var sum = 0.0;
        var n = 0;
        foreach (var p in powers)
            if (keep(p)) { sum += p; n++; }
        return n == 0 ? 0 : sum / n;
    }

    private static float[] Weighted(ReadOnlySpan<float> samples, bool loops)
    {
        // The high shelf and the high pass of the K-weighting, for 48 kHz.
        var shelf = Biquad.Of(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        var highPass = Biquad.Of(1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621);
        var output = new float[samples.Length];
        // A loop is run round once first so that the filters start as they are at its join.
        for (var lap = loops ? 0 : 1; lap < 2; lap++)
            for (var i = 0; i < samples.Length; i++)
                output[i] = highPass.Run(shelf.Run(samples[i]));
        return output;
    }

    private static List<double> BlockPowers(float[] weighted, int rate, double window)
    {
        var block = Math.Max(1, (int)(window * rate));
        var hop = Math.Max(1, block / 4);
        var powers = new List<double>();
        if (weighted.Length < block) block = hop = weighted.Length;
        for (var start = 0; block > 0 && start + block <= weighted.Length; start += hop)
        {
            var sum = 0.0;
            for (var i = start; i < start + block; i++) sum += (double)weighted[i] * weighted[i];
            powers.Add(sum / block);
        }
        return powers;
    }
}
