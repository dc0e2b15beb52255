using System.Runtime.InteropServices;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Turns a sound recipe into samples: each note from a band-limited table or filtered noise, shaped
/// by its envelope, the whole given its echo and brought to a common loudness. A tune is made round:
/// what rings past its end is laid over its start, so the loop joins without a seam.
/// </summary>
internal sealed class ClipMaker
{
    public const int Rate = 48000;

    /// <summary>Where every tune sits, and where a cue's loudest tenth of a second does: effects a little over the music.</summary>
    public const double TuneLoudness = -16.5;
    public const double CueLoudness = -10;

    /// <summary>
    /// No cue peaks above about -2 dBFS before the mix, no tune above -1 dBFS: the limiter is for stacks,
    /// not for one sound, and a tune with sharp drums gives up a little loudness rather than clip.
    /// </summary>
    public const float CuePeak = 0.8f;
    public const float TunePeak = 0.89f;

    private const double VibratoHz = 5.5;
    private const double VibratoDelay = 0.12;
    private const double Articulation = 0.012;
    private const int ControlBlock = 32;

    private readonly WavetableBank _tables = new();

    /// <summary>The samples and the gain that brought them to their loudness.</summary>
    public (float[] Samples, float Gain) Make(SoundRecipe recipe)
    {
        var samples = new float[Length(recipe)];
        var gain = MakeInto(samples, recipe);
        return (samples, gain);
    }

    /// <summary>
    /// The clip as the mixer holds it. The samples are worked on outside the managed heap and handed
    /// back to the system at once, so that making a half-minute tune leaves nothing behind but its clip.
    /// </summary>
    public unsafe MixClip MakeClip(SoundRecipe recipe)
    {
        var length = Length(recipe);
        var work = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            var samples = new Span<float>(work, length);
            MakeInto(samples, recipe);
            return new MixClip(recipe, samples);
        }
        finally
        {
            NativeMemory.Free(work);
        }
    }

    private static int Length(SoundRecipe recipe)
    {
        var body = (int)Math.Ceiling(recipe.Seconds * Rate);
        var tail = recipe.Loops ? 0 : TailSamples(recipe);
        return Math.Max(1, body + tail);
    }

    /// <summary>Makes the recipe into <paramref name="samples"/>, which start silent; returns the gain that brought them to their loudness.</summary>
    private float MakeInto(Span<float> samples, SoundRecipe recipe)
    {
        foreach (var track in recipe.Tracks) AddTrack(samples, recipe, track);
        if (!recipe.Echo.IsNone) AddEcho(samples, recipe.Echo, recipe.Loops);
        return Normalise(samples, recipe.Loops, recipe.Level);
    }

    /// <summary>
    /// The largest step between samples that one voice makes by itself, held at a pitch with no
    /// envelope: a clip stepping further than its loudest voice does has a click in it.
    /// </summary>
    public float SteadyStep(Voice voice, int pitch)
    {
        var seconds = voice.Wave == Waveform.Noise ? 2.0 : 0.1;
        var length = (int)(seconds * Rate);
        var buffer = new float[length];
        var hz = Hz(pitch + Math.Max(0, voice.Bend) + voice.Vibrato);
        var osc = new Oscillator(voice, _tables.For(voice.Wave, hz), seed: 12345);
        for (var i = 0; i < length; i++) buffer[i] = osc.Next(hz);
        var largest = 0f;
        for (var i = length / 4; i < length; i++) largest = Math.Max(largest, Math.Abs(buffer[i] - buffer[i - 1]));
        return largest * voice.Level;
    }

    /// <summary>The highest pitch a track's line reaches, bends and slides included.</summary>
    public static int HighestPitch(SoundRecipe recipe, Track track)
    {
        var key = track.Voice.Pitched ? recipe.Key : 0;
        var top = 0;
        foreach (var note in NoteScript.Parse(track.Notes)) top = Math.Max(top, Math.Max(note.Pitch, note.EndPitch) + key);
        return top;
    }

    private static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private static int TailSamples(SoundRecipe recipe)
    {
        var release = recipe.Tracks.Count == 0 ? 0 : recipe.Tracks.Max(t => Math.Max(t.Voice.Envelope.Release, NoteShape.MinRamp));
        var echo = recipe.Echo.IsNone ? 0 : recipe.Echo.Delay * EchoRepeats(recipe.Echo);
        return (int)((release + echo + 0.01) * Rate);
    }

    private static int EchoRepeats(Echo echo) => echo.Feedback <= 0 ? 1 : 1 + (int)Math.Ceiling(Math.Log(0.001) / Math.Log(echo.Feedback));

    private void AddTrack(Span<float> samples, SoundRecipe recipe, Track track)
    {
        var notes = NoteScript.Parse(track.Notes);
        var step = recipe.StepSeconds(track);
        var lineSeconds = NoteScript.Steps(track.Notes) * step;
        if (lineSeconds <= 0) return;
        var key = track.Voice.Pitched ? recipe.Key : 0;
        var laps = Math.Max(1, (int)Math.Round(recipe.Seconds / lineSeconds));
        for (var lap = 0; lap < laps; lap++)
            foreach (var note in notes)
            {
                var at = lap * lineSeconds + note.Start * step;
                var gate = Math.Max(0.01, note.Length * step - Articulation);
                AddNote(samples, recipe.Loops, at, gate, note with { Pitch = note.Pitch + key, EndPitch = note.EndPitch + key },
                    track.Voice, track.Level * note.Velocity, seed: lap * 7919 + note.Start * 31 + note.Pitch);
            }
    }

    private void AddNote(Span<float> samples, bool loops, double at, double gate, Note note, Voice voice, float level, int seed)
    {
        var shape = new NoteShape(voice.Envelope, gate);
        var start = (int)Math.Round(at * Rate);
        var count = (int)(shape.Seconds * Rate);
        var highest = Math.Max(note.Pitch, note.EndPitch) + Math.Max(0, voice.Bend) + voice.Vibrato;
        var osc = new Oscillator(voice, _tables.For(voice.Wave, Hz(highest)), seed);
        var gain = level * voice.Level;
        // Pitch and loudness move at a control rate, the loudness drawn straight between its points:
        // a thirtieth of the work, and no corner a listener could hear.
        for (var i = 0; i < count; i += ControlBlock)
        {
            var n = Math.Min(ControlBlock, count - i);
            var from = (float)shape.At(i / (double)Rate);
            var to = (float)shape.At((i + n) / (double)Rate);
            var hz = Hz(PitchAt(note, voice, (i + n / 2.0) / Rate, gate));
            for (var k = 0; k < n; k++)
            {
                var index = start + i + k;
                if (loops) index %= samples.Length;
                else if (index >= samples.Length) return;
                samples[index] += gain * (from + (to - from) * k / n) * osc.Next(hz);
            }
        }
    }

    private static double PitchAt(Note note, Voice voice, double t, double gate)
    {
        double pitch = note.Pitch;
        if (note.Slides) pitch += (note.EndPitch - note.Pitch) * Math.Min(1, t / gate);
        if (voice.Bend != 0 && t < voice.BendTime) pitch += voice.Bend * (1 - t / voice.BendTime) * (1 - t / voice.BendTime);
        if (voice.Vibrato > 0 && t > VibratoDelay) pitch += voice.Vibrato * Math.Min(1, (t - VibratoDelay) / 0.2) * Math.Sin(Math.Tau * VibratoHz * (t - VibratoDelay));
        return pitch;
    }

    /// <summary>
    /// Repeats of the sound, each a little darker. A loop's echo runs twice round the loop, so the
    /// repeats that spill past its end are the ones heard at its start. Worked in place: only the last
    /// delay's worth of dry and wet samples is kept aside, never a second copy of the clip.
    /// </summary>
    internal static void AddEcho(Span<float> samples, Echo echo, bool loops)
    {
        var delay = Math.Max(1, (int)(echo.Delay * Rate));
        var n = samples.Length;
        // The dry and wet samples one delay back, by index modulo the delay.
        var dry = new float[delay];
        var wet = new float[delay];
        var dark = 0f;
        if (loops)
        {
            // The first lap round only warms the echo up: it leaves the dry samples alone, and what it
            // ends with is what the second lap's start hears.
            for (var i = 0; i < n; i++)
            {
                var from = i - delay;
                var before = from < 0 ? 0f : wet[i % delay];
                dark += 0.35f * (samples[from < 0 ? from + n : from] + echo.Feedback * before - dark);
                wet[i % delay] = dark;
            }
            var tailDry = samples[Math.Max(0, n - delay)..].ToArray();
            var tailWet = new float[tailDry.Length];
            for (var k = 0; k < tailWet.Length; k++) tailWet[k] = wet[(n - tailWet.Length + k) % delay];
            for (var i = 0; i < n; i++)
            {
                var from = i - delay;
                var (d, w) = from < 0 ? (tailDry[from + tailDry.Length], tailWet[from + tailWet.Length]) : (dry[i % delay], wet[i % delay]);
                dark += 0.35f * (d + echo.Feedback * w - dark);
                dry[i % delay] = samples[i];
                wet[i % delay] = dark;
                samples[i] += echo.Mix * dark;
            }
            return;
        }
        for (var i = 0; i < n; i++)
        {
            var shown = 0f;
            if (i >= delay)
            {
                dark += 0.35f * (dry[i % delay] + echo.Feedback * wet[i % delay] - dark);
                shown = dark;
            }
            dry[i % delay] = samples[i];
            wet[i % delay] = shown;
            samples[i] += echo.Mix * shown;
        }
    }

    private static float Normalise(Span<float> samples, bool loops, float level)
    {
        var loudness = loops ? Loudness.Integrated(samples, Rate, loops: true) : Loudness.Loudest(samples, Rate, 0.1);
        if (double.IsNegativeInfinity(loudness)) return 1;
        var gain = (float)Math.Pow(10, ((loops ? TuneLoudness : CueLoudness) + level - loudness) / 20);
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        var most = loops ? TunePeak : CuePeak;
        if (peak * gain > most) gain = most / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return gain;
    }
}
