/*
 * Builds four outcome panels from the shared OutcomeCard and stores their roots in the
 * BebekGameHandler's panel fields. GameOver and Win each make a card, add buttons bound to the
 * handler's methods, and register those buttons with the card's keyboard helper. The handler must
 * therefore exist before Build is called.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The two game-over and two win panels; all start hidden.</summary>
public static class FeedingPanels
{
    public const string RetryText = "Coba lagi";
    public const string RestartText = "Ulang";
    public const string ExitText = "Menu";

    /// <summary>
    /// Covers the card itself only; the buttons below use their own canvas positions and need
    /// moving by hand if this changes.
    /// </summary>
    private static readonly OutcomeCardLayout Layout = new(370, new(720, 400), 205, new(720, 70), 28, 315, 395);

    public static void Build(Scene scene, BebekGameHandler bgh)
    {
        bgh.GOpanel1 = GameOver(scene, bgh, "GOpanel1", "Aduh, bebeknya kabur!", "Buka mulut di sisi tempat bebek terbang.");
        bgh.GOpanel2 = GameOver(scene, bgh, "GOpanel2", "Hiii, plastik!", "Plastik bukan makanan. Tutup mulutnya!");
        bgh.WINpanel1 = Win(scene, bgh, "WINpanel1", "Kenyang sekali!", "150 porsi habis dimakan.");
        bgh.WINpanel2 = Win(scene, bgh, "WINpanel2", "Juara makan bebek!", "Tiga level selesai tanpa plastik.");
    }

    private static GameObject GameOver(Scene scene, BebekGameHandler bgh, string name, string title, string line)
    {
        var (root, keys) = OutcomeCard.Build(scene, name, Layout, title, line, FeedingProvisionalArt.Bottle(), Palette.Bad);
        // Button positions are centres, so the row spans x 330 to 950 around 640 with gaps of 20.
        // The cost label repeats x 450 to stay under this button. Prefixing the panel name keeps
        // the two panels' objects apart, as in GOpanel1.Retry and GOpanel2.Retry.
        var retry = Ui.Button(scene, name + ".Retry", new Vector2(450, 470), new Vector2(240, 76), RetryText, bgh.cobalagi, ButtonStyle.Primary, root);
        Ui.Label(scene, name + ".RetryCost", new Vector2(450, 528), "pakai 1 nyawa", 22, Palette.InkSoft, root, shadow: false);
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(680, 470), new Vector2(180, 76), RestartText, bgh.restartgame, ButtonStyle.Secondary, root);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(870, 470), new Vector2(160, 76), ExitText, bgh.keluar, ButtonStyle.Danger, root);
        keys.Buttons.AddRange(new[] { retry, restart, exit });
        return root;
    }

    private static GameObject Win(Scene scene, BebekGameHandler bgh, string name, string title, string line)
    {
        var (root, keys) = OutcomeCard.Build(scene, name, Layout, title, line, FeedingProvisionalArt.Coin(), Palette.Good);
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(540, 470), new Vector2(200, 76), RestartText, bgh.restartgame, ButtonStyle.Primary, root);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(760, 470), new Vector2(180, 76), ExitText, bgh.keluar, ButtonStyle.Danger, root);
        // No retry here, so restart takes the primary style and the first place in the keyboard
        // list.
        keys.Buttons.AddRange(new[] { restart, exit });
        return root;
    }
}
