/*
 * Builds the four end-of-duel panels and stores them on the PlayerBehaviour, with their buttons
 * bound to the DanceGameHandler. Build calls GameOver or Win for each panel; both start from Card,
 * which makes the veil and its keyboard helper, and then hang their own buttons on that veil. Both
 * handler objects must exist before Build runs. The lives figure is the one part that changes
 * later, through the LivesCount component added to each game-over veil.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Games.Dance;

/// <summary>The two game-over and the two win panels, each over a veil that keeps taps from the stage.</summary>
internal static class DanceOutcomePanels
{
    public const string RetryText = "Coba lagi";

    /// <summary>
    /// Shared by all four cards. The buttons and labels added in GameOver and Win have canvas
    /// positions of their own, so a change here does not move them along.
    /// </summary>
    private static readonly OutcomeCardLayout Layout = new(370, new(660, 470), 175, new(580, 86), 24, 320, 420);

    public static void Build(Scene scene, DanceGameHandler gh, PlayerBehaviour pb)
    {
        // Either game-over panel may follow a wrong move or a time-out (a roll picks it), so neither names a cause.
        pb.GOPanel1 = GameOver(scene, "GOPanel1", "Yah, terpeleset!", "Kali ini lawanmu menguasai panggung.",
            DanceIcons.WrongStep(70), Palette.Bad, gh, 1);
        pb.GOPanel2 = GameOver(scene, "GOPanel2", "Tariannya berhenti!", "Tenang saja, ayo menari lagi.",
            DanceIcons.BrokenRecord(80), Palette.Orange, gh, 2);
        // The 21 is fixed text, not read from the game's round count.
        pb.WINPanel1 = Win(scene, "WINPanel1", "Juara menari!", "21 putaran beres, panggung milikmu!",
            DanceIcons.Trophy(78), Palette.Gold, gh, 1);
        pb.WINPanel2 = Win(scene, "WINPanel2", "Penonton bersorak!", "Kamu mengalahkan lawanmu!",
            DanceIcons.Crown(70), Palette.Mint, gh, 2);
    }

    private static GameObject GameOver(Scene scene, string name, string title, string line, Sprite art, Color accent,
        DanceGameHandler gh, int number)
    {
        var (veil, keys) = Card(scene, name, title, line, art, accent);
        var retry = Ui.Button(scene, "Retry" + number, new(470, 500), new(220, 80), RetryText, gh.CobaLagi, ButtonStyle.Primary, veil);
        var restart = Ui.Button(scene, "Restart" + number, new(690, 500), new(190, 80), "Ulang", gh.RestartGame, ButtonStyle.Secondary, veil);
        var exit = Ui.Button(scene, "Exit" + number, new(870, 500), new(150, 80), "Menu", gh.Exit, ButtonStyle.Danger, veil);
        // Listed left to right as they stand on the card. Creating a button does not enter it
        // here, so a new one must be added to this list as well.
        keys.Buttons.AddRange(new[] { retry, restart, exit });

        // The retry's price, and what is left to pay it with.
        Ui.Label(scene, name + " Cost", new(470, 568), "bayar 1 nyawa", 22, Palette.InkSoft, veil, shadow: false);
        Ui.Picture(scene, name + " Heart", new(748, 568), Heart(name), veil);
        Ui.Label(scene, name + " Left", new(822, 568), "sisa:", 22, Palette.InkSoft, veil, TextAlign.Right, shadow: false);
        // The "5" is only a starting text: LivesCount overwrites it from the stored lives on each
        // Update. The caption is right-aligned at 822 and the number left-aligned at 832, so the
        // gap holds when the number gains a digit.
        var lives = Ui.Label(scene, name + " Lives", new(832, 568), "5", 26, Palette.Ink, veil, TextAlign.Left, shadow: false);
        veil.Add<LivesCount>().Label = lives;
        return veil;
    }

    private static Sprite Heart(string name)
    {
        var b = new SpriteBuilder(name + " heart");
        PropArt.Heart(new Pen(b, default), 0, 1, 14);
        return b.Build();
    }

    private static GameObject Win(Scene scene, string name, string title, string line, Sprite art, Color accent,
        DanceGameHandler gh, int number)
    {
        var (veil, keys) = Card(scene, name, title, line, art, accent);
        var again = Ui.Button(scene, "Again" + number, new(540, 510), new(230, 84), "Main lagi", gh.RestartGame, ButtonStyle.Primary, veil);
        var exit = Ui.Button(scene, "Exit" + number, new(760, 510), new(170, 84), "Menu", gh.Exit, ButtonStyle.Secondary, veil);
        keys.Buttons.AddRange(new[] { again, exit });
        return veil;
    }

    private static (GameObject Veil, PanelKeyboard Keys) Card(Scene scene, string name, string title, string line, Sprite art, Color accent)
    {
        // Returns both halves because callers need the veil as parent for their widgets and the
        // keys to register their buttons.
        var card = OutcomeCard.Build(scene, name, Layout, title, line, art, accent);
        // While a move panel is held open the arrows make moves.
        card.Keys.ArrowsTakenBy.Add(Key.Space);
        card.Keys.ArrowsTakenBy.Add(Key.LeftControl);
        return card;
    }
}
