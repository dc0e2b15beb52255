using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Runner;

/// <summary>What the menu card and the way into Jimat Run show of it: title, blurb, colour, picture and tutorial.</summary>
public static class RunnerCard
{
    public static readonly GameInfo Info = new(SceneNames.RunnerTransition,
        "Jimat Run", "Lompati dan\nrundukilah\nhantu-hantu!", Palette.Sky, false, Picture, new RunnerTutorial());

    /// <summary>The game in a small picture; odd frames show the next moment.</summary>
    public static void Picture(Pen p, int frame = 0)
    {
        GameArt.Box(p, Palette.Sky);
        p.NoInk().Circle(70, -52, 18, Palette.Sun);
        p.Rect(0, 68, GameArt.W, 34, Palette.Grass).Rect(0, 54, GameArt.W, 6, Palette.GrassDark);
        var jump = frame % 2 == 0;
        Ghosts.DrawSunge(p.At(48, 30, 46).Up(), 1f);
        PropArt.Motion(p, -40, -10, 50);
        // A jump, then the top of it.
        Tole.Draw(p.Figure(-44, jump ? 29 : 22, GameArt.ToleHeight * 0.5f), TolePoses.Jump, ToleLook.Tole);
        Gehu.Draw(p, -2, -58, 12);
    }
}
