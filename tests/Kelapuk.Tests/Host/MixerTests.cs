using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Host;

/// <summary>The mixer changes every level on a ramp: fades, mute, pause, a stopped cue and the dip under a fanfare never click.</summary>
public class MixerTests
{
    private const int Rate = ClipMaker.Rate;
    private const float Tone = 0.5f;

    private static MixClip Sine(string name, double hz, double seconds, float level, bool loops, bool ducks = false)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = level * (float)Math.Sin(Math.Tau * hz * i / Rate);
        var recipe = new SoundRecipe(name, loops ? SoundKind.Music : SoundKind.Effect, 120, []) { DucksMusic = ducks };
        return new MixClip(recipe, samples);
    }

    [Fact]
    public void Orders_take_effect_over_their_ramps_and_no_change_of_level_steps_past_the_sounds_themselves()
    {
        // Whole numbers of cycles a second, so the tunes loop seamlessly, but not at the orders, so a cut would show; a long cue that is cut short;
        // a silent fanfare, so that what is heard under it is the dipped music alone.
        var tune = Sine("tune", 221, 1, Tone, loops: true);
        var other = Sine("other", 331, 1, Tone, loops: true);
        var cue = Sine("cue", 443, 3, Tone, loops: false);
        var fanfare = Sine("fanfare", 0, 0.4, 0, loops: false, ducks: true);
        var orders = new (double At, MixOrder Order)[]
        {
            (0.0, MixOrder.PlayMusic(tune, 1f)),
            (0.2, MixOrder.PlayEffect(fanfare, 1f)),
            (0.8, MixOrder.Mute(true)),
            (1.0, MixOrder.Mute(false)),
            (1.2, MixOrder.PlayEffect(cue, 1f)),
            (1.5, MixOrder.StopEffect(cue)),
            (1.7, MixOrder.StopMusic()),
            (2.0, MixOrder.PlayMusic(tune, 1f)),
            (2.3, MixOrder.Hold(true)),
            (2.6, MixOrder.Hold(false)),
            (2.9, MixOrder.PlayMusic(other, 1f)),
        };
        var output = Play(orders, 3.4);

        var toneRms = Tone / Math.Sqrt(2);
        // (from, to, level heard as a share of the tune alone)
        var heard = new (double From, double To, double Level)[]
        {
            (0.35, 0.55, Mixer.DuckLevel), // under the fanfare
            (0.70, 0.78, 1),               // back up after it
            (0.83, 1.00, 0),               // muted within 20 ms
            (1.80, 2.00, 0),               // faded out within 100 ms
            (2.33, 2.60, 0),               // paused within 20 ms
            (3.05, 3.40, 1),               // the other tune, alone
        };
        foreach (var (from, to, level) in heard)
            Assert.True(Math.Abs(SoundMeasure.Rms(Span(output, from, to)) - level * toneRms) < 0.03,
                $"{from}-{to} s: {SoundMeasure.Rms(Span(output, from, to)) / toneRms:F2} of the tune, not {level}");
        // A fade, not a cut: half way through it the tune is still heard.
        Assert.True(SoundMeasure.Rms(Span(output, 1.74, 1.76)) > 0.2 * toneRms);

        // The loudest moment is the tune and the cue together; a cut anywhere would step far past them.
        var ownStep = (float)(Math.Tau * (221 + 443) / Rate * Tone);
        Assert.True(SoundMeasure.LargestStep(output) <= ownStep * 1.05f, $"a step of {SoundMeasure.LargestStep(output):F4} against {ownStep:F4}");
    }

    private static ReadOnlySpan<float> Span(float[] output, double from, double to) =>
        output.AsSpan((int)(from * Rate), (int)((to - from) * Rate));

    /// <summary>Renders in the blocks an audio device asks for, posting each order before the block it falls in.</summary>
    private static float[] Play((double At, MixOrder Order)[] orders, double seconds)
    {
        const int block = 480;
        var mixer = new Mixer();
        var output = new float[(int)(seconds * Rate)];
        var next = 0;
        for (var at = 0; at < output.Length; at += block)
        {
            while (next < orders.Length && orders[next].At * Rate <= at) mixer.Post(orders[next++].Order);
            mixer.Render(output.AsSpan(at, Math.Min(block, output.Length - at)));
        }
        return output;
    }
}
