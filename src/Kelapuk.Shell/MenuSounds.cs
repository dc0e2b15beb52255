/*
 * Defines the menu's music as text scores, one recipe for each of the two panels. The name
 * constants link a recipe in All to the looping source that MenuScene creates with the same name.
 * Within a tune, the bass and the pad are both derived from one chord string, so a chord changed
 * there changes in both.
 */
using Kelapuk.Engine;
using static Kelapuk.Core.ChordLines;
using static Kelapuk.Core.Instruments;

namespace Kelapuk.Shell;

/// <summary>The menu's two tunes: a light flute tune in C for the main panel, a slow music box in F for the settings.</summary>
public static class MenuSounds
{
    public const string MainMusic = "music.menu";
    public const string SettingsMusic = "music.settings";

    /// <summary>
    /// One chord for each bar of eight steps: 16 here, to match the 16 bars of the flute melody.
    /// Adding a bar to one means adding it to the other.
    /// </summary>
    private const string MainChords = "C G Am F C G F G | Am F C G F G C C";
    /// <summary>
    /// Twelve chords for twelve bars, spelled in C; Key = 5 puts the tune five semitones up, in F.
    /// </summary>
    private const string SettingsChords = "C Am F G C Am Dm G F G C C";

    public static IEnumerable<SoundRecipe> All => new[]
    {
        SoundRecipe.Tune(MainMusic, 108,
            new Track(Flute,
                "e5 - g - c6 - b5 a | g - d - g - . . | a - c6 - b5 a g e | f - a - c6 - . . | " +
                "e5 - g - c6 - d6 e6 | d6 - b5 - g - . . | a5 - c6 - a5 - g f | g - - - . . d e | " +
                "e5 - a - c6 - b5 a | a - f - c - . . | e - g - c6 - e6 - | d6 - c6 b5 g - . . | " +
                "a5 - - c6 a5 - g f | g - b - d6 - c6 b5 | c6 - - - - - . . | . . . . g5 - a b"),
            new Track(Bass, Line(MainChords, "1 . . 5 8 . 5 .", 2)),
            new Track(SoftPad, Held(MainChords, 4)),
            new Track(Kick, "c2 . . . c2 . . .") { Level = 0.6f },
            new Track(Shaker, ". x . x . x . x")),
        SoundRecipe.Tune(SettingsMusic, 84,
                new Track(MusicBox,
                    "g5 - e - c - e - | a - - g e - . . | f - a - c6 - a5 - | g - - - . . . . | " +
                    "e - g - c6 - e6 - | d6 - c6 - a5 - . . | f - a - d6 - c6 - | b5 - - - g - . . | " +
                    "a - c6 - f6 - e6 - | d6 - b5 - g - d6 - | c6 - - - - - . . | . . . . . . . ."),
                new Track(Bass with { Level = 0.7f }, Line(SettingsChords, "1 - - - 5 - - -", 2)),
                new Track(SoftPad, Held(SettingsChords, 4)))
            with { Key = 5, Echo = new Echo(0.32f, 0.3f, 0.25f) },
    };
}
