/*
 * Supplies the English wording for the shell's own strings, with the Indonesian text itself as the
 * key. EnglishTexts.Create joins these pairs with the host's and the games' lists into one
 * TextCatalog named "en". A key therefore has to equal the string in the code character for
 * character: changing TapHint.Text or SettingsToggle.OnText without changing its key here leaves
 * the new text without an entry.
 */
namespace Kelapuk.Shell;

/// <summary>The menu's, intro's and transitions' texts in English, keyed by the Indonesian ones.</summary>
public static class ShellEnglish
{
    /// <summary>
    /// Line breaks and the placeholder {0} are part of a key, so they must stand just as the caller
    /// writes them, and {0} must stay in the translation to receive its value. A few entries, such
    /// as "Indonesia", map to themselves. With this indexer form a repeated key silently replaces
    /// the earlier entry instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["+{0} nyawa dalam"] = "+{0} lives in",
        ["Bagikan"] = "Share",
        ["Bersiaplah!"] = "Get ready!",
        ["CLICK {0} LYFE"] = "CLICK {0} LYFE",
        ["Efek suara"] = "Sound effects",
        ["Halo, aku Tole!"] = "Hi, I'm Tole!",
        ["Kelapuk hanyalah permainan untuk bersenang-senang.\nSemua tokoh dan kejadian di dalamnya rekaan belaka.\nMainlah secukupnya dan jangan lupa istirahat!"] = "Kelapuk is only a game, made for fun.\nAll its characters and events are made up.\nPlay in moderation and remember to take breaks!",
        ["Keluar dari Kelapuk?"] = "Leave Kelapuk?",
        ["Keluar"] = "Exit",
        ["Kembali"] = "Back",
        ["Klik sebuah permainan, atau pakai tombol panah dan Enter"] = "Click a game, or use the arrow keys and Enter",
        ["Klik untuk lanjut"] = "Click to continue",
        ["Kumpulkan gehu di setiap\npermainan, ya!"] = "Collect gehu in\nevery game!",
        ["Layar penuh"] = "Fullscreen",
        ["Lima permainan seru bersama Tole"] = "Five fun games with Tole",
        ["MAIN"] = "PLAY",
        ["Menu Permainan"] = "Game Menu",
        ["Musik"] = "Music",
        ["NYALA"] = "ON",
        ["MATI"] = "OFF",
        ["Nyawa gratis"] = "Free lives",
        ["Nyawamu habis!"] = "Out of lives!",
        ["Pengaturan"] = "Settings",
        ["Peringkat"] = "Rankings",
        ["Sebelum bermain"] = "Before you play",
        ["Tidak"] = "No",
        ["Tunggu isi ulang, atau ambil\nnyawa gratis di kiri bawah."] = "Wait for the refill, or take\nfree lives at the bottom left.",
        ["Ya, keluar"] = "Yes, exit",
        ["Bahasa"] = "Language",
        ["Indonesia"] = "Indonesia",
        ["English"] = "English",
        ["'Permainan kelapuk adalah sebagian daripada imun,' - Tole Wungkul"] = "'Playing kelapuk is part of staying healthy,' - Tole Wungkul",
        ["Peringkat butuh internet: belum tersedia saat offline."] = "Rankings need the internet: not available offline.",
        ["Ayo download dan mainkan Kelapuk!"] = "Come download and play Kelapuk!",
        ["Klik sekali:"] = "Click once:",
        ["Panah atas:"] = "Up arrow:",
        ["naik satu anak tangga"] = "climb one rung",
    };
}
