using System.Drawing;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Moments;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Texts;

/// <summary>
/// In play, in both languages, the texts on each card of the screen (the HUD's level, what is left, the
/// counters, the hint) stay inside their card and a space apart, as wide as the real font draws them.
/// </summary>
public class PanelTextTests(ITestOutputHelper output)
{
    // Less than this between two texts reads as one run of text.
    private const float Gap = 8f;

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var moment in new[] { "the runner running", "the dancer's turn", "the feeding game in play", "the climb's first level", "the sorting game's first level" })
        foreach (var language in new[] { TextLanguage.First, "en" })
            cases.Add(moment, language);
        return cases;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void Texts_on_a_card_keep_inside_it_and_apart(string moment, string language)
    {
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = PlayerMoments.Reach(moment);
        game.Settings.SessionLanguage = language;
        var texts = game.Services.Texts;
        var faults = new List<string>();
        foreach (var card in PlayerView.InDrawingOrder(game.Scene))
        {
            if (card.Layer != Layer.Interface || card.Get<UiPanel>() == null) continue;
            var edge = UiBox.Of(card);
            var boxes = new List<(string Text, RectangleF Box)>();
            foreach (var child in card.Children)
                if (child.IsShown && child.Get<TextLabel>() is { Color.A: > 0 } label && label.Text.Trim().Length > 0)
                    boxes.Add((texts.Show(label.Text), TextBox.Of(label, font!, texts.Show(label.Text))));
            for (var i = 0; i < boxes.Count; i++)
            {
                var (text, box) = boxes[i];
                output.WriteLine($"{card.Name}: \"{text}\" {box} in {edge}");
                if (box.Left < edge.Left || box.Right > edge.Right) faults.Add($"\"{text}\" leaves {card.Name}");
                for (var j = i + 1; j < boxes.Count; j++)
                    if (RectangleF.Inflate(box, Gap / 2, 0).IntersectsWith(RectangleF.Inflate(boxes[j].Box, Gap / 2, 0))) faults.Add($"\"{text}\" runs into \"{boxes[j].Text}\" on {card.Name}");
            }
        }
        Assert.True(faults.Count == 0, $"{moment} ({language}): {string.Join("; ", faults)}");
    }
}
