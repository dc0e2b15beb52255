using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;

namespace Kelapuk;

/// <summary>
/// The game in English: each project's lines, keyed by the Indonesian texts the game is written in,
/// as a message catalogue is keyed by the program's own strings.
/// </summary>
public static class EnglishTexts
{
    public static TextCatalog Create() => new("en", HostLines
        .Concat(CoreEnglish.Lines).Concat(ShellEnglish.Lines)
        .Concat(RunnerEnglish.Lines).Concat(DanceEnglish.Lines).Concat(FeedingEnglish.Lines)
        .Concat(ClimbEnglish.Lines).Concat(SortingEnglish.Lines));

    // The texts the host draws itself: the pause screen, the sound badge and the share sheet's answer.
    private static readonly Dictionary<string, string> HostLines = new()
    {
        ["Jeda"] = "Paused",
        ["Klik atau tekan tombol untuk lanjut"] = "Click or press a key to go on",
        ["Suara mati (M)"] = "Sound off (M)",
        ["Suara nyala (M)"] = "Sound on (M)",
        [$"{SocialSharing.Title}: ajakan sudah disalin ke papan klip, tinggal tempel!"] = $"{SocialSharing.Title}: the invitation is on the clipboard, just paste it!",
    };
}
