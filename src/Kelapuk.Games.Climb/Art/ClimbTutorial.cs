using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Climb;

/// <summary>Fast to Face: every click or press of the Up arrow is one step up; the rival climbs by itself.</summary>
public sealed class ClimbTutorial : Tutorial
{
    public override string Goal => "Sampai di puncak sebelum lawanmu, tiga level!";
    public override string[] MouseLines => new[] { "Klik sekali:", "naik satu anak tangga" };
    public override string[] KeyLines => new[] { "Panah atas:", "naik satu anak tangga" };

    private static bool Pressed(int beat) => beat % 2 == 1;

    public override int LineAt(int beat) => Pressed(beat) ? 1 : -1;

    public override void Demo(Pen p, int beat)
    {
        p.NoInk().Rect(0, 0, 530, 370, Palette.Dusk.Shade(0.35f), 20);
        p.Rect(0, 160, 530, 50, Palette.Grass, 16);
        p.Inked = true;
        // One climbing step, half a unit, is 40 pixels here.
        ClimbArt.DrawLadder(p.At(-90, 10, 80).Up(), 4.125f, 0.9f);
        ClimbArt.DrawLadder(p.At(110, 10, 80).Up(), 4.125f, 0.9f);
        ClimbArt.DrawFinishFlag(p.At(10, -118, 44).Up());

        // One step per press for Tole; the rival climbs steadily on its own, a little slower.
        var steps = (beat + 1) / 2;
        Tole.Draw(p.Figure(-90, 150 - steps * 40f, GameArt.ToleHeight * 0.62f), Pressed(beat) ? TolePoses.ClimbRight : TolePoses.ClimbLeft, ToleLook.Tole);
        Tole.Draw(p.Figure(110, 150 - beat * 14f, GameArt.ToleHeight * 0.62f), beat % 2 == 0 ? TolePoses.ClimbRight : TolePoses.ClimbLeft, ToleLook.Rival);
        if (Pressed(beat)) p.Text(-20, 100 - steps * 40f, "+1", 30, Palette.Ink);
    }

    public override void Mouse(Pen p, int beat)
    {
        ControlArt.Mouse(p, -24, 8, Pressed(beat), 0.9f);
        ControlArt.Cursor(p, 34, -24, Pressed(beat), 0.7f);
    }

    public override void Keys(Pen p, int beat)
    {
        ControlArt.Key(p, 0, 0, "↑", Pressed(beat));
    }
}
