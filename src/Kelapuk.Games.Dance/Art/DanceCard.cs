using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Dance;

/// <summary>What the menu card and the way into Gebyar Ambyar show of it: title, blurb, colour, picture and tutorial.</summary>
public static class DanceCard
{
    public static readonly GameInfo Info = new(SceneNames.DanceTransition,
        "Gebyar Ambyar", "Tiru tiap\ngerak tari\nlawanmu", Palette.Stage, true, Picture, new DanceTutorial());

    /// <summary>The game in a small picture; odd frames show the next moment.</summary>
    public static void Picture(Pen p, int frame = 0)
    {
        GameArt.Box(p, Palette.Stage);
        p.NoInk().Triangle(-40, -85, -90, 70, 10, 70, Palette.Violet.WithAlpha(0.45f));
        p.Triangle(40, -85, -10, 70, 90, 70, Palette.Pink.WithAlpha(0.3f));
        p.Rect(0, 70, GameArt.W, 30, Palette.StageFloor);
        var a = frame % 2 == 0;
        Tole.Draw(p.Figure(-42, 72, GameArt.ToleHeight * 0.46f), a ? ToleDance.KickRight : ToleDance.KickUp, ToleLook.Tole);
        Tole.Draw(p.Figure(44, 72, GameArt.ToleHeight * 0.46f), a ? ToleDance.ArmLeft : ToleDance.ElbowDown, ToleLook.Rival);
        PropArt.Note(p, 0, -50, 0.9f);
        PropArt.Note(p, -78, -58, 0.7f, Palette.Pink);
        PropArt.Note(p, 76, -40, 0.7f, Palette.Mint);
    }
}
