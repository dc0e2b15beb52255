/*
 * Draws the clips a transition plays, one sprite per frame, all built up front. Opening makes a
 * frame for each entry of Hop, and Tutorial makes one for each beat, which Frame lays out as a
 * demo on the left and two Way cards, mouse and keyboard, on the right. Later shapes cover earlier
 * ones, so the order of the drawing calls matters.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell.Transition;

/// <summary>The two animator states of a transition: the opening with the game's title, and the tutorial.</summary>
public static class TransitionFrames
{
    /// <summary>
    /// Vertical shift of the title banner in each frame, negative being up. Its length also sets
    /// the frame count: eight entries at 0.15 s run for 1.2 s.
    /// </summary>
    private static readonly float[] Hop = { 0, -8, -14, -8, 0, 3, 0, 0 };
    private const float PictureScale = 2f;
    private const float FrameBorder = 8f;
    private const float BannerWidth = 560f;
    // The middle of a way's lines, right of its picture.
    private const float LineX = 92f;

    /// <summary>The game's title over a big picture of the game, hopping in.</summary>
    public static AnimationClip Opening(string state, string title, Action<Pen, int> picture, Color accent)
    {
        var frames = new Sprite[Hop.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var b = new SpriteBuilder($"{state}.{i}");
            var p = Pen.Interface(b, default);
            p.Ink(5).Rect(0, 40, 520, 400, Palette.Paper, 30);
            // The picture is scaled to sit inside its coloured frame, which shows all round it.
            p.NoInk().Rect(0, 24, PictureScale * GameArt.W + 2 * FrameBorder, PictureScale * GameArt.H + 2 * FrameBorder, accent, 22);
            // Integer division gives the picture step 0 in frames 0 to 3 and step 1 in frames 4 to
            // 7.
            picture(p.At(0, 24, PictureScale), i / 4);
            p.Ink(4).Rect(0, -214 + Hop[i], BannerWidth, 96, Palette.Coral, 30);
            LogoArt.Outlined(p, 0, -216 + Hop[i], title, TextFit.Size(title, 56, BannerWidth - 48), Palette.Paper);
            p.Ink(3).Rect(0, 262, 240, 46, Palette.Sun, 23);
            p.Text(0, 261, "Bersiaplah!", 26, Palette.Ink);
            frames[i] = b.Build();
        }
        return new AnimationClip(state, frames, 0.15f);
    }

    /// <summary>
    /// The clip lasts Beats times BeatSeconds, so the drawing and the highlighted line change
    /// together on each beat.
    /// </summary>
    public static AnimationClip Tutorial(string state, string title, Tutorial t)
    {
        var frames = new Sprite[t.Beats];
        for (var beat = 0; beat < frames.Length; beat++)
        {
            var b = new SpriteBuilder($"{state}.{beat}");
            Frame(Pen.Interface(b, default), title, t, beat);
            frames[beat] = b.Build();
        }
        return new AnimationClip(state, frames, t.BeatSeconds);
    }

    private static void Frame(Pen p, string title, Tutorial t, int beat)
    {
        p.Ink(4).Rect(0, -282, 760, 70, Palette.Teal, 26);
        LogoArt.Outlined(p, 0, -284, "Cara bermain " + title, 36, Palette.Paper);

        p.Ink(5).Rect(-290, 8, 560, 400, Palette.Paper, 26);
        t.Demo(p.At(-290, 8), beat);

        Way(p.At(320, -88), "Mouse", t.MouseLines, beat, t, mouse: true);
        Way(p.At(320, 104), t.KeyTitle, t.KeyLines, beat, t, mouse: false);

        p.Ink(3).Rect(0, 252, 940, 52, Palette.Ink.WithAlpha(0.85f), 25);
        p.Text(0, 251, t.Goal, 26, Palette.Sun);
    }

    private static void Way(Pen p, string title, string[] lines, int beat, Tutorial t, bool mouse)
    {
        p.Ink(4).Rect(0, 0, 580, 176, Palette.Paper, 22);
        p.NoInk().Rect(-200, 0, 172, 160, Palette.Sky.Shade(0.55f), 16);
        if (mouse) t.Mouse(p.At(-200, 6), beat);
        else t.Keys(p.At(-200, 6), beat);
        p.Ink(3).Rect(-200, -76, 160, 38, Palette.Ink, 19);
        p.Text(-200, -77, title, 26, Palette.Paper);

        // One index serves both cards, so line n of the mouse card and line n of the key card
        // light up on the same beat. An index outside a card's lines highlights nothing there.
        var active = t.LineAt(beat);
        // Rows are centred on the card: three lines at step 44 sit at -44, 0 and 44, four at step
        // 36 at -54, -18, 18 and 54. With five, the outer highlights reach 72 + 16 = 88, just the
        // edge of the 176 high card.
        var step = lines.Length > 3 ? 36f : 44f;
        var y0 = -((lines.Length - 1) * step) / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var y = y0 + i * step;
            if (i == active) p.NoInk().Rect(LineX, y, 380, step - 4, Palette.Sun, 14);
            p.Text(LineX, y - 1, lines[i], 25, i == active ? Palette.Ink : Palette.InkSoft);
        }
        p.Inked = true;
    }
}
