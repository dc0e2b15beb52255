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
            new("Aduh, tertangkap!", "Hantunya lebih cepat kali ini.", Ghosts("GOPanel1", kuntiLeft: true), Palette.Bad),
            new("Yah, ketabrak hantu!", "Lompat dan merunduk tepat waktu, ya.", Ghosts("GOPanel2", kuntiLeft: false), Palette.Orange),
            new("Hebat, sampai finis!", "75 langkah tanpa tertangkap hantu!", TolePicture("WINPanel1", TolePoses.Cheer), Palette.Gold),
            new("Juara lari malam!", "Para hantu tertinggal jauh di belakang.", TolePicture("WINPanel2", TolePoses.Wave), Palette.Mint));
        gh.gameoverpanel1 = panels.GameOver1;
        gh.gameoverpanel2 = panels.GameOver2;
        gh.winpanel1 = panels.Win1;
        gh.winpanel2 = panels.Win2;
        gh.gameovertext = scene.Find(OutcomeCard.LineName(OutcomePanelSet.GameOver1Name))!.GetRequired<TextLabel>();
    }

    /// <summary>Both ghosts side by side, Kunti high and Sunge low, as they come in the play.</summary>
    private static Sprite Ghosts(string name, bool kuntiLeft)
    {
        var b = new SpriteBuilder(name + " ghosts");
        var side = kuntiLeft ? -1f : 1f;
        Art.Ghosts.DrawKunti(Pen.Interface(b).Up().At(side * 62f, 14f, 88f), 0.4f * side);
        Art.Ghosts.DrawSunge(Pen.Interface(b).Up().At(-side * 62f, -30f, 62f), 1f);
        return b.Build();
    }

    private static Sprite TolePicture(string name, TolePose pose) =>
        Tole.Interface(pose, ToleLook.Tole, 140f, 0.5f, name + " tole");
}
