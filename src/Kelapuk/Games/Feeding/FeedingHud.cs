using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The level and portions-left cards at the top, and the countdown panel.</summary>
public static class FeedingHud
{
    public static (TextLabel Level, TextLabel Portions) Build(Scene scene)
    {
        var levelCard = Ui.Panel(scene, "LevelCard", new Vector2(140, 58), new Vector2(230, 80), blocksPointer: false);
        Ui.Label(scene, "LevelCaption", new Vector2(100, 58), "Level", 30, Palette.InkSoft, levelCard, shadow: false);
        var level = Ui.Label(scene, "leveltext", new Vector2(195, 58), "1", 50, Palette.Ink, levelCard, shadow: false);

        var portionsCard = Ui.Panel(scene, "SisaCard", new Vector2(1120, 58), new Vector2(280, 80), blocksPointer: false);
        Ui.Label(scene, "SisaCaption", new Vector2(1075, 58), "Sisa porsi", 26, Palette.InkSoft, portionsCard, shadow: false);
        var portions = Ui.Label(scene, "porsileft", new Vector2(1210, 58), "25", 50, Palette.Coral, portionsCard, shadow: false);
        return (level, portions);
    }

    public static (GameObject Panel, TextLabel Digit) BuildCountdown(Scene scene)
    {
        var panel = Ui.Panel(scene, "cdpanel", new Vector2(640, 360), new Vector2(440, 320), Palette.Paper, blocksPointer: false);
        Ui.Label(scene, "Countdown Title", new Vector2(640, 250), "Siap makan?", 44, Palette.Coral, panel, shadow: false);
        var digit = Ui.Label(scene, "cdtext", new Vector2(640, 380), "3", 150, Palette.Coral, panel);
        Ui.Label(scene, "Countdown Tip", new Vector2(640, 480), "Bebek dan gehu: buka mulutnya. Plastik: tutup!", 22, Palette.InkSoft, panel, shadow: false);
        return (panel, digit);
    }
}
