/*
 * Paints the five games' pictures, each by filling the box through Box and then layering ground,
 * props and figures, so later calls cover earlier ones. Only the parity of the frame number
 * matters: even and odd frames give two poses, which MenuCard alternates by asking for 0 and 1.
 * The methods share nothing but the pen they are handed, and its outline switch carries over from
 * one call to the next. Sprite runs one of them against a fresh builder.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>
/// A small picture of each game, drawn in a 200 by 170 box centred on the pen: the menu cards and the
/// transition openings use them.
/// </summary>
public static class GameArt
{
    /// <summary>
    /// With the pen in the middle, x runs from -100 to 100 and y from -85 to 85, so a ground strip
    /// centred at 68 and 34 high ends exactly on the lower edge.
    /// </summary>
    public const float W = 200f;
    public const float H = 170f;

    /// <summary>How tall Tole stands in the shell's pictures, before their own scale.</summary>
    public const float ToleHeight = 190f;

    public static void Runner(Pen p, int frame = 0)
    {
        Box(p, Palette.Sky);
        p.NoInk().Circle(70, -52, 18, Palette.Sun);
        p.Rect(0, 68, W, 34, Palette.Grass).Rect(0, 54, W, 6, Palette.GrassDark);
        var jump = frame % 2 == 0;
        Ghosts.DrawSunge(p.At(48, 30, 46).Up(), 1f);
        PropArt.Motion(p, -40, -10, 50);
        // A jump, then the top of it.
        Tole.Draw(p.Figure(-44, jump ? 29 : 22, ToleHeight * 0.5f), TolePoses.Jump, ToleLook.Tole);
        Gehu.Draw(p, -2, -58, 12);
    }

    public static void Dance(Pen p, int frame = 0)
    {
        Box(p, Palette.Stage);
        // The two beams start on the top edge and overlap between x -10 and 10; the floor comes
        // after them and covers their ends below y 55.
        p.NoInk().Triangle(-40, -85, -90, 70, 10, 70, Palette.Violet.WithAlpha(0.45f));
        p.Triangle(40, -85, -10, 70, 90, 70, Palette.Pink.WithAlpha(0.3f));
        p.Rect(0, 70, W, 30, Palette.StageFloor);
        var a = frame % 2 == 0;
        Tole.Draw(p.Figure(-42, 72, ToleHeight * 0.46f), a ? ToleDance.KickRight : ToleDance.KickUp, ToleLook.Tole);
        Tole.Draw(p.Figure(44, 72, ToleHeight * 0.46f), a ? ToleDance.ArmLeft : ToleDance.ElbowDown, ToleLook.Rival);
        PropArt.Note(p, 0, -50, 0.9f);
        PropArt.Note(p, -78, -58, 0.7f, Palette.Pink);
        PropArt.Note(p, 76, -40, 0.7f, Palette.Mint);
    }

    public static void Feeding(Pen p, int frame = 0)
    {
        Box(p, Palette.Mint.Shade(0.35f));
        p.NoInk().Rect(0, 72, W, 26, Palette.Grass, 12);
        var left = frame % 2 == 0;
        Tole.Draw(p.Figure(0, 76, ToleHeight * 0.56f), left ? TolePoses.MouthOpenLeft : TolePoses.MouthOpenRight, ToleLook.Tole);
        Foods.DrawBebek(p.At(left ? -64 : 64, -46, 42).Up(), left);
        Foods.DrawBottle(p.At(left ? 70 : -70, -34, 52).Up());
        // Uses the bottle's own position, so the cross stays on it when odd frames swap the sides.
        PropArt.Cross(p, left ? 70 : -70, -34, 14);
    }

    public static void Climb(Pen p, int frame = 0)
    {
        Box(p, Palette.Dusk.Shade(0.3f));
        ClimbArt.DrawLadder(p.At(-42, 0, 54).Up(), 3f, 0.81f);
        ClimbArt.DrawLadder(p.At(42, 0, 54).Up(), 3f, 0.81f);
        ClimbArt.DrawFinishFlag(p.At(-8, -40, 28).Up());
        // The climbers always hold opposite poses; only the left one moves, 10 units up on odd
        // frames, and both x values match the ladders.
        var a = frame % 2 == 0;
        Tole.Draw(p.Figure(-42, a ? 36 : 26, ToleHeight * 0.42f), a ? TolePoses.ClimbLeft : TolePoses.ClimbRight, ToleLook.Tole);
        Tole.Draw(p.Figure(42, 78, ToleHeight * 0.42f), a ? TolePoses.ClimbRight : TolePoses.ClimbLeft, ToleLook.Rival);
    }

    public static void Sorting(Pen p, int frame = 0)
    {
        Box(p, Palette.Sky.Shade(0.4f));
        p.NoInk().Rect(0, 72, W, 26, Palette.Grass);
        var xs = new[] { -72f, -24f, 24f, 72f };
        var colours = new[] { Palette.BinOrganic, Palette.BinAnorganic, Palette.BinHazard, Palette.BinMasker };
        for (var i = 0; i < 4; i++) PropArt.Bin(p, xs[i], 40, colours[i], i, 0.62f);
        var t = frame % 2 == 0 ? 0.45f : 0.75f;
        // A banana peel on its arc into the green bin.
        for (var k = 1; k < 6; k++)
        {
            // Runs from 1/6 to 5/6, leaving both ends of the path without a dot.
            var u = k / 6f;
            p.NoInk().Circle(Lerp(40, -72, u), Arc(u), 3, Palette.Paper);
        }
        PropArt.Banana(p, Lerp(40, -72, t), Arc(t) + 10, 0.8f);
        // The dots switched the outline off on the caller's pen.
        p.Inked = true;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Height along the throw, y down: -20 at u 0, -36 at 0.5 and 20 at 1, so the path rises before
    /// it drops towards the bin.
    /// </summary>
    private static float Arc(float u) => -60 + 40 * u - 90 * u * (1 - u) * 1.6f + 40;

    private static void Box(Pen p, Color sky)
    {
        p.NoInk().Rect(0, 0, W, H, sky, 16);
        p.Inked = true;
    }

    /// <summary>The picture of one game as a sprite, or a few frames of it.</summary>
    public static Sprite Sprite(string name, Action<Pen, int> draw, int frame = 0, float scale = 1f)
    {
        var b = new SpriteBuilder(name);
        // The picture only adds shapes to b, so Build has to come after it.
        draw(Pen.Interface(b, default, scale), frame);
        return b.Build();
    }
}
