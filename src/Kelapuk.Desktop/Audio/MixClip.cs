using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>A made sound as the mixer holds it: 16-bit samples (half the memory of floats, far under hearing), looping or not.</summary>
internal sealed class MixClip
{
    private const float Scale = 32767f;

    public MixClip(SoundRecipe recipe, ReadOnlySpan<float> samples)
    {
        Loops = recipe.Loops;
        DucksMusic = recipe.DucksMusic;
        Samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) Samples[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * Scale);
    }

    public bool Loops { get; }
    public bool DucksMusic { get; }
    public short[] Samples { get; }

    public float this[int i] => Samples[i] / Scale;
}
