using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The level, quota and gehu cards at the top of the screen, a one-line hint and the reward answers.</summary>
public static class SortingHud
{
    public static void Build(Scene scene, NyampahHandler nh, HudIcons icons)
    {
        var level = HudCard.Level(scene, new Vector2(130, HudCard.TopY));
        var quota = HudCard.Remaining(scene, new Vector2(1120, HudCard.TopY), "Sisa sampah", "SampahSisaText", "10");
        // Under the quota: the row above is full.
        var gehu = HudCard.StoredGehu(scene, new Vector2(1190, HudCard.TopY + HudCard.Height + 14), icons);
        nh.QuotaBump = RewardKit.Bumps(quota);

        var hint = Ui.Panel(scene, "PetunjukCard", new Vector2(640, HudCard.TopY), new Vector2(640, 58), Palette.PanelFill,
            cornerRadius: 29f, blocksPointer: false);
        hint.Get<UiPanel>()!.Shadow = false;
        var hintText = Ui.Fit(Ui.Label(scene, "Petunjuk", new Vector2(640, HudCard.TopY), SortingHint.OneHand, SortingHint.OneHandSize, Palette.Ink, hint, shadow: false), 600);
        var hinter = hint.Add<SortingHint>();
        hinter.NH = nh;
        hinter.Label = hintText;

        var go = scene.Create("textMgr");
        var text = go.Add<textMgr>();
        text.NH = nh;
        text.SampahSisaText = quota;
        text.LevelText = level;

        // In the sky, between the cards along the top and the hand buttons below.
        nh.Banner = LevelBanner.Build(scene, 165f);

        // After the interface it flies over, before the panels that cover it.
        nh.Rewards = RewardKit.ForGehu(scene, gehu, Kelapuk.Art.Gehu.Interface(26f, name: "gehu flyer"));
    }
}
