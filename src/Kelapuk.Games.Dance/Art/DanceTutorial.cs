/*
 * Draws the animated lesson of the duel, with the beat as its only clock: every picture is worked
 * out from the beat number and no state is kept. A half of four beats goes: the rival shows a
 * move, the hold button goes down, the arrow is picked, the copy is ticked. Legs, Holding and
 * Picked turn the beat into these steps, and Demo, Mouse and Keys share them, which keeps the
 * three pictures in step.
 */
using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Dance;

/// <summary>
/// Gebyar Ambyar: hold the leg button (Space) or the arm button (Left Control), then pick the move
/// with its arrow; repeat the rival's moves in order.
/// </summary>
public sealed class DanceTutorial : Tutorial
{
    public override string Goal => "Tiru gerakan lawan satu per satu. Menangkan 21 putaran!";
    public override string[] MouseLines => new[] { "Tahan tombol KAKI", "atau tombol TANGAN,", "geser ke gerakannya, lepas" };
    public override string[] KeyLines => new[] { "Tahan Spasi untuk kaki", "atau Ctrl kiri untuk tangan,", "lalu tekan panah gerakannya" };

    // Beats 0-3: a kick to the right with the legs; beats 4-7: elbows down with the arms.
    private static bool Legs(int beat) => beat < 4;
    /// <summary>
    /// True on the picking beat too, so the hold button stays lit while the arrow is chosen.
    /// </summary>
    private static bool Holding(int beat) => beat % 4 is 1 or 2;
    private static bool Picked(int beat) => beat % 4 == 2;

    public override int LineAt(int beat) => beat % 4 == 1 ? (Legs(beat) ? 0 : 1) : beat % 4 == 2 ? 2 : -1;

    public override void Demo(Pen p, int beat)
    {
        p.NoInk().Rect(0, 0, 530, 370, Palette.Stage, 20);
        p.Triangle(-120, -185, -220, 110, -20, 110, Palette.Violet.WithAlpha(0.4f));
        p.Triangle(120, -185, 20, 110, 220, 110, Palette.Pink.WithAlpha(0.25f));
        p.Rect(0, 140, 530, 90, Palette.StageFloor, 16);
        // Ends the NoInk set for the backdrop before the figures are drawn.
        p.Inked = true;

        var rivalMove = Legs(beat) ? ToleDance.KickRight : ToleDance.ElbowDown;
        Tole.Draw(p.Figure(130, 110, GameArt.ToleHeight * 0.7f), rivalMove, ToleLook.Rival);
        Bubble(p, 130, -150, Legs(beat) ? "→" : "↓");
        // The player stands still for two beats, then takes the rival's pose and keeps it under
        // the tick.
        var mine = Picked(beat) || beat % 4 == 3 ? rivalMove : TolePoses.Stand;
        Tole.Draw(p.Figure(-110, 110, GameArt.ToleHeight * 0.7f), mine, ToleLook.Tole);
        if (beat % 4 == 3) PropArt.Tick(p, -110, -150, 22);

        // The two hold buttons and, while one is held, its three moves.
        Pad(p, -190, 160, "KAKI", Legs(beat) && Holding(beat));
        Pad(p, 190, 160, "TANGAN", !Legs(beat) && Holding(beat));
        if (Holding(beat)) Moves(p, Legs(beat) ? -60 : 60, 160, Legs(beat), Picked(beat));
    }

    private static void Bubble(Pen p, float x, float y, string arrow)
    {
        p.Ink(3).Rect(x, y, 64, 50, Palette.Paper, 16);
        p.Text(x, y - 1, arrow, 32, Palette.Ink);
    }

    private static void Pad(Pen p, float x, float y, string label, bool held, float w = 136, float size = 26)
    {
        p.Ink(3).Rect(x, y, w, 44, held ? Palette.Sun : Palette.Paper, 16);
        p.Text(x, y - 1, label, size, Palette.Ink);
    }

    /// <summary>
    /// The row is centred on x and fits between the two hold buttons. The chosen index must point
    /// at the arrow of the move in Demo: 2 is → for the kick, 1 is ↓ for the elbows. Mouse and Keys
    /// spell out the same arrows.
    /// </summary>
    private static void Moves(Pen p, float x, float y, bool legs, bool picked)
    {
        var arrows = legs ? new[] { "←", "↑", "→" } : new[] { "←", "↓", "→" };
        var chosen = legs ? 2 : 1;
        for (var i = 0; i < 3; i++)
        {
            var lit = picked && i == chosen;
            p.Ink(3).Rect(x - 44 + i * 44, y - 2, 38, 38, lit ? Palette.Mint : Palette.Paper, 10);
            p.Text(x - 44 + i * 44, y - 3, arrows[i], 26, Palette.Ink);
        }
    }

    public override void Mouse(Pen p, int beat)
    {
        var legs = Legs(beat);
        Pad(p, -16, 40, legs ? "KAKI" : "TANGAN", Holding(beat), 128, 25);
        p.Ink(3).Rect(56, -30, 44, 44, Picked(beat) ? Palette.Mint : Palette.Paper, 10);
        p.Text(56, -31, legs ? "→" : "↓", 28, Palette.Ink);
        // The cursor moves to the arrow with the hold still on, as a drag does; on the other beats
        // it rests on the button.
        if (Picked(beat)) ControlArt.Cursor(p, 56, -30, true, 0.6f);
        // On the button's end, clear of its word.
        else ControlArt.Cursor(p, 38, 30, Holding(beat), 0.6f);
    }

    public override void Keys(Pen p, int beat)
    {
        var legs = Legs(beat);
        ControlArt.Key(p, 0, -32, legs ? "Spasi" : "Ctrl", Holding(beat), legs ? 140 : 104, 26);
        ControlArt.Key(p, 0, 34, legs ? "→" : "↓", Picked(beat));
    }
}
