/*
 * Maps the race's Indonesian texts to English, with the Indonesian sentence itself as the key. A
 * key must therefore match the text used elsewhere character for character, line breaks and arrow
 * included: rewording ManjatHandlerBase.LostCause, say, means rewording its key here too.
 */
namespace Kelapuk.Games.Climb;

/// <summary>The climbing race's texts in English, keyed by the Indonesian ones.</summary>
public static class ClimbEnglish
{
    /// <summary>
    /// Keys with {0} or {1} are patterns for texts built with numbers: "Level {0}/{1}" stands for
    /// the "Level 2/3" on the level card. Keep the same placeholders in both languages. A key
    /// entered twice does not throw; the later entry replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["Cepat sekali!"] = "So fast!",
        ["Fast to Face"] = "Fast to Face",
        ["Hampir sampai!"] = "Almost there!",
        ["Juara Fast to Face!"] = "Fast to Face champion!",
        ["KAMU"] = "YOU",
        ["Kamu memenangkan lomba panjat!"] = "You won the climbing race!",
        ["Kamu sampai duluan!"] = "You got there first!",
        ["LAWAN"] = "RIVAL",
        ["Lanjut"] = "Next",
        ["Lawanmu lebih dulu!"] = "Your rival was first!",
        ["Lawanmu sampai di puncak duluan."] = "Your rival reached the top first.",
        ["Mulai!"] = "Go!",
        ["Siap..."] = "Ready...",
        ["Panjat lebih\ncepat dari\nlawanmu"] = "Climb faster\nthan your\nrival",
        ["Puncak tertinggi!"] = "The very top!",
        ["Tekan lebih cepat, kamu pasti bisa."] = "Press faster, you can do it.",
        ["Tekan ↑ atau klik untuk naik!"] = "Press ↑ or click to climb!",
        ["Level {0} · {1} m"] = "Level {0} · {1} m",
        ["{0} m lagi"] = "{0} m to go",
        ["{0} m lagi!"] = "{0} m to go!",
        ["Level {0} beres, lanjut naik!"] = "Level {0} done, keep climbing!",
        ["Level {0} milikmu."] = "Level {0} is yours.",
        ["Level {0}/{1}"] = "Level {0}/{1}",
        ["Sampai di puncak sebelum lawanmu, tiga level!"] = "Reach the top before your rival, three levels!",
        ["Satu tekan, satu langkah: tekan cepat!"] = "One press, one step: press fast!",
        ["Tiga level, tiga kemenangan!"] = "Three levels, three wins!",
    };
}
