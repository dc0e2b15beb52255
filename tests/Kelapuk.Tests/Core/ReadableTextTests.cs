using Kelapuk.Tests.Moments;
using Kelapuk.Tests.Texts;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Core;

/// <summary>
/// On an 800x450 screen no text of a game is under 14 pixels, in every moment a player meets: the HUD in
/// play, the countdowns and level cards, the banners and the outcome panels. A lone mark such as the coin's
/// "G" is no word.
/// </summary>
public class ReadableTextTests(ITestOutputHelper output)
{
    public static TheoryData<string> Cases => PlayerMoments.Cases(
        "the runner running", "the runner's level banner", "the runner caught", "the dancer's turn",
        "the duel's countdown", "the duel lost", "the duel won", "the feeding countdown",
        "the feeding game's level banner", "the feeding game lost", "the climb's start card",
        "the climb's second level", "the climb's level won", "the climb lost", "the sorting game's first level",
        "the sorting game's second level", "the sorting game lost", "the sorting game won");

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void No_text_is_under_14_pixels_on_an_800x450_screen(string moment)
    {
        Skip.If(SmallScreen.Font.Value == null, "no font the game would use is installed");
        var (smallest, small) = SmallScreen.Check(new[] { PlayerMoments.Reach(moment) });
        output.WriteLine($"{moment}: smallest text {smallest:0.00} px high on the 800x450 screen's window");
        Assert.True(small.Count == 0, $"{moment}: texts under {SmallScreen.SmallestText} px: {string.Join(", ", small)}");
    }
}
