using Kelapuk.Engine;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Core;

/// <summary>
/// The cues every scene shares, and the win and lose fanfares that each game plays in its own key on
/// its own lead voice.
/// </summary>
public static class SharedCues
{
    public const string Button = "button";
    public const string Toggle = "toggle";
    public const string Gehu = "gehu";
    public const string Tick = "countdown.tick";
    public const string Go = "countdown.go";
    public const string LevelUp = "level.up";
    public const string Heart = "heart";

    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Cue(Button, 600, new Track(Blip, "e6"), new Track(Thump, "c4") { Level = 0.5f }),
        SoundRecipe.Cue(Toggle, 480, new Track(Blip, "g5 c6")),
        SoundRecipe.Cue(Gehu, 480, new Track(SquareLead with { Brightness = 5000f }, "b5 e6 - - - -")) with { Echo = new Echo(0.09f, 0.3f, 0.25f) },
        SoundRecipe.Cue(Tick, 600, new Track(Marimba with { Envelope = Envelope.Pluck(0.06f) }, "c6")) with { Level = -3 },
        SoundRecipe.Cue(Go, 300, new Track(Bell, "c5+e5+g5+c6 - - -"), new Track(Marimba, "c6")),
        SoundRecipe.Cue(LevelUp, 400, new Track(SquareLead, "c5 e g c6 e g - - -"), new Track(Bass, "c3 - - - g3 - - - -"))
            with { Echo = new Echo(0.12f, 0.3f, 0.3f) },
        SoundRecipe.Cue(Heart, 360, new Track(Bell, "a5 e6 - - -"), new Track(Thump, "a3")),
    };

    /// <summary>A bright rising fanfare in <paramref name="key"/> (semitones over C), played by <paramref name="lead"/>.</summary>
    public static SoundRecipe Win(string name, int key, Voice lead) =>
        SoundRecipe.Cue(name, 300,
                new Track(lead, "c5 e g c6 - . g5 !c6 - - - - - -"),
                new Track(Bass, "c3 - - - - - g2 c3 - - - - - -"),
                new Track(SoftPad, "c4+e4+g4 - - - - - f4+a4+c5 c4+e4+g4 - - - - - -"))
            with { Key = key, Echo = new Echo(0.18f, 0.35f, 0.3f), DucksMusic = true };

    /// <summary>A falling, sighing line in <paramref name="key"/>, played by <paramref name="lead"/>.</summary>
    public static SoundRecipe Lose(string name, int key, Voice lead) =>
        SoundRecipe.Cue(name, 200,
                new Track(lead with { Vibrato = 0.3f }, "g4 f# f e - - - -"),
                new Track(Bass, "c3 - b2 - bb2 - - -"))
            with { Key = key, Echo = new Echo(0.2f, 0.25f, 0.2f), DucksMusic = true };
}
