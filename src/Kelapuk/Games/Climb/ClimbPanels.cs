/*
 * Builds the race's two game-over and two win panels and stores them in the controller's fields.
 * Each panel is a hidden anchor with a visible OutcomeCard veil under it, so showing or hiding the
 * anchor alone switches the whole card. The buttons call the controller's own methods, and the
 * same buttons go to the card's PanelKeyboard.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The four outcome panels. Each is a world anchor that the controller keeps at the camera's height,
/// holding its card on the interface layer, so the card stays on screen whatever the camera does.
/// </summary>
internal static class ClimbPanels
{
    /// <summary>
    /// The band spans y 160 to 230 and the card 160 to 580, so their top edges meet. A changed card
    /// height or centre needs a matching BandY.
    /// </summary>
    private static readonly OutcomeCardLayout Layout = new(370, new(720, 420), 195, new(720, 70), 28, 305, 385);

    public static void Build(Scene scene, ManjatHandlerBase mh)
    {
        mh.GOPanel1 = GameOver(scene, mh, "GOPanel1", "Lawanmu lebih dulu!", "Dia sampai di puncak duluan.");
        mh.GOPanel2 = GameOver(scene, mh, "GOPanel2", "Hampir sampai!", "Klik lebih cepat, kamu pasti bisa.");
        // A level with no next scene is the last one: its win panels praise the champion and offer
        // a replay instead of counting down.
        var last = mh.Level.NextScene == null;
        mh.WINPanel1 = Win(scene, mh, "WINPanel1", CountdownManjatHandler.Countdown1, last);
        mh.WINPanel2 = Win(scene, mh, "WINPanel2", CountdownManjatHandler.Countdown2, last);
    }

    private static GameObject Anchor(Scene scene, string name)
    {
        var anchor = scene.Create(name);
        anchor.SetActive(false);
        return anchor;
    }

    private static GameObject GameOver(Scene scene, ManjatHandlerBase mh, string name, string title, string line)
    {
        var anchor = Anchor(scene, name);
        var (veil, keys) = OutcomeCard.Build(scene, name + " Card", Layout, title, line, ClimbProvisionalArt.Coin(name), Palette.Bad);
        veil.SetParent(anchor);
        // OutcomeCard returns its veil switched off. It is switched on here because the anchor now
        // does the hiding; otherwise showing the anchor would show nothing.
        veil.SetActive(true);
        var retry = Ui.Button(scene, name + ".Retry", new Vector2(430, 480), new Vector2(220, 76), "Coba lagi", mh.cobalagi, ButtonStyle.Primary, veil);
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(660, 480), new Vector2(200, 76), "Ulang", mh.restartgame, ButtonStyle.Secondary, veil);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(860, 480), new Vector2(160, 76), "Menu", mh.exit, ButtonStyle.Danger, veil);
        // The list order is the focus order, and focus starts on the first entry, so Enter alone
        // retries.
        keys.Buttons.AddRange(new[] { retry, restart, exit });
        return anchor;
    }

    private static GameObject Win(Scene scene, ManjatHandlerBase mh, string name, string countdownName, bool last)
    {
        var anchor = Anchor(scene, name);
        var title = last ? "Juara Fast to Face!" : "Kamu sampai duluan!";
        var line = last ? "Tiga babak, tiga kemenangan. Kamu juara lomba panjat!" : $"Babak {mh.Level.Number} beres.";
        var (veil, keys) = OutcomeCard.Build(scene, name + " Card", Layout, title, line, ClimbProvisionalArt.Coin(name), Palette.Good);
        veil.SetParent(anchor);
        veil.SetActive(true);
        // Starts empty under a name taken from CountdownManjatHandler, so renaming it here would
        // part the two. The win buttons sit 20 pixels lower than the game-over ones, which leaves
        // this row free at y 430.
        if (!last) Ui.Label(scene, countdownName, new Vector2(640, 430), "", 30, Palette.Ink, veil, shadow: false);
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(540, 500), new Vector2(240, 76), last ? "Main lagi" : "Ulang", mh.restartgame, ButtonStyle.Primary, veil);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(780, 500), new Vector2(180, 76), "Menu", mh.exit, ButtonStyle.Danger, veil);
        keys.Buttons.AddRange(new[] { restart, exit });
        return anchor;
    }
}
