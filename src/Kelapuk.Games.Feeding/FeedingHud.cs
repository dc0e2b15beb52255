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
        // Under the portions: the row above is full.
        var gehu = HudCard.StoredGehu(scene, new Vector2(1185, HudCard.TopY + HudCard.Height + 14), icons);
        bgh.Rewards = RewardKit.ForGehu(scene, gehu, Kelapuk.Art.Gehu.Interface(24f, name: "gehu flyer"));
        bgh.PortionBump = RewardKit.Bumps(bgh.porsileft);
        bgh.PortionsCard = bgh.porsileft.GameObject.Parent!;
        bgh.Banner = LevelBanner.Build(scene);

        var panels = OutcomeKit.Build(scene, new OutcomeActions(bgh.cobalagi, bgh.restartgame, bgh.keluar), icons.Heart,
            // Either panel may come up for either mishap, so neither names one.
            new("Yah, gagal!", "Bebek: buka mulut. Plastik: tutup mulut.", FeedingArt.Mishap(false), Palette.Bad),
            new("Aduh, hampir!", "Awasi ke mana makanannya terbang.", FeedingArt.Mishap(true), Palette.Orange),
            new("Kenyang sekali!", "150 porsi habis dimakan.", FeedingArt.Full(), Palette.Gold),
            new("Juara makan bebek!", "Tiga level selesai tanpa plastik.", FeedingArt.Champion(), Palette.Mint));
        bgh.GOpanel1 = panels.GameOver1;
        bgh.GOpanel2 = panels.GameOver2;
        bgh.WINpanel1 = panels.Win1;
        bgh.WINpanel2 = panels.Win2;

        // Below his chin, so his face stays in view through the count.
        (bgh.cdpanel, bgh.cdtext) = CountdownPanel.BuildLow(scene, "Siap makan?", "Bebek: makan. Plastik: jangan!", Palette.Coral, 598);
    }
}
