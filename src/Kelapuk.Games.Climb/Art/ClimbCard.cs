using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Climb;

/// <summary>What the menu card and the way into Fast to Face show of it: title, blurb, colour, picture and tutorial.</summary>
public static class ClimbCard
{
    public static readonly GameInfo Info = new(SceneNames.ClimbTransition,
        "Fast to Face", "Panjat lebih\ncepat dari\nlawanmu", Palette.Dusk, false, Picture, new ClimbTutorial());

    /// <summary>The game in a small picture; odd frames show the next moment.</summary>
    public static void Picture(Pen p, int frame = 0)
    {
        GameArt.Box(p, Palette.Dusk.Shade(0.3f));
        ClimbArt.DrawLadder(p.At(-42, 0, 54).Up(), 3f, 0.81f);
        ClimbArt.DrawLadder(p.At(42, 0, 54).Up(), 3f, 0.81f);
        ClimbArt.DrawFinishFlag(p.At(-8, -40, 28).Up());
        var a = frame % 2 == 0;
        Tole.Draw(p.Figure(-42, a ? 36 : 26, GameArt.ToleHeight * 0.42f), a ? TolePoses.ClimbLeft : TolePoses.ClimbRight, ToleLook.Tole);
        Tole.Draw(p.Figure(42, 78, GameArt.ToleHeight * 0.42f), a ? TolePoses.ClimbRight : TolePoses.ClimbLeft, ToleLook.Rival);
    }
}
