/*
 * Describes the duel's looping-style tune and its cues as recipes, each under a name that other
 * code plays it by. Bass and pad are both derived from one chord string, while lead and drums are
 * written out, and one key shift applies to everything so the cues stay in tune with the music.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Games.Dance;

/// <summary>The dance duel's four-on-the-floor saw-lead tune in A minor at 124 beats a minute, and its move cues.</summary>
public static class DanceSounds
{
    public const string Music = "music.dance";
    /// <summary>
    /// Played by PlayerBehaviour.Move on each match, even once the duel is won.
    /// </summary>
    public const string MoveRight = "dance.right";
    /// <summary>
    /// Cued as a wrong move begins its hold, before the game-over panel; after a win wrong moves
    /// stay silent.
    /// </summary>
    public const string MoveWrong = "dance.wrong";
    public const string Win = "dance.win";
    public const string Lose = "dance.lose";

    /// <summary>
    /// Notes are written in C minor and lowered three semitones: c5 sounds as a4, giving A minor.
    /// </summary>
    private const int Key = -3;
    /// <summary>
    /// One chord a bar: 16 chords against the lead's 16 bars of eight steps, so lengthen both
    /// together.
    /// </summary>
    private const string Chords = "Cm Cm Ab Bb Cm Cm Ab Bb | Fm Fm Cm Cm Ab Bb Cm Cm";

    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(Music, 124,
                new Track(SawLead,
                    "c5 . . eb . f . g | . bb4 . c5 - . . . | c5 . . eb . f . ab | g - f - d - bb4 . | " +
                    "c5 . . eb . f . g | . bb . c6 - . g5 . | ab - g - f - eb - | f - - - d - . . | " +
                    "f . ab . c6 . ab5 . | c6 - bb5 - ab - f - | g . eb . g . c6 . | bb5 - g - eb - . . | " +
                    "ab . c6 . eb6 . c6 . | d6 - bb5 - f - d - | eb - d - c - g4 - | c5 - - - . . . ."),
                new Track(SynthBass, Line(Chords, "1 . 1 8 . 1 7 .", 2)),
                new Track(Pad, Held(Chords, 4)),
                new Track(Kick, "c2 . c2 . c2 . c2 .") { Level = 0.6f },
                new Track(Snare, ". . x . . . x ."),
                new Track(Hat, ". x . x . x . !x"))
            with { Key = Key },
        SoundRecipe.Cue(MoveRight, 480, new Track(Bell, "e6 b6 - -") { Level = 0.8f }) with { Key = Key },
        // A wrong move: the record stops with a scratch and a sour fall.
        SoundRecipe.Cue(MoveWrong, 240,
                new Track(Puff with { Brightness = 3500f }, "x . . . . ."),
                new Track(Buzz, "c4>c3 - - eb3>b2 - -"))
            with { Key = Key, DucksMusic = true },
        SharedCues.Win(Win, Key, SawLead),
        SharedCues.Lose(Lose, Key, SawLead),
    };
}
