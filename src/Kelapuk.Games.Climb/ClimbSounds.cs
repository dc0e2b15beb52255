/*
 * Holds the race's music and cues as recipes, under the string names by which the scene and the
 * climbers ask for them. ClimbScene loops Music on the controller and gives it Lose and, in the
 * last level, Win; PlayerManjatBase plays Step for each press that counts. All builds a new array
 * of recipes at each read.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Games.Climb;

/// <summary>The climbing race's heroic brass tune in E minor at 116 beats a minute, and the climber's step.</summary>
public static class ClimbSounds
{
    public const string Music = "music.climb";
    public const string Step = "climb.step";
    public const string Win = "climb.win";
    public const string Lose = "climb.lose";

    private const int Key = 4;
    /// <summary>
    /// Sixteen chords, one for each bar of the brass melody, shared by bass and pad. They are
    /// written in C minor and Key lifts them four semitones to E minor, so a changed bar must
    /// change here and in the melody.
    /// </summary>
    private const string Chords = "Cm Bb Ab Bb Cm Bb Ab G | Ab Bb Cm Cm Fm G Cm Cm";

    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(Music, 116,
                new Track(Brass,
                    "g4 - c5 - eb - g - | f - d - bb4 - . . | ab4 - c5 - eb - ab - | g - f - d - . . | " +
                    "g4 - c5 - eb - g - | bb - ab - g - f - | eb - f - g - c6 - | b5 - - - g - . . | " +
                    "c6 - - bb5 ab - g - | f - - g ab - bb - | c6 - eb6 - d6 - c6 - | g5 - - - . . . . | " +
                    "ab - c6 - f6 - eb6 - | d6 - b5 - g - f - | eb - d - c - b4 - | c5 - - - . . . ."),
                new Track(Bass, Line(Chords, "1 . 1 . 5 . 1 .", 2)),
                new Track(Pad, Held(Chords, 4)),
                new Track(Kick, "c2 . . c2 c2 . . ."),
                new Track(Snare, ". . x . . . x .") { Level = 0.8f },
                new Track(Hat, "x . x . x . x x") { Level = 0.8f })
            with { Key = Key, Echo = new Echo(0.26f, 0.25f, 0.2f) },
        SoundRecipe.Cue(Step, 600, new Track(Marimba, "g4>c5"), new Track(Thump, "c4") { Level = 0.4f }) with { Key = Key, Level = -6 },
        SharedCues.Win(Win, Key, Brass),
        SharedCues.Lose(Lose, Key, Brass),
    };
}
