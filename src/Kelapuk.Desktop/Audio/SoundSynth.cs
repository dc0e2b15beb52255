/*
 * Turns a cue name into samples: Make picks a recipe, the recipe asks Take for cleared room in
 * _buffer, fills it and returns that same span. Blip, Drop and Whoosh write each sample once,
 * while Notes and Tune add to what is there, Tune by laying melody, bass and kicks over one
 * another with AddNote and AddKick. Because the clips share one buffer, a caller must be done with
 * a span, or have copied it, before the next Make or Dispose.
 */
using System.Runtime.InteropServices;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Makes every sound of the game from oscillators and noise; no sound file is used. Each clip is mixed
/// into one buffer that the next clip reuses, outside the managed heap, so that once the clips are made
/// and the synth disposed no sample memory stays behind.
/// </summary>
internal sealed unsafe class SoundSynth : IDisposable
{
    private float* _buffer;
    private int _capacity;

    /// <summary>
    /// Samples per second. It sets the buffer lengths and the phase steps, so a clip played at
    /// another rate changes in both pitch and tempo.
    /// </summary>
    public const int Rate = 22050;

    // Notes as semitones (MIDI numbers for the cues, steps above the key for the tunes; -1 rests).
    private static readonly int[] PickupNotes = { 76, 83, 88 };
    private static readonly int[] WinNotes = { 72, 76, 79, 84, 84 };
    private static readonly int[] LoseNotes = { 67, 66, 65, 64 };
    private static readonly int[] MenuMusicMelody = { 0, 4, 7, 9, 7, 4, 2, -1, 0, 2, 4, 7, 9, 12, 9, -1, 7, 9, 7, 4, 2, 4, 0, -1, 2, 4, 2, 0, -3, 0, 0, -1 };
    private static readonly int[] MenuMusicBass = { 0, 0, 5, 5, 7, 7, 0, 0 };
    private static readonly int[] SideMusicMelody = { 0, -1, 3, -1, 7, -1, 5, 3, 0, -1, 3, 5, 7, -1, -1, -1, 8, -1, 7, -1, 5, -1, 3, 2, 0, -1, -1, -1, -1, -1, -1, -1 };
    private static readonly int[] SideMusicBass = { 0, 0, 8, 8, 5, 5, 7, 7 };
    private static readonly int[] GameMusicMelody = { 0, 0, 7, 0, 5, 0, 7, 9, 0, 0, 7, 0, 12, 10, 9, 7, 5, 5, 9, 5, 7, 5, 4, 2, 0, 2, 4, 5, 7, -1, 7, -1 };
    private static readonly int[] GameMusicBass = { 0, 0, 5, 5, 3, 3, 7, 7 };
    private static readonly int[] DanceMusicMelody = { 0, -1, 0, 3, -1, 5, 7, -1, 10, -1, 7, 5, 3, -1, 0, -1, 0, -1, 0, 3, -1, 5, 7, 10, 12, -1, 10, 7, 5, 3, 0, -1 };
    private static readonly int[] DanceMusicBass = { 0, 0, 0, 0, 5, 5, 3, 3 };

    /// <summary>The clip's samples (-1..1), by the cue name the game gives it; valid until the next call.</summary>
    public ReadOnlySpan<float> Make(string clip) => clip switch
    {
        "click" => Blip(1100, 0.06f, 0.5f),
        "pickup" => Notes(PickupNotes, 0.07f, Wave.Square, 0.28f),
        "whoosh" => Whoosh(0.3f),
        "step" => Drop(240, 110, 0.12f),
        "win" => Notes(WinNotes, 0.16f, Wave.Triangle, 0.5f, holdLast: 0.5f),
        "lose" => Notes(LoseNotes, 0.22f, Wave.Square, 0.25f, holdLast: 0.45f, vibrato: true),
        "music.menu" => Tune(112, 60, MenuMusicMelody, MenuMusicBass),
        "music.side" => Tune(84, 57, SideMusicMelody, SideMusicBass, soft: true),
        "music.game" => Tune(140, 62, GameMusicMelody, GameMusicBass),
        "music.dance" => Tune(124, 64, DanceMusicMelody, DanceMusicBass, beat: true),
        _ => Blip(660, 0.08f, 0.3f),
    };

    private enum Wave { Sine, Square, Triangle }

    /// <summary>
    /// Phase is in cycles and may grow past 1, since only its fraction counts. The triangle starts
    /// at its peak (phase 0 gives 1, 0.25 gives 0, 0.5 gives -1), so the callers' envelopes must
    /// rise from 0 to avoid a jump.
    /// </summary>
    private static float Osc(Wave w, double phase) => w switch
    {
        Wave.Square => phase % 1 < 0.5 ? 0.6f : -0.6f,
        Wave.Triangle => (float)(4 * Math.Abs(phase % 1 - 0.5) - 1),
        _ => (float)Math.Sin(phase * Math.Tau),
    };

    /// <summary>The buffer's first <paramref name="length"/> samples, silent.</summary>
    private Span<float> Take(int length)
    {
        if (_capacity < length)
        {
            // The old samples are not carried over, so the old block can go first; a span handed
            // out earlier is dead from here. On the first call the pointer is null, which Free
            // accepts.
            NativeMemory.Free(_buffer);
            _buffer = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
            _capacity = length;
        }
        var span = new Span<float>(_buffer, length);
        // Native memory comes with leftover values, and Notes and Tune add to the samples, so
        // without this the last clip would sound through.
        span.Clear();
        return span;
    }

    /// <summary>
    /// Free takes null, so a second Dispose does no harm, and the zero capacity makes a later Make
    /// allocate anew instead of writing through a freed pointer.
    /// </summary>
    public void Dispose()
    {
        NativeMemory.Free(_buffer);
        _buffer = null;
        _capacity = 0;
    }

    private static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private Span<float> Blip(double hz, float seconds, float volume)
    {
        var s = Take((int)(Rate * seconds));
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            s[i] = volume * (float)(Math.Sin(t * hz * Math.Tau) * Math.Exp(-t * 60));
        }
        return s;
    }

    private Span<float> Drop(double from, double to, float seconds)
    {
        var s = Take((int)(Rate * seconds));
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var k = i / (double)s.Length;
            // The phase is summed step by step because the pitch moves. Time multiplied by the
            // current pitch would sweep twice as far: 240 to 110 Hz would end at -20, not 110.
            phase += (from + (to - from) * k) / Rate;
            s[i] = 0.6f * (float)(Math.Sin(phase * Math.Tau) * (1 - k));
        }
        return s;
    }

    private Span<float> Whoosh(float seconds)
    {
        var s = Take((int)(Rate * seconds));
        var random = new Random(7);
        var low = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var k = i / (float)s.Length;
            var cut = 0.05f + 0.4f * k;
            // One-pole low-pass: low moves a share of the way to each new noise value, and that
            // share grows from 0.05 to nearly 0.45, so the sound brightens. As it stays below 1,
            // low cannot leave -1..1.
            low += cut * ((float)random.NextDouble() * 2 - 1 - low);
            s[i] = 0.5f * low * MathF.Sin(MathF.PI * k);
        }
        return s;
    }

    private Span<float> Notes(int[] midi, float noteSeconds, Wave wave, float volume, float holdLast = 0, bool vibrato = false)
    {
        // Only the last note is lengthened: "win" lasts 5 * 0.16 + 0.5 = 1.3 s, its last note 0.66
        // s.
        var total = midi.Length * noteSeconds + holdLast;
        var s = Take((int)(Rate * total));
        for (var n = 0; n < midi.Length; n++)
        {
            var start = (int)(n * noteSeconds * Rate);
            var length = (int)((noteSeconds + (n == midi.Length - 1 ? holdLast : 0)) * Rate);
            var phase = 0.0;
            for (var i = 0; i < length && start + i < s.Length; i++)
            {
                var t = i / (double)Rate;
                var hz = Hz(midi[n]) * (vibrato ? 1 + 0.012 * Math.Sin(t * 32) : 1);
                phase += hz / Rate;
                var env = Math.Min(1, t * 200) * Math.Exp(-t * (n == midi.Length - 1 ? 3 : 8));
                s[start + i] += volume * Osc(wave, phase) * (float)env;
            }
        }
        return s;
    }

    /// <summary>A looping tune: a melody of eighth notes (semitones over the root, -1 rests) over a bass of half bars.</summary>
    private Span<float> Tune(int bpm, int root, int[] melody, int[] bass, bool soft = false, bool beat = false)
    {
        // Half a beat: at 112 bpm 0.268 s, so 32 steps make about 8.57 s. The buffer ends with the
        // last step and no tail, which keeps the beat when it repeats.
        var eighth = 60.0 / bpm / 2;
        var s = Take((int)(melody.Length * eighth * Rate));
        var lead = soft ? Wave.Triangle : Wave.Square;
        for (var n = 0; n < melody.Length; n++)
        {
            if (melody[n] < 0) continue;
            AddNote(s, n * eighth, eighth * 0.9, Hz(root + 12 + melody[n]), lead, soft ? 0.12f : 0.09f, 10);
        }
        // The bass is spread over the melody's length: 32 steps over 8 entries give 4 eighths
        // each, struck twice, so a bass note falls on every second eighth.
        var barHalf = melody.Length * eighth / bass.Length;
        for (var b = 0; b < bass.Length; b++)
            for (var k = 0; k < 2; k++)
                AddNote(s, b * barHalf + k * barHalf / 2, barHalf / 2 * 0.95, Hz(root - 12 + bass[b]), Wave.Triangle, 0.22f, 4);
        // One kick a beat. Lead, bass and kick peak at 0.054, 0.22 and 0.35 here, so even together
        // they stay below 1.
        if (beat)
            for (var n = 0; n < melody.Length; n += 2)
                AddKick(s, n * eighth);
        return s;
    }

    private static void AddNote(Span<float> s, double at, double length, double hz, Wave wave, float volume, double decay)
    {
        var start = (int)(at * Rate);
        var count = (int)(length * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && start + i < s.Length; i++)
        {
            var t = i / (double)Rate;
            phase += hz / Rate;
            // Three factors: a rise over 1/300 s, the decay, and a straight fade over the last 10
            // ms (about 220 samples), so the note ends near 0 however far the decay has got.
            var env = Math.Min(1, t * 300) * Math.Exp(-t * decay) * Math.Min(1, (count - i) / (Rate * 0.01));
            s[start + i] += volume * Osc(wave, phase) * (float)env;
        }
    }

    private static void AddKick(Span<float> s, double at)
    {
        var start = (int)(at * Rate);
        var phase = 0.0;
        for (var i = 0; i < Rate * 0.12 && start + i < s.Length; i++)
        {
            var t = i / (double)Rate;
            phase += (120 - 70 * t / 0.12) / Rate;
            s[start + i] += 0.35f * (float)(Math.Sin(phase * Math.Tau) * Math.Exp(-t * 25));
        }
    }
}
