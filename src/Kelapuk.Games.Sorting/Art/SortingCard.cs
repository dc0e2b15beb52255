using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Sorting;

/// <summary>What the menu card and the way into Nyaah Tong Nyampah show of it: title, blurb, colour, picture and tutorial.</summary>
public static class SortingCard
{
    public static readonly GameInfo Info = new(SceneNames.SortingTransition,
        "Nyaah Tong\nNyampah", "Pilah sampah\nke tongnya", Palette.Blue, false, Picture, new SortingTutorial());

    /// <summary>The game in a small picture; odd frames show the next moment.</summary>
    public static void Picture(Pen p, int frame = 0)
    {
        GameArt.Box(p, Palette.Sky.Shade(0.4f));
        p.NoInk().Rect(0, 72, GameArt.W, 26, Palette.Grass);
        var xs = new[] { -72f, -24f, 24f, 72f };
        var colours = new[] { Palette.BinOrganic, Palette.BinAnorganic, Palette.BinHazard, Palette.BinMasker };
        for (var i = 0; i < 4; i++) PropArt.Bin(p, xs[i], 40, colours[i], i, 0.62f);
        var t = frame % 2 == 0 ? 0.45f : 0.75f;
        // A banana peel on its arc into the green bin.
        for (var k = 1; k < 6; k++)
        {
            var u = k / 6f;
            p.NoInk().Circle(Lerp(40, -72, u), Arc(u), 3, Palette.Paper);
        }
        PropArt.Banana(p, Lerp(40, -72, t), Arc(t) + 10, 0.8f);
        p.Inked = true;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Arc(float u) => -60 + 40 * u - 90 * u * (1 - u) * 1.6f + 40;
}
