using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>The runner's four outcome panels: the retry belongs to the hero, the restart and the way out to the controller.</summary>
public static class RunnerPanels
{
    public static void Build(Scene scene, GameHandler gh, playerhandler ph, HudIcons icons)
    {
        // Either game-over panel may follow either ghost (a roll picks it), so neither names one.
        var panels = OutcomeKit.Build(scene, new OutcomeActions(ph.hiduplagi, gh.restartgame, gh.Quit), icons.Heart,
            new("Aduh, tertangkap!", "Hantunya lebih cepat kali ini.", GhostPicture("GOPanel1", kunti: true), Palette.Bad),
            new("Yah, ketabrak hantu!", "Lompat dan merunduk tepat waktu, ya.", GhostPicture("GOPanel2", kunti: false), Palette.Orange),
            new("Hebat, sampai finis!", "75 langkah tanpa tertangkap hantu!", TolePicture("WINPanel1", TolePoses.Cheer), Palette.Gold),
            new("Juara lari malam!", "Para hantu tertinggal jauh di belakang.", TolePicture("WINPanel2", TolePoses.Wave), Palette.Mint));
        gh.gameoverpanel1 = panels.GameOver1;
        gh.gameoverpanel2 = panels.GameOver2;
        gh.winpanel1 = panels.Win1;
        gh.winpanel2 = panels.Win2;
        gh.gameovertext = scene.Find(OutcomePanelSet.GameOver1Name + " Line")!.GetRequired<TextLabel>();
    }

    private static Sprite GhostPicture(string name, bool kunti)
    {
        var b = new SpriteBuilder(name + " ghost");
        var p = Pen.Interface(b).Up().At(0, 0, kunti ? 95f : 110f);
        if (kunti) Ghosts.DrawKunti(p, 0.4f);
        else Ghosts.DrawSunge(p, 1f);
        return b.Build();
    }

    private static Sprite TolePicture(string name, TolePose pose) =>
        Tole.Interface(pose, ToleLook.Tole, 140f, 0.5f, name + " tole");
}
