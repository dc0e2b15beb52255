/*
 * Holds the English wording of the sorting game as one lookup table whose keys are the Indonesian
 * texts themselves. SortingHud, SortingPanels and SortingScene pass Indonesian strings while they
 * build the screen, for example "Sisa sampah" or "KANAN", and the same characters stand here as
 * keys. A text changed there therefore needs its key changed here too, down to punctuation and
 * line breaks.
 */
namespace Kelapuk.Games.Sorting;

/// <summary>The sorting game's texts in English, keyed by the Indonesian ones.</summary>
public static class SortingEnglish
{
    /// <summary>
    /// Keys compare character by character and by case, so the title stands twice, once on one line
    /// and once with a line break. An entry with {0} leaves room for a number: WinCountLine in
    /// SortingPanels is the first key with 60 in that place, and the finished line is not itself a
    /// key. The index form lets a repeated key replace the earlier value silently, where Add would
    /// throw.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["{0} beres: sampah dipilah, gehu diambil."] = "{0} done: waste sorted, gehu taken.",
        ["ANORGANIK"] = "INORGANIC",
        ["Aduh, salah tong!"] = "Oops, wrong bin!",
        ["Hebat, semua terpilah!"] = "Great, all sorted!",
        ["Juara Pilah Sampah!"] = "Sorting champion!",
        ["KANAN"] = "RIGHT",
        ["KIRI"] = "LEFT",
        ["Ketuk tong yang cocok untuk sampahnya!"] = "Tap the bin that fits the waste!",
        ["Lihat gambar dan warna tongnya, ya."] = "Look at the bins' pictures and colours.",
        ["MASKER"] = "MASKS",
        ["ORGANIK"] = "ORGANIC",
        ["Nyaah Tong Nyampah"] = "Nyaah Tong Nyampah",
        ["Nyaah Tong\nNyampah"] = "Nyaah Tong\nNyampah",
        ["Pilah sampah\nke tongnya"] = "Sort the waste\ninto its bins",
        ["Sampah organik: tong hijau, ORGANIK."] = "Organic waste: the green bin, ORGANIC.",
        ["Sampah anorganik: tong kuning, ANORGANIK."] = "Inorganic waste: the yellow bin, INORGANIC.",
        ["Sampah berbahaya: tong merah, B3."] = "Hazardous waste: the red bin, B3.",
        ["Sampah masker: tong biru, MASKER."] = "Used masks: the blue bin, MASKS.",
        ["Setiap sampah punya tongnya sendiri."] = "Every piece of waste has its own bin.",
        ["Sisa sampah"] = "Waste left",
        ["Taman jadi bersih berkat kamu."] = "The park is clean thanks to you.",
        ["Yah, tertukar!"] = "Oh no, mixed up!",
        ["Sampahnya jatuh ke tanah, tidak masuk tong."] = "The waste fell on the ground, not into a bin.",
        ["{0} sampah dipilah"] = "{0} pieces sorted",
        ["Tanpa salah sekali pun: tiga bintang!"] = "Not one mistake: three stars!",
        ["Sekali salah: dua bintang."] = "One mistake: two stars.",
        ["{0} kali salah: satu bintang."] = "{0} mistakes: one star.",
        ["Ada gehu! Ketuk untuk mengambilnya."] = "A gehu! Tap to take it.",
        ["Buang tiap sampah ke tong yang benar. Salah tong, kalah!"] = "Throw each piece into the right bin. Wrong bin, you lose!",
        ["Pilih tangan KIRI/KANAN, lalu ketuk tongnya!"] = "Pick the LEFT/RIGHT hand, then tap the bin!",
        ["1. Pilih tangan kiri/kanan"] = "1. Pick the left/right hand",
        ["2. Klik tong yang benar"] = "2. Click the right bin",
        ["3. Gehu di tangan? Ketuk!"] = "3. Gehu in a hand? Tap it!",
        ["Biru: masker"] = "Blue: masks",
        ["Hijau: organik"] = "Green: organic",
        ["Kuning: anorganik"] = "Yellow: inorganic",
        ["Merah: B3 (berbahaya)"] = "Red: B3 (hazardous)",
    };
}
