/*
 * Builds the feeding game's interface in one call and hands each piece to the BebekGameHandler,
 * which must exist already because its methods become the button actions. The handler's label and
 * panel fields are filled here, so this has to run before code that uses them. FeedingPanels.Build
 * writes the same four panel fields, so whichever runs last decides which panels the handler
 * holds.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The level and portions-left cards, the countdown panel and the four outcome panels.</summary>
public static class FeedingHud
{
    public static void Build(Scene scene, BebekGameHandler bgh, HudIcons icons)
    {
        bgh.leveltext = HudCard.Level(scene, new Vector2(130, HudCard.TopY), "leveltext");
        bgh.porsileft = HudCard.Remaining(scene, new Vector2(1125, HudCard.TopY), "Sisa porsi", "porsileft", "25");

        // The three handlers go in by position: retry, restart, exit. The portion and level counts
        // in the card texts are fixed wording.
        var panels = OutcomeKit.Build(scene, new OutcomeActions(bgh.cobalagi, bgh.restartgame, bgh.keluar), icons.Heart,
            new("Aduh, bebeknya kabur!", "Buka mulut di sisi tempat bebek terbang.", FeedingArt.DuckAway(), Palette.Bad),
            new("Hiii, plastik!", "Plastik bukan makanan. Tutup mulut di sisinya!", FeedingArt.PlasticTouched(), Palette.Orange),
            new("Kenyang sekali!", "150 porsi habis dimakan.", FeedingArt.Full(), Palette.Gold),
            new("Juara makan bebek!", "Tiga level selesai tanpa plastik.", FeedingArt.Champion(), Palette.Mint));
        bgh.GOpanel1 = panels.GameOver1;
        bgh.GOpanel2 = panels.GameOver2;
        bgh.WINpanel1 = panels.Win1;
        bgh.WINpanel2 = panels.Win2;

        (bgh.cdpanel, bgh.cdtext) = CountdownPanel.Build(scene, "Siap makan?", "Bebek: makan. Plastik: jangan!", Palette.Coral);
    }
}
