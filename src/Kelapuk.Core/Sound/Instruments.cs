/*
 * Defines ready-made voices that recipes hand to their tracks, each a waveform and an envelope
 * with two further numbers, some with vibrato or a bend set on top. No field is built from
 * another, so their order is free. SharedCues passes them on as they stand or varies them using
 * "with", which makes a changed copy and leaves the voice here alone.
 */
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>The voices the game's tunes and cues are played on.</summary>
public static class Instruments
{
    /// <summary>
    /// A vibrato set here does not carry into SharedCues.Lose, which puts 0.3 on whatever lead it
    /// is given.
    /// </summary>
    public static readonly Voice Flute = new(Waveform.Triangle, new Envelope(0.03f, 0.4f, 0.7f, 0.08f), 0.9f, 5000f) { Vibrato = 0.15f };
    public static readonly Voice MusicBox = new(Waveform.Sine, Envelope.Pluck(0.9f, 0.25f), 1f, 8000f);
    /// <summary>
    /// The gehu cue overrides Brightness with 5000, while the level-up cue plays this voice
    /// unchanged.
    /// </summary>
    public static readonly Voice SquareLead = new(Waveform.Square, new Envelope(0.005f, 0.25f, 0.45f, 0.05f), 0.45f, 3500f);
    public static readonly Voice SawLead = new(Waveform.Saw, new Envelope(0.01f, 0.2f, 0.6f, 0.06f), 0.5f, 2600f) { Vibrato = 0.1f };
    /// <summary>
    /// The countdown tick replaces this envelope with Envelope.Pluck(0.06f); the go cue keeps it.
    /// </summary>
    public static readonly Voice Marimba = new(Waveform.Triangle, Envelope.Pluck(0.35f, 0.08f), 1f, 3000f);
    public static readonly Voice Brass = new(Waveform.Saw, new Envelope(0.05f, 0.3f, 0.8f, 0.1f), 0.6f, 1800f);
    public static readonly Voice Clarinet = new(Waveform.Square, new Envelope(0.04f, 0.2f, 0.8f, 0.08f), 0.5f, 1500f) { Vibrato = 0.08f };

    public static readonly Voice Bass = new(Waveform.Triangle, new Envelope(0.005f, 0.3f, 0.6f, 0.05f), 0.9f, 1200f);
    public static readonly Voice SynthBass = new(Waveform.Saw, new Envelope(0.005f, 0.2f, 0.5f, 0.05f), 0.55f, 700f);
    public static readonly Voice Pad = new(Waveform.Saw, new Envelope(0.3f, 0.6f, 0.7f, 0.4f), 0.18f, 1100f);
    /// <summary>
    /// SharedCues.Win holds three-note chords on this voice, so a change is heard on three notes at
    /// once.
    /// </summary>
    public static readonly Voice SoftPad = new(Waveform.Triangle, new Envelope(0.4f, 0.8f, 0.8f, 0.5f), 0.35f, 1500f);

    public static readonly Voice Kick = new(Waveform.Sine, new Envelope(0.002f, 0.2f, 0f, 0.03f), 0.55f, 2000f) { Bend = 24f, BendTime = 0.05f };
    public static readonly Voice Snare = new(Waveform.Noise, new Envelope(0.002f, 0.14f, 0f, 0.04f), 0.45f, 4500f);
    public static readonly Voice Hat = new(Waveform.Noise, new Envelope(0.001f, 0.04f, 0f, 0.02f), 0.22f, 7000f);
    public static readonly Voice Shaker = new(Waveform.Noise, new Envelope(0.02f, 0.05f, 0f, 0.03f), 0.18f, 6000f);

    public static readonly Voice Bell = new(Waveform.Sine, Envelope.Pluck(1.2f, 0.3f), 1f, 9000f);
    public static readonly Voice Blip = new(Waveform.Triangle, Envelope.Pluck(0.08f, 0.02f), 1f, 6000f);
    public static readonly Voice Thump = new(Waveform.Sine, new Envelope(0.002f, 0.1f, 0f, 0.03f), 1f, 1500f) { Bend = 12f, BendTime = 0.04f };
    public static readonly Voice Puff = new(Waveform.Noise, new Envelope(0.01f, 0.12f, 0f, 0.05f), 0.6f, 2500f);
    public static readonly Voice Buzz = new(Waveform.Saw, new Envelope(0.01f, 0.4f, 0.5f, 0.08f), 0.6f, 1200f);
}
