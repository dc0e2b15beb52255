using System.Drawing;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Texts;

namespace Kelapuk.Tests.Shell;

/// <summary>The intro's note and hero card hold what they show in their middle, with no empty band at the top or the bottom.</summary>
public class IntroCardsTests
{
    // More than this between the two margins reads as a card cut too tall.
    private const float Uneven = 16f;

    [SkippableTheory]
    [InlineData("Disclaimer", TextLanguage.First)]
    [InlineData("Disclaimer", "en")]
    [InlineData("ToleGehu", TextLanguage.First)]
    [InlineData("ToleGehu", "en")]
    public void What_a_card_shows_sits_in_its_middle(string card, string language)
    {
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = new HeadlessGame(SceneTable.Create());
        game.Settings.SessionLanguage = language;
        Assert.True(game.RunUntil(() => game.IsShown(card), 10));
        var panel = game.Require(card);

        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var child in panel.Children)
        {
            var box = child.Get<TextLabel>() is { } label ? TextBox.Of(label, font!, game.Services.Texts.Show(label.Text))
                : child.Get<SpriteRenderer>() is { Sprite: { } sprite } r ? SpriteBounds.OnCanvas(game.Scene, child, sprite, r.FlipX)
                : UiBox.Of(child);
            top = MathF.Min(top, box.Top);
            bottom = MathF.Max(bottom, box.Bottom);
        }
        var edge = UiBox.Of(panel);
        var (above, below) = (top - edge.Top, edge.Bottom - bottom);
        Assert.True(MathF.Abs(above - below) <= Uneven, $"{card}: {above:0} px above what it shows, {below:0} px below");
    }
}
