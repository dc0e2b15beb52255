using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The duel's texts and pictures on the four outcome panels, which belong to the player.</summary>
internal static class DanceOutcomePanels
{
    public static void Build(Scene scene, DanceGameHandler gh, PlayerBehaviour pb, HudIcons icons)
    {
        // Either game-over panel may follow a wrong move or a time-out (a roll picks it): the cause line says which.
        // While a move panel is held open the arrows make moves.
        var panels = OutcomeKit.Build(scene, new OutcomeActions(gh.CobaLagi, gh.RestartGame, gh.Exit), icons.Heart,
            new("Yah, terpeleset!", "Kali ini lawanmu menguasai panggung.", DanceIcons.WrongStep(70), Palette.Bad),
            new("Tariannya berhenti!", "Tenang saja, ayo menari lagi.", DanceIcons.BrokenRecord(80), Palette.Orange),
            new("Juara menari!", "21 putaran beres, panggung milikmu!", DanceIcons.Trophy(78), Palette.Gold),
            new("Penonton bersorak!", "Kamu mengalahkan lawanmu!", DanceIcons.Crown(70), Palette.Mint),
            Key.Space, Key.LeftControl);
        pb.GOPanel1 = panels.GameOver1;
        pb.GOPanel2 = panels.GameOver2;
        pb.WINPanel1 = panels.Win1;
        pb.WINPanel2 = panels.Win2;
    }
}
