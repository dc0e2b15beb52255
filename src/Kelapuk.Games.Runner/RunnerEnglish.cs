/*
 * Holds the runner's English wording as one dictionary from the Indonesian texts used in the game
 * to their translations, so the Indonesian sentence itself is the key. Rewording a text in
 * RunnerPanels, RunnerStory or RunnerCard means changing its key here as well, down to punctuation
 * and line breaks.
 */
namespace Kelapuk.Games.Runner;

/// <summary>The runner's texts in English, keyed by the Indonesian ones.</summary>
public static class RunnerEnglish
{
    /// <summary>
    /// Entries are set by index, so a key written twice keeps the later text instead of throwing.
    /// {0} marks the number's place: RunnerRecord.Describe(75) gives "75 langkah", which
    /// corresponds to "{0} langkah".
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["{0} langkah tanpa tertangkap hantu!"] = "{0} steps and no ghost caught you!",
        ["Aduh, tertangkap!"] = "Oops, caught!",
        ["Hantunya lebih cepat kali ini."] = "The ghosts were quicker this time.",
        ["Hebat, sampai finis!"] = "Great, you made it!",
        ["Jimat Run"] = "Jimat Run",
        ["Juara lari malam!"] = "Night run champion!",
        ["Kunti menangkapmu. Merunduklah untuk lolos!"] = "Kunti caught you. Duck to get past!",
        ["Sunge menabrakmu. Melompatlah untuk lolos!"] = "Sunge ran into you. Jump to get past!",
        ["Hantu menangkapmu."] = "A ghost caught you.",
        ["Lompat dan merunduk tepat waktu, ya."] = "Jump and duck right on time.",
        ["Lompati dan\nrundukilah\nhantu-hantu!"] = "Jump over\nand duck under\nthe ghosts!",
        ["Para hantu tertinggal jauh di belakang."] = "The ghosts are left far behind.",
        ["Sisa jarak"] = "Steps left",
        ["Yah, ketabrak hantu!"] = "Oh no, a ghost!",
        ["{0} langkah"] = "{0} steps",
        ["Lari sejauh {0} tanpa menabrak hantu. Ambil gehu di jalan!"] = "Run {0} without hitting a ghost. Grab gehu on the way!",
        ["Geser ke atas: lompat"] = "Drag up: jump",
        ["Geser ke bawah: merunduk"] = "Drag down: duck",
        ["Panah atas: lompat"] = "Up arrow: jump",
        ["Panah bawah: merunduk"] = "Down arrow: duck",
        ["Kunti"] = "Kunti",
        ["Sunge"] = "Sunge",
    };
}
