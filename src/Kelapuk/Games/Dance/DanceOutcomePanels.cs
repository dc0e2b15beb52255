using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The two game-over and the two win panels, each over a veil that keeps taps from the stage.</summary>
internal static class DanceOutcomePanels
{
    public const string RetryText = "Coba lagi";

    public static void Build(Scene scene, DanceGameHandler gh, PlayerBehaviour pb)
    {
        pb.GOPanel1 = GameOver(scene, "GOPanel1", "Wrong step!", "That was not the rival's move.",
            DanceIcons.WrongStep(70), Palette.Bad, gh, 1);
        pb.GOPanel2 = GameOver(scene, "GOPanel2", "Off the beat!", "The rival wins this round.",
            DanceIcons.OutOfTime(70), Palette.Orange, gh, 2);
        pb.WINPanel1 = Win(scene, "WINPanel1", "Dance champion!", "21 series, not one step wrong.",
            DanceIcons.Trophy(78), Palette.Gold, gh, 1);
        pb.WINPanel2 = Win(scene, "WINPanel2", "The crowd goes wild!", "You out-danced the rival.",
            DanceIcons.Crown(70), Palette.Mint, gh, 2);
    }

    private static GameObject GameOver(Scene scene, string name, string title, string line, Sprite art, Color accent,
        DanceGameHandler gh, int number)
    {
        var (veil, keys) = Card(scene, name, title, line, art, accent);
        var retry = Ui.Button(scene, "Retry" + number, new(470, 500), new(220, 80), RetryText, gh.CobaLagi, ButtonStyle.Primary, veil);
        var restart = Ui.Button(scene, "Restart" + number, new(690, 500), new(190, 80), "Restart", gh.RestartGame, ButtonStyle.Secondary, veil);
        var exit = Ui.Button(scene, "Exit" + number, new(870, 500), new(150, 80), "Menu", gh.Exit, ButtonStyle.Danger, veil);
        keys.Buttons.AddRange(new[] { retry, restart, exit });

        // The retry's price, and what is left to pay it with.
        Ui.Picture(scene, name + " Heart", new(430, 565), DanceIcons.Heart(26, Palette.Coral), veil);
        Ui.Label(scene, name + " Cost", new(520, 565), "Costs 1 life, lives:", 22, Palette.InkSoft, veil, shadow: false);
        var lives = Ui.Label(scene, name + " Lives", new(598, 565), "5", 24, Palette.Ink, veil, TextAlign.Left, shadow: false);
        veil.Add<LivesCount>().Label = lives;
        return veil;
    }

    private static GameObject Win(Scene scene, string name, string title, string line, Sprite art, Color accent,
        DanceGameHandler gh, int number)
    {
        var (veil, keys) = Card(scene, name, title, line, art, accent);
        var again = Ui.Button(scene, "Again" + number, new(540, 510), new(230, 84), "Play again", gh.RestartGame, ButtonStyle.Primary, veil);
        var exit = Ui.Button(scene, "Exit" + number, new(760, 510), new(170, 84), "Menu", gh.Exit, ButtonStyle.Secondary, veil);
        keys.Buttons.AddRange(new[] { again, exit });
        return veil;
    }

    private static (GameObject Veil, PanelKeyboard Keys) Card(Scene scene, string name, string title, string line, Sprite art, Color accent)
    {
        var veil = Ui.Veil(scene, name);
        var card = Ui.Panel(scene, name + " Card", new(640, 370), new(660, 470), Palette.PanelFill, veil);
        Ui.Panel(scene, name + " Band", new(640, 175), new(520, 86), accent, veil, cornerRadius: 24, blocksPointer: false);
        Ui.Label(scene, name + " Title", new(640, 175), title, 50, Palette.Paper, veil);
        Ui.Picture(scene, name + " Art", new(640, 320), art, veil);
        Ui.Label(scene, name + " Line", new(640, 420), line, 28, Palette.Ink, veil, shadow: false);
        _ = card;
        var keys = veil.Add<PanelKeyboard>();
        veil.SetActive(false);
        return (veil, keys);
    }
}
