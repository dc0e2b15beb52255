/*
 * Describes the game's music and sound cues as recipes, each under a constant name. SortingScene
 * asks for the music, throw, win and lose sounds by those same constants, so a name and its recipe
 * must stay paired.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Games.Sorting;

/// <summary>The sorting game's easy clarinet tune in B flat at 100 beats a minute, and the throw and the bins' answers.</summary>
public static class SortingSounds
{
    public const string Music = "music.sorting";
    public const string Throw = "sorting.throw";
    public const string BinRight = "sorting.right";
    public const string BinWrong = "sorting.wrong";
    public const string Win = "sorting.win";
    public const string Lose = "sorting.lose";

    /// <summary>
    /// Notes and chords are written in C; this shift of two semitones down makes them sound in B
    /// flat.
    /// </summary>
    private const int Key = -2;
    /// <summary>
    /// One chord for each bar of the melody, sixteen in all with eight on either side of the bar
    /// line, so a change in the tune's length needs the same change here.
    /// </summary>
    private const string Chords = "C Am Dm G C Am Dm G | F Fm C Am Dm G C C";

    /// <summary>
    /// Each read builds the recipes anew. The throw and wrong-bin cues take no Key and stay at
    /// their written pitch.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(Music, 100,
                new Track(Clarinet,
                    "e5 - - g - e c - | a4 - - c5 - e - . | f - - a - f d - | g - - - b4 - d5 - | " +
                    "e - - g - c6 - b5 | a - - e - c - . | d - f - a - c6 - | b5 - - - . . . . | " +
                    "a5 - - c6 - a5 f - | ab - - c6 - ab5 f - | g - - e - c - e | a - - - . . . . | " +
                    "f - a - d6 - c6 - | b5 - d6 - g5 - b - | c6 - - - g5 - e - | c - - - . . . ."),
                new Track(Bass, Line(Chords, "1 . . 5 . . 8 .", 2)),
                new Track(SoftPad, Held(Chords, 4)),
                new Track(Kick, "c2 . . . . . c2 .") { Level = 0.7f },
                new Track(Snare, ". . x . . . x .") { Level = 0.5f },
                new Track(Shaker, ". x . x . x . x"))
            with { Key = Key },
        SoundRecipe.Cue(Throw, 400, new Track(Puff with { Brightness = 3000f, Envelope = new Envelope(0.06f, 0.15f, 0f, 0.06f) }, "x - -"),
            new Track(Flute with { Level = 0.4f }, "c5>c6 - -")) with { Level = -3 },
        SoundRecipe.Cue(BinRight, 480, new Track(Bell, "c6 e g - - -")) with { Key = Key },
        SoundRecipe.Cue(BinWrong, 240, new Track(Buzz, "e3 - eb3 - - -"), new Track(Thump, "c3")) with { DucksMusic = true },
        SharedCues.Win(Win, Key, Clarinet),
        SharedCues.Lose(Lose, Key, Clarinet),
    };
}
