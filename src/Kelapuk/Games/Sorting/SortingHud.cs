/*
 * Lays out the sorting game's top row: a level card on the left, a hint in the middle and a quota
 * card on the right. Build returns nothing; it hands the labels to textMgr and SortingHint, along
 * with the handler they read. The cards are made not to block the pointer, so they do not take
 * taps from what lies beneath.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The level and quota labels at the top of the screen and a one-line hint.</summary>
public static class SortingHud
{
    public static void Build(Scene scene, NyampahHandler nh)
    {
        var levelCard = Ui.Panel(scene, "LevelCard", new Vector2(140, 58), new Vector2(230, 80), blocksPointer: false);
        Ui.Label(scene, "LevelCaption", new Vector2(100, 58), "Level", 30, Palette.InkSoft, levelCard, shadow: false);
        var level = Ui.Label(scene, "LevelText", new Vector2(195, 58), "1", 50, Palette.Ink, levelCard, shadow: false);

        var quotaCard = Ui.Panel(scene, "SisaCard", new Vector2(1120, 58), new Vector2(280, 80), blocksPointer: false);
        Ui.Label(scene, "SisaCaption", new Vector2(1075, 58), "Sisa sampah", 26, Palette.InkSoft, quotaCard, shadow: false);
        var quota = Ui.Label(scene, "SampahSisaText", new Vector2(1210, 58), "10", 50, Palette.Coral, quotaCard, shadow: false);

        // A corner radius of 29 is half the height of 58, which makes the ends of the card round.
        var hint = Ui.Panel(scene, "PetunjukCard", new Vector2(640, 58), new Vector2(640, 58), Palette.PanelFill,
            cornerRadius: 29f, blocksPointer: false);
        hint.Get<UiPanel>()!.Shadow = false;
        var hintText = Ui.Label(scene, "Petunjuk", new Vector2(640, 58), SortingHint.OneHand, SortingHint.OneHandSize, Palette.Ink, hint, shadow: false);
        var hinter = hint.Add<SortingHint>();
        hinter.NH = nh;
        hinter.Label = hintText;

        var go = scene.Create("textMgr");
        var text = go.Add<textMgr>();
        text.NH = nh;
        text.SampahSisaText = quota;
        text.LevelText = level;
    }
}
