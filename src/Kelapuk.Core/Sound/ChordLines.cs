namespace Kelapuk.Core;

/// <summary>
/// Accompaniment written as chords, one per bar ("C G Am F"), and a bar's rhythm of chord tones, so
/// a bass or an arpeggio reads as what it plays: in "1 . 5 . 8 . 5 ." 1 is the root, 3 the third,
/// 5 the fifth, 7 the seventh under the octave, 8 the octave; dots and dashes rest and hold.
/// </summary>
public static class ChordLines
{
    private static readonly string[] Names = { "c", "c#", "d", "eb", "e", "f", "f#", "g", "ab", "a", "bb", "b" };

    /// <summary>Each bar's rhythm over its chord, from <paramref name="octave"/>.</summary>
    public static string Line(string chords, string rhythm, int octave)
    {
        var bars = new List<string>();
        foreach (var chord in Split(chords))
        {
            var (root, minor) = Chord(chord, octave);
            var tokens = Split(rhythm).Select(t => t switch
            {
                "1" => Name(root),
                "3" => Name(root + (minor ? 3 : 4)),
                "5" => Name(root + 7),
                "7" => Name(root + 10),
                "8" => Name(root + 12),
                _ => t,
            });
            bars.Add(string.Join(' ', tokens));
        }
        return string.Join(" | ", bars);
    }

    /// <summary>Each chord held for a bar of <paramref name="steps"/> steps, root, third and fifth.</summary>
    public static string Held(string chords, int octave, int steps = 8)
    {
        var bars = Split(chords).Select(chord =>
        {
            var (root, minor) = Chord(chord, octave);
            return $"{Name(root)}+{Name(root + (minor ? 3 : 4))}+{Name(root + 7)}" + string.Concat(Enumerable.Repeat(" -", steps - 1));
        });
        return string.Join(" | ", bars);
    }

    /// <summary>The note's name with its octave, as note lines write it (60 is "c4").</summary>
    public static string Name(int midi) => $"{Names[midi % 12]}{midi / 12 - 1}";

    private static IEnumerable<string> Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|");

    private static (int Root, bool Minor) Chord(string chord, int octave)
    {
        var letter = char.ToLowerInvariant(chord[0]) switch
        {
            'c' => 0, 'd' => 2, 'e' => 4, 'f' => 5, 'g' => 7, 'a' => 9, 'b' => 11,
            _ => throw new FormatException($"Not a chord: \"{chord}\""),
        };
        var at = 1;
        if (at < chord.Length && chord[at] == '#') { letter++; at++; }
        else if (at < chord.Length && chord[at] == 'b') { letter--; at++; }
        var minor = chord[at..] == "m";
        if (!minor && chord[at..].Length > 0) throw new FormatException($"Not a chord: \"{chord}\"");
        return (12 * (octave + 1) + letter, minor);
    }
}
