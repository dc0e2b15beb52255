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
        var powers = BlockPowers(samples, loops, rate, 0.4);
        var gated = Mean(powers, p => Lufs(p) > Silent);
        var relative = Lufs(gated) - 10;
        return Lufs(Mean(powers, p => Lufs(p) > Silent && Lufs(p) > relative));
    }

    /// <summary>The loudest stretch of <paramref name="window"/> seconds, in LUFS: how loud a short cue is heard.</summary>
    public static double Loudest(ReadOnlySpan<float> samples, int rate, double window)
    {
        var powers = BlockPowers(samples, false, rate, window);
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

    /// <summary>
    /// The mean power of the K-weighted signal over each block, the blocks a quarter apart. The weighted
    /// signal is not kept: a running sum of its squares, noted where each block starts and ends, gives them all.
    /// </summary>
    private static List<double> BlockPowers(ReadOnlySpan<float> samples, bool loops, int rate, double window)
    {
        var length = samples.Length;
        var block = Math.Max(1, (int)(window * rate));
        var hop = Math.Max(1, block / 4);
        var powers = new List<double>();
        if (length < block) block = hop = length;
        if (block == 0) return powers;
        var count = (length - block) / hop + 1;
        var atStart = new double[count];
        var atEnd = new double[count];
        // The high shelf and the high pass of the K-weighting, for 48 kHz.
        var shelf = Biquad.Of(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        var highPass = Biquad.Of(1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621);
        // A loop is run round once first so that the filters start as they are at its join.
        if (loops)
            foreach (var s in samples) highPass.Run(shelf.Run(s));
        var sum = 0.0;
        int starts = 0, ends = 0;
        for (var i = 0; ; i++)
        {
            while (starts < count && starts * hop == i) atStart[starts++] = sum;
            while (ends < count && ends * hop + block == i) atEnd[ends++] = sum;
            if (i == length) break;
            var weighted = highPass.Run(shelf.Run(samples[i]));
            sum += (double)weighted * weighted;
        }
        for (var k = 0; k < count; k++) powers.Add((atEnd[k] - atStart[k]) / block);
        return powers;
    }
}
