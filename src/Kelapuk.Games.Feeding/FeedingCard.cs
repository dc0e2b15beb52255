using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Feeding;

/// <summary>What the menu card and the way into Kemek Bebek show of it: title, blurb, colour, picture and tutorial.</summary>
public static class FeedingCard
{
    public static readonly GameInfo Info = new(SceneNames.FeedingTransition,
        "Kemek Bebek", "Makan bebek,\njangan\nplastiknya!", Palette.Mint, false, Picture, new FeedingTutorial());

    /// <summary>The game in a small picture; odd frames show the next moment.</summary>
    public static void Picture(Pen p, int frame = 0)
    {
        GameArt.Box(p, Palette.Mint.Shade(0.35f));
        p.NoInk().Rect(0, 72, GameArt.W, 26, Palette.Grass, 12);
        var left = frame % 2 == 0;
        Tole.Draw(p.Figure(0, 76, GameArt.ToleHeight * 0.56f), left ? TolePoses.MouthOpenLeft : TolePoses.MouthOpenRight, ToleLook.Tole);
        Foods.DrawBebek(p.At(left ? -64 : 64, -46, 42).Up(), left);
        Foods.DrawBottle(p.At(left ? 70 : -70, -34, 52).Up());
        PropArt.Cross(p, left ? 70 : -70, -34, 14);
    }
}
