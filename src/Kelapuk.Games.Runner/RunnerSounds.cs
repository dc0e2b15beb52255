/*
 * Describes the runner's music and cues as recipes made of note strings, each registered under a
 * name constant that other code, such as RunnerScene, asks for. Melody and chords are written in C
 * and raised to D by Key. A sound added here needs both its constant and an entry in All.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Games.Runner;

/// <summary>The runner's driving square-lead tune in D at 150 beats a minute, and a cue for each of the hero's moves.</summary>
public static class RunnerSounds
{
    public const string Music = "music.runner";
    public const string Jump = "runner.jump";
    /// <summary>
    /// The duck slides down from g4 to c4 and standing up plays the same two notes in reverse, so
    /// the pair sounds like one move and its undoing.
    /// </summary>
    public const string Duck = "runner.duck";
    public const string StandUp = "runner.standup";
    public const string Land = "runner.land";
    public const string Win = "runner.win";
    public const string Lose = "runner.lose";

    /// <summary>
    /// Two semitones, from the written C up to D. Land is the one recipe that does not take it, so
    /// its thump stays at the written pitch.
    /// </summary>
    private const int Key = 2;
    /// <summary>
    /// Twenty chords against the twenty bars of the lead, eight steps to a bar, like the bass
    /// pattern. Adding or dropping a chord calls for the same change in the lead, or the two drift
    /// apart.
    /// </summary>
    private const string Chords = "C C F G C C F G | Am F C G Am F G G | F G C C";

    /// <summary>
    /// Builds a new array of recipes on each read, so a caller that needs them repeatedly should
    /// keep the result.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(Music, 150,
                new Track(SquareLead,
                    "c5 . e g . c6 . g5 | a . g e . c . d | f . a c6 . a5 . f | g - d . g . b . | " +
                    "c6 . b5 c6 . g5 . e | f . e c . e . g | a . c6 f6 . e6 . c6 | d6 - - . b5 . g . | " +
                    "a - c6 - e6 - c6 a5 | f - a - c6 - a5 f | g - c6 - e6 - d6 c6 | b5 - d6 - g6 - . . | " +
                    "e6 - d6 c6 b5 c6 a5 - | c6 - a5 - f - a - | g - b - d6 - f6 - | g6 - - - . . . . | " +
                    "a5 . c6 . f6 . e6 . | d6 . b5 . g . b . | c6 . g5 . e . g . | c6 - - - . . . ."),
                new Track(SynthBass, Line(Chords, "1 1 8 1 1 1 8 5", 2)),
                new Track(Kick, "c2 . . . c2 . . .") { Level = 0.7f },
                new Track(Snare, ". . x . . . x ."),
                new Track(Hat, "!x 'x x 'x !x 'x x 'x"))
            with { Key = Key },
        SoundRecipe.Cue(Jump, 400, new Track(SquareLead with { Brightness = 3000f }, "c5>c6 - -")) with { Key = Key },
        SoundRecipe.Cue(Duck, 400, new Track(Marimba, "g4>c4 -"), new Track(Puff, "x") { Level = 0.5f }) with { Key = Key },
        SoundRecipe.Cue(StandUp, 400, new Track(Marimba, "c4>g4 -")) with { Key = Key },
        SoundRecipe.Cue(Land, 400, new Track(Thump, "c3"), new Track(Puff with { Brightness = 1500f }, "x") { Level = 0.6f }),
        SharedCues.Win(Win, Key, SquareLead),
        // The hero runs into a ghost: a thud, then the falling line.
        SoundRecipe.Cue(Lose, 200,
                new Track(Thump, "c3 . . . . . . . ."),
                new Track(Puff, "x . . . . . . . ."),
                new Track(SquareLead with { Vibrato = 0.3f }, ". g4 f# f e - - - -"),
                new Track(Bass, ". c3 b2 bb2 a2 - - - -"))
            with { Key = Key, Echo = new Echo(0.2f, 0.25f, 0.2f), DucksMusic = true },
    };
}
