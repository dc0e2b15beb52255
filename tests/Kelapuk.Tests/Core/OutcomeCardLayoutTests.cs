using System.Drawing;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Host;
using Kelapuk.Tests.Moments;
using Kelapuk.Tests.Texts;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Core;

/// <summary>
/// The outcome card as a player sees it at each game's win and game over: no empty band on it wider than
/// the card's spacing (a win has no cause line to leave blank, nor a retry to price), and the "Rekor baru!"
/// tag on the card, over no text of the card or of the HUD behind it.
/// </summary>
public class OutcomeCardLayoutTests(ITestOutputHelper output)
{
    public static TheoryData<string> Cases => PlayerMoments.Cases(
        "the runner won", "the runner caught", "the duel lost", "the duel won", "the feeding game won",
        "the feeding game lost", "the climb's level won", "the climb lost", "the sorting game lost",
        "the sorting game won");

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void The_card_has_no_hole_and_its_new_record_tag_covers_no_text(string moment)
    {
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = PlayerMoments.Reach(moment);
        game.RunSeconds(0.6); // a note of the game's own (the next level's countdown) has come
        var panel = new[] { OutcomePanelSet.GameOver1Name, OutcomePanelSet.GameOver2Name, OutcomePanelSet.Win1Name, OutcomePanelSet.Win2Name }
            .Single(game.IsShown);
        var scene = game.Scene;
        var body = game.Require(OutcomeCard.BodyName(panel));
        var card = UiBox.Of(game.Require(panel + " Card"));
        var tag = game.Require(panel + ".NewRecordTag");

        // The rows top to bottom, with the space between them and at the card's edges.
        var rows = new List<(float Top, float Bottom, string What)>();
        foreach (var (go, rect) in Drawn(scene, font!))
            if (Within(go, body) && go.Name != panel + " Card" && !Within(go, tag)) rows.Add((rect.Top, rect.Bottom, go.Name));
        rows.Sort((a, b) => a.Top.CompareTo(b.Top));
        var reached = card.Top;
        var above = "the card's top";
        foreach (var (top, bottom, what) in rows)
        {
            Assert.True(top - reached <= OutcomeCard.Spacing, $"{moment}: {top - reached:0} px empty between {above} and {what}");
            if (bottom > reached) (reached, above) = (bottom, what);
        }
        Assert.True(card.Bottom - reached <= OutcomeCard.Spacing, $"{moment}: {card.Bottom - reached:0} px empty below {above}");

        // Where the tag pops up, shown or not: a play that scored nothing sets no best.
        var badge = UiBox.Of(tag);
        output.WriteLine($"{moment}: card {card}, tag {badge}");
        Assert.True(card.Contains(badge), $"{moment}: the tag {badge} leaves the card {card}");
        foreach (var (go, rect) in Drawn(scene, font!))
            if (!Within(go, tag) && go.Components.Any(c => c is TextLabel or Button) && rect.IntersectsWith(badge))
                Assert.Fail($"{moment}: the tag covers \"{string.Join(" ", PlayerView.TextsOf(go))}\" ({go.Name})");
    }

    private static bool Within(GameObject go, GameObject holder)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o == holder) return true;
        return false;
    }

    /// <summary>Every shown thing on the interface with the canvas box it is drawn in: texts as wide as the font draws them.</summary>
    private static IEnumerable<(GameObject Go, RectangleF Rect)> Drawn(Scene scene, GameFont font)
    {
        foreach (var go in PlayerView.InDrawingOrder(scene))
        {
            if (go.Layer != Layer.Interface) continue;
            foreach (var c in go.Components)
                switch (c)
                {
                    case TextLabel { Color.A: > 0 } label when label.Text.Trim().Length > 0:
                        yield return (go, TextBox.Of(label, font));
                        break;
                    case Button { Style: not ButtonStyle.Invisible }:
                    case UiPanel:
                        yield return (go, UiBox.Of(go));
                        break;
                    case SpriteRenderer { Sprite: { } sprite, Color.A: > 0 } r:
                        yield return (go, SpriteBounds.OnCanvas(scene, go, sprite, r.FlipX));
                        break;
                }
        }
    }
}
