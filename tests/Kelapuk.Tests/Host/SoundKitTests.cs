using Kelapuk;
using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Host;

/// <summary>Every tune and cue of the game, made by the synthesis kit: clean, band-limited, seamless.</summary>
public class SoundKitTests
{
    private const int Rate = ClipMaker.Rate;

    // A cue that asks for no ramps at all and slides: the kit must still start and end it smoothly.
    private static readonly SoundRecipe Abrupt = SoundRecipe.Cue("abrupt", 240,
        new Track(new Voice(Waveform.Sine, new Envelope(0f, 0f, 1f, 0f)), "a3 - c4>a4 -"));

    // Made once for all the tests here: making every tune takes a few seconds.
    private static readonly Lazy<List<(SoundRecipe Recipe, float[] Samples, float Gain)>> Made = new(() =>
    {
        var maker = new ClipMaker();
        return SoundBook.Cues.Recipes.Append(Abrupt).Select(r =>
        {
            var (samples, gain) = maker.Make(r);
            return (r, samples, gain);
        }).ToList();
    });

    [Fact]
    public void Every_clip_renders_without_clicks_or_mirrored_highs()
    {
        var maker = new ClipMaker();
        var faults = new List<string>();
        foreach (var (recipe, samples, gain) in Made.Value)
        {
            if (SoundMeasure.Peak(samples) < 0.01f || samples.Any(float.IsNaN)) faults.Add($"{recipe.Name}: silent or broken");
            var voiceStep = VoicesStep(maker, recipe) * gain;
            var step = SoundMeasure.LargestStep(samples, recipe.Loops);
            if (step > voiceStep) faults.Add($"{recipe.Name}: a step of {step:F4} against its voices' {voiceStep:F4}");
            var high = SoundMeasure.HighBandBelowTotal(samples, Rate, 16000);
            if (high < 60) faults.Add($"{recipe.Name}: the band above 16 kHz only {high:F1} dB under the whole");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The most the clip's voices step by themselves when all sound at once, each held at its highest
    /// note with no envelope: the notes of a chord and the repeats of an echo add, a click adds more.
    /// </summary>
    private static float VoicesStep(ClipMaker maker, SoundRecipe recipe)
    {
        var sum = 0f;
        foreach (var track in recipe.Tracks)
        {
            sum += MostAtOnce(recipe, track) * track.Level * maker.SteadyStep(track.Voice, ClipMaker.HighestPitch(recipe, track));
        }
        return recipe.Echo.IsNone ? sum : sum * (1 + recipe.Echo.Mix / (1 - recipe.Echo.Feedback));
    }

    /// <summary>The most notes of a track sounding at one moment, each until its release has ended.</summary>
    private static int MostAtOnce(SoundRecipe recipe, Track track)
    {
        var step = recipe.StepSeconds(track);
        var release = Math.Max(track.Voice.Envelope.Release, 0.006);
        var spans = NoteScript.Parse(track.Notes).Select(n => (From: n.Start * step, To: (n.Start + n.Length) * step + release)).ToList();
        return spans.Max(a => spans.Count(b => b.From <= a.From && a.From < b.To));
    }

    [Fact]
    public void Every_tune_runs_half_a_minute_in_whole_lines_and_differs_from_the_others_in_tempo_key_and_lead()
    {
        var tunes = SoundBook.Cues.Recipes.Where(r => r.Loops).ToList();
        foreach (var tune in tunes)
        {
            Assert.True(tune.Seconds >= 30, $"{tune.Name} repeats after {tune.Seconds:F1} s");
            foreach (var track in tune.Tracks)
            {
                // A line that does not fill the tune a whole number of times drifts against the others.
                var laps = tune.Seconds / (NoteScript.Steps(track.Notes) * tune.StepSeconds(track));
                Assert.True(Math.Abs(laps - Math.Round(laps)) < 1e-6, $"{tune.Name}: a line of {track.Voice.Wave} fills {laps:F3} laps");
            }
        }
        Assert.Equal(tunes.Count, tunes.Select(t => t.Tempo).Distinct().Count());
        Assert.Equal(tunes.Count, tunes.Select(t => (t.Key % 12 + 12) % 12).Distinct().Count());
        Assert.Equal(tunes.Count, tunes.Select(t => t.Tracks[0].Voice).Distinct().Count());
    }

    [Fact]
    public void The_limiter_holds_the_mix_under_minus_one_dBFS_when_every_cue_plays_at_once_over_a_tune()
    {
        var clips = Made.Value.Where(m => m.Recipe != Abrupt).Select(m => new MixClip(m.Recipe, m.Samples)).ToList();
        var mixer = new Mixer();
        mixer.Post(MixOrder.PlayMusic(clips.First(c => c.Loops), 1f));
        foreach (var cue in clips.Where(c => !c.Loops)) mixer.Post(MixOrder.PlayEffect(cue, 1f));
        var output = new float[3 * Rate];
        mixer.Render(output);

        var ceiling = MathF.Pow(10, -1 / 20f);
        Assert.True(SoundMeasure.Peak(output) <= ceiling, $"peak {20 * Math.Log10(SoundMeasure.Peak(output)):F2} dBFS");
        // Held down, not silenced: the stack is still heard at nearly the ceiling.
        Assert.True(SoundMeasure.Peak(output) > 0.7f);
    }

    /// <summary>
    /// The echo is worked in place, keeping one delay of samples aside; it must give what adding a whole
    /// second copy of the repeats would, for a cue and round a loop's join, the delay not dividing the clip.
    /// </summary>
    [Theory]
    [InlineData(false, 5000, 0.0101)]
    [InlineData(true, 5000, 0.0101)]
    [InlineData(true, 4800, 0.02)]
    [InlineData(true, 997, 0.0102)]
    public void The_echo_made_in_place_matches_one_added_from_a_copy_of_the_repeats(bool loops, int length, double delaySeconds)
    {
        var echo = new Echo((float)delaySeconds, 0.3f, 0.25f);
        var dry = Enumerable.Range(0, length).Select(i => MathF.Sin(i * 0.37f) * (i % 50 < 5 ? 1f : 0.2f)).ToArray();
        var inPlace = (float[])dry.Clone();
        ClipMaker.AddEcho(inPlace, echo, loops);

        var delay = (int)(echo.Delay * Rate);
        var wet = new float[length];
        var dark = 0f;
        for (var lap = 0; lap < (loops ? 2 : 1); lap++)
            for (var i = 0; i < length; i++)
            {
                if (i < delay && !loops) continue;
                var from = i < delay ? i - delay + length : i - delay;
                dark += 0.35f * (dry[from] + echo.Feedback * wet[from] - dark);
                wet[i] = dark;
            }
        Assert.Equal(dry.Select((d, i) => d + echo.Mix * wet[i]), inPlace);
    }
}
