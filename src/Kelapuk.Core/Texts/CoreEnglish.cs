/*
 * Pairs each Indonesian text with its English one in a single dictionary, built once and offered
 * read-only.
 */
namespace Kelapuk.Core;

/// <summary>The shared panels' and counters' texts in English, keyed by the Indonesian ones.</summary>
public static class CoreEnglish
{
    /// <summary>
    /// Keys match character for character, so "Rekor" and "Rekor baru!" are separate entries, and
    /// rewording an Indonesian text means changing its key too. A key written twice would not
    /// throw: the later line silently wins.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["Coba lagi"] = "Try again",
        ["Hasilmu"] = "Your result",
        ["Main lagi"] = "Play again",
        ["Rekor baru!"] = "New record!",
        ["Rekor"] = "Best",
        ["Dari awal"] = "Start over",
        ["bayar {0} nyawa"] = "costs {0} life",
        ["sisa:"] = "left:",
        ["Menu"] = "Menu",
        ["Level"] = "Level",
        ["Level {0}"] = "Level {0}",
        ["Gehu"] = "Gehu",
        ["{0} m"] = "{0} m",
        ["Pas!"] = "Right!",
        ["Lanjut"] = "Next",
        ["Next Level in {0}"] = "Next level in {0}",
        ["nyawa habis"] = "no lives left",
    };
}
