/*
 * Pairs the duel's Indonesian texts with their English wording in one read-only table, filled when
 * the class is first used. A key has to equal the text as the game finally composes it, letter for
 * letter, because the dictionary compares strings exactly. DuelCaption.Watch and Copy and
 * PlayerBehaviour.WantedText are such keys, so rewording one there means changing its key here
 * too.
 */
namespace Kelapuk.Games.Dance;

/// <summary>The dance duel's texts in English, keyed by the Indonesian ones.</summary>
public static class DanceEnglish
{
    /// <summary>
    /// Placeholders and line breaks belong to the key: "{0} putaran" and "{0} putaran beres,
    /// panggung milikmu!" are separate entries. The hold buttons join "Tahan " and "KAKI", hence
    /// the whole "Tahan KAKI" is listed. A key entered twice would not throw; the later line
    /// replaces the earlier. The 5 seconds are plain text in both languages and do not follow
    /// DanceRules.MoveSeconds.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["{0} putaran beres, panggung milikmu!"] = "{0} rounds done, the stage is yours!",
        ["Ctrl"] = "Ctrl",
        ["Gebyar Ambyar"] = "Gebyar Ambyar",
        ["Giliranmu: tiru gerakannya!"] = "Your turn: copy the moves!",
        ["Juara menari!"] = "Dance champion!",
        ["Kali ini lawanmu menguasai panggung."] = "This time your rival ruled the stage.",
        ["Kamu mengalahkan lawanmu!"] = "You beat your rival!",
        ["Penonton bersorak!"] = "The crowd cheers!",
        ["Salah gerak: beda dengan gerakan lawan."] = "Wrong move: not the one your rival made.",
        ["Waktu habis: tiru tiap gerakan dalam 5 detik."] = "Time's up: copy each move within 5 seconds.",
        ["Spasi"] = "Space",
        ["Tariannya berhenti!"] = "The dance stops!",
        ["Tenang saja, ayo menari lagi."] = "No worries, let's dance again.",
        ["Tiru gerakan ini"] = "Copy this move",
        ["Tiru lawanmu, gerak demi gerak"] = "Copy your rival, move by move",
        ["Tiru tiap\ngerak tari\nlawanmu"] = "Copy every\ndance move\nof your rival",
        ["Yah, terpeleset!"] = "Oops, you slipped!",
        ["Yang benar:"] = "The right one:",
        ["{0} putaran"] = "{0} rounds",
        ["Tahan KAKI"] = "Hold LEGS",
        ["Tahan TANGAN"] = "Hold ARMS",
        ["KAKI"] = "LEGS",
        ["TANGAN"] = "ARMS",
        ["Perhatikan lawanmu!"] = "Watch your rival!",
        ["Tiru gerakan lawan satu per satu. Menangkan {0} putaran!"] = "Copy the rival's moves one by one. Win {0} rounds!",
        ["Tahan tombol KAKI"] = "Hold the LEGS button",
        ["atau tombol TANGAN,"] = "or the ARMS button,",
        ["geser ke gerakannya, lepas"] = "slide to the move, let go",
        ["Tahan Spasi untuk kaki"] = "Hold Space for legs",
        ["atau Ctrl kiri untuk tangan,"] = "or left Ctrl for arms,",
        ["lalu tekan panah gerakannya"] = "then press the move's arrow",
        ["KAMU"] = "YOU",
        ["LAWAN"] = "RIVAL",
        ["Salah gerak! Beda dengan lawan."] = "Wrong move! Your rival did another one.",
        ["Waktu habis! Tiap gerak 5 detik."] = "Time's up! 5 seconds a move.",
    };
}
