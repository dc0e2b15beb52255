/*
 * Draws an eight-beat lesson in sorting, played once for each hand. The beat is the only input
 * that changes: beat below 4 picks the left hand, and beat % 4 picks the step, which is rest,
 * select the hand, throw, then land. LineAt, Demo and Mouse all follow those steps, so a change of
 * timing in one must be made in the others.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>Nyaah Tong Nyampah: select the hand that holds the waste, then click the bin it belongs in.</summary>
public sealed class SortingTutorial : Tutorial
{
    /// <summary>
    /// Bins and Names share one index, which also picks the picture on the bin, so their order must
    /// stay the same.
    /// </summary>
    private static readonly Color[] Bins = { Palette.BinOrganic, Palette.BinAnorganic, Palette.BinHazard, Palette.BinMasker };
    private static readonly string[] Names = { "organik", "anorganik", "B3", "masker" };

    public override string Goal => "Buang tiap sampah ke tong yang benar. Salah tong, kalah!";
    public override string[] MouseLines => new[] { "1. Pilih tangan kiri/kanan", "2. Klik tong yang benar", "3. Gehu di tangan? Ketuk!" };
    public override string KeyTitle => "Tong";
    public override string[] KeyLines => new[] { "Hijau: organik", "Kuning: anorganik", "Merah: B3 (berbahaya)", "Biru: masker" };

    // Beats 0-3: a banana peel from the left hand into the green bin; beats 4-7: a can from the right hand into the yellow bin.
    private static bool LeftHand(int beat) => beat < 4;

    /// <summary>
    /// Steps 1 and 2 light the first two mouse lines; -1 stands for no line, and the gehu line is
    /// never lit.
    /// </summary>
    public override int LineAt(int beat) => beat % 4 == 1 ? 0 : beat % 4 == 2 ? 1 : -1;

    public override void Demo(Pen p, int beat)
    {
        p.NoInk().Rect(0, 0, 530, 370, Palette.Sky.Shade(0.45f), 20);
        p.Rect(0, 160, 530, 50, Palette.Grass, 16);
        p.Inked = true;
        for (var i = 0; i < 4; i++)
        {
            PropArt.Bin(p, -195 + i * 130, 112, Bins[i], i, 0.95f);
            p.Text(-195 + i * 130, 168, Names[i], 25, Palette.Ink);
        }
        Tole.Draw(p.Figure(0, 36, GameArt.ToleHeight * 0.62f), TolePoses.HandsOut, ToleLook.Tole);

        var left = LeftHand(beat);
        var phase = beat % 4;
        var handX = left ? -52f : 52f;
        var binX = left ? -195f : -65f;
        // Y grows downwards here. In the throw the piece is halfway between hand and bin and
        // higher than both: for the left hand x is (-52 - 195) / 2 = -123.5. The bin positions
        // match indices 0 and 1 of the row above.
        var (x, y) = phase switch
        {
            2 => ((handX + binX) / 2f, -150f),
            3 => (binX, 52f),
            _ => (handX, -80f),
        };
        if (left) PropArt.Banana(p, x, y + 10, 0.9f);
        else PropArt.Can(p, x, y, 1.1f);
        if (phase >= 1 && phase < 3) p.NoInk().Arc(handX, -80, 30, 5, 0, 360, Palette.Sun);
        p.Inked = true;
        if (phase == 3) PropArt.Tick(p, binX, -10, 22);
    }

    public override void Mouse(Pen p, int beat)
    {
        var phase = beat % 4;
        var left = LeftHand(beat);
        p.Ink(3).Rect(-28, -28, 104, 44, phase == 1 ? Palette.Sun : Palette.Paper, 12);
        p.Text(-28, -29, "tangan", 25, Palette.Ink);
        PropArt.Bin(p, 46, 24, Bins[left ? 0 : 1], left ? 0 : 1, 0.75f);
        if (phase == 1) ControlArt.Cursor(p, -28, -28, true, 0.6f);
        else if (phase == 2) ControlArt.Cursor(p, 46, 12, true, 0.6f);
        else ControlArt.Cursor(p, 0, 0, false, 0.6f);
    }

    /// <summary>
    /// The bins are a colour key, not keys to press, so the beat changes nothing.
    /// </summary>
    public override void Keys(Pen p, int beat)
    {
        for (var i = 0; i < 4; i++) PropArt.Bin(p, -54 + i * 36, 10, Bins[i], i, 0.5f);
    }
}
