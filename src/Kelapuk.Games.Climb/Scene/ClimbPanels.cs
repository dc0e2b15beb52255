using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The four outcome panels of a level. The controller keeps each panel at the camera's height, so each
/// is a world anchor holding the kit's card, which lies on the interface layer and so stays on screen
/// whatever the camera does; showing the anchor shows its card.
/// </summary>
internal static class ClimbPanels
{
    public const string AnchorSuffix = " Anchor";

    public static void Build(Scene scene, ManjatHandlerBase mh, HudIcons icons)
    {
        var last = mh.Level.NextScene == null;
        // A level won on the way goes on at once from its first button; only the final win plays again.
        var actions = new OutcomeActions(mh.cobalagi, mh.restartgame, mh.exit) { Next = mh is CountdownManjatHandler goesOn ? goesOn.lanjutsekarang : null };
        var set = OutcomeKit.Build(scene, actions, icons.Heart,
            new("Lawanmu lebih dulu!", "Satu tekan, satu langkah: tekan cepat!", Figure(TolePoses.Cheer, ToleLook.Rival, "go1"), Palette.Bad),
            new("Hampir sampai!", "Tekan lebih cepat, kamu pasti bisa.", Figure(TolePoses.ClimbLeft, ToleLook.Tole, "go2"), Palette.Orange),
            last ? new("Juara Fast to Face!", "Tiga level, tiga kemenangan!", Figure(TolePoses.Cheer, ToleLook.Tole, "win1"), Palette.Gold)
                 : new("Kamu sampai duluan!", $"Level {mh.Level.Number} beres, lanjut naik!", Figure(TolePoses.Cheer, ToleLook.Tole, "win1"), Palette.Good),
            last ? new("Puncak tertinggi!", "Kamu memenangkan lomba panjat!", Figure(TolePoses.Wave, ToleLook.Tole, "win2"), Palette.Mint)
                 : new("Cepat sekali!", $"Level {mh.Level.Number} milikmu.", Figure(TolePoses.Wave, ToleLook.Tole, "win2"), Palette.Mint));

        mh.GOPanel1 = Anchor(scene, set.GameOver1);
        mh.GOPanel2 = Anchor(scene, set.GameOver2);
        mh.WINPanel1 = Anchor(scene, set.Win1);
        mh.WINPanel2 = Anchor(scene, set.Win2);
        if (last) return;
        OutcomeCard.AddNote(scene, set.Win1, CountdownManjatHandler.Countdown1, 30, Palette.Ink);
        OutcomeCard.AddNote(scene, set.Win2, CountdownManjatHandler.Countdown2, 30, Palette.Ink);
    }

    private static Sprite Figure(TolePose pose, ToleLook look, string name) => Tole.Interface(pose, look, 150, 0.5f, name);

    private static GameObject Anchor(Scene scene, GameObject card)
    {
        var anchor = scene.Create(card.Name + AnchorSuffix);
        card.SetParent(anchor);
        card.SetActive(true);
        anchor.SetActive(false);
        return anchor;
    }
}
