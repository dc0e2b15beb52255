/*
 * Describes the game's music and effects as recipes written in note text. The constants are the
 * names that tie a recipe to its players: the scene asks for a sound by the same name its recipe
 * carries here. Winning and losing use shared cues, given this game's key and lead instrument so
 * that they match the tune.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Games.Feeding;

/// <summary>The feeding game's bouncy marimba tune in G at 132 beats a minute, and the sounds of eating.</summary>
public static class FeedingSounds
{
    public const string Music = "music.feeding";
    public const string Open = "feeding.open";
    public const string Bite = "feeding.bite";
    public const string DuckEscaped = "feeding.escape";
    public const string PlasticEaten = "feeding.plastic";
    public const string Win = "feeding.win";
    public const string Lose = "feeding.lose";

    /// <summary>
    /// The notes are written in C and shifted down five semitones, which makes a written C sound as
    /// G.
    /// </summary>
    private const int Key = -5;
    /// <summary>
    /// One chord for each bar of the melody: 8 + 8 + 4 = 20 chords against 20 bars of eight steps.
    /// The bass and the pad both follow this line, so adding or cutting a melody bar needs the same
    /// change here.
    /// </summary>
    private const string Chords = "C F C G C F G C | F G Em Am F G C C | Am Em F G";

    /// <summary>
    /// Reading this builds the recipes anew each time, so keep the result if it is needed more than
    /// once.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(Music, 132,
                new Track(Marimba,
                    "e5 g e g c6 . g5 . | a c6 a c6 f6 . c6 . | e6 d6 c6 . g5 . e . | d e g . b . g . | " +
                    "e g e g c6 . g5 . | a c6 a c6 f6 . a6 . | g6 f6 d6 . b5 . d6 . | c6 . g5 . c6 - . . | " +
                    "a5 - c6 - a5 - f - | g - b - d6 - b5 - | e - g - b - g - | a - - - e - . . | " +
                    "f - a - c6 - f6 - | e6 - d6 - b5 - g - | c6 e6 d6 c6 b5 c6 g5 e | c - - - . . . . | " +
                    "a4 c5 e a . e c e | g b e6 . b5 . g . | a c6 f6 . c6 . a5 . | b d6 g6 . d6 . b5 ."),
                new Track(Bass, Line(Chords, "1 . 5 . 1 . 5 .", 3)),
                new Track(SoftPad with { Level = 0.25f }, Held(Chords, 4)),
                new Track(Kick, "c2 . . . c2 . . .") { Level = 0.6f },
                new Track(Snare, ". . x . . . x .") { Level = 0.7f },
                new Track(Shaker, "!x x x x !x x x x"))
            with { Key = Key },
        SoundRecipe.Cue(Open, 600, new Track(Blip, "g4>d5")) with { Level = -3 },
        SoundRecipe.Cue(Bite, 480, new Track(Thump, "g3"), new Track(Puff with { Brightness = 1800f }, "x") { Level = 0.7f }),
        // A duck that got away quacks off, falling.
        SoundRecipe.Cue(DuckEscaped, 300, new Track(Buzz with { Brightness = 1800f, Vibrato = 0.5f }, "a4>e4 - . e4>b3 - -")),
        // Plastic is no food: a crinkle and a sour clash.
        SoundRecipe.Cue(PlasticEaten, 300,
                new Track(Puff with { Brightness = 4500f, Envelope = new Envelope(0.005f, 0.3f, 0f, 0.05f) }, "x x x"),
                new Track(Buzz, "c#4+g4 - - -"))
            with { DucksMusic = true },
        SharedCues.Win(Win, Key, Marimba),
        SharedCues.Lose(Lose, Key, Marimba),
    };
}
