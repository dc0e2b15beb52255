/*
 * Pairs each Indonesian text of the game with its English wording in one read-only table. The
 * Indonesian text itself is the key, so a wording changed in the controls, the HUD, the story or
 * the tutorial needs the same change here.
 */
namespace Kelapuk.Games.Feeding;

/// <summary>The feeding game's texts in English, keyed by the Indonesian ones.</summary>
public static class FeedingEnglish
{
    /// <summary>
    /// Built once, when the class is first used. Keys match character by character, including case,
    /// arrows and line breaks, so "KANAN →" and "kanan" are separate entries. A key written twice
    /// would not fail: the later line would replace the earlier. Keep {0} and {1} in both
    /// languages.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["{0} porsi habis dimakan."] = "{0} portions eaten up.",
        ["Aduh, hampir!"] = "Oops, so close!",
        ["Awasi ke mana makanannya terbang."] = "Watch where the food flies.",
        ["Bebek: buka mulut. Plastik: tutup mulut."] = "Duck: open up. Plastic: keep shut.",
        ["Bebek: makan. Plastik: jangan!"] = "Duck: eat. Plastic: don't!",
        ["Juara makan bebek!"] = "Duck eating champion!",
        ["KANAN →"] = "RIGHT →",
        ["← KIRI"] = "← LEFT",
        ["Kemek Bebek"] = "Kemek Bebek",
        ["Kenyang sekali!"] = "So full!",
        ["Makan bebek,\njangan\nplastiknya!"] = "Eat the ducks,\nnot the\nplastic!",
        ["Siap makan?"] = "Ready to eat?",
        ["Sisa porsi"] = "To eat",
        ["Tiga level selesai tanpa plastik."] = "Three levels and no plastic.",
        ["Yah, gagal!"] = "Oh no, failed!",
        ["Plastik termakan. Buka mulut di sisi lain!"] = "You ate plastic. Keep that mouth shut!",
        ["Bebek lolos ke atas. Buka mulut di sisinya!"] = "A duck got away. Open the mouth on its side!",
        ["Level {0} · {1} porsi"] = "Level {0} · {1} portions",
        ["Makan bebek dan gehu. Jangan pernah makan plastik!"] = "Eat ducks and gehu. Never eat plastic!",
        ["Klik sisi kanan: mulut kanan"] = "Click right side: right mouth",
        ["Klik sisi kiri: mulut kiri"] = "Click left side: left mouth",
        ["Panah kanan: mulut kanan"] = "Right arrow: right mouth",
        ["Panah kiri: mulut kiri"] = "Left arrow: left mouth",
        ["kanan"] = "right",
        ["kiri"] = "left",
    };
}
