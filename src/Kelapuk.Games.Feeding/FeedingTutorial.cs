using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// Kemek Bebek: a click on the left or right half, or the Left or Right arrow, opens that mouth; eat
/// the ducks and gehu, and never let plastic into an open mouth.
/// </summary>
public sealed class FeedingTutorial : Tutorial
{
    public override string Goal => "Makan bebek dan gehu. Jangan pernah makan plastik!";
    public override string[] MouseLines => new[] { "Klik sisi kiri: mulut kiri", "Klik sisi kanan: mulut kanan" };
    public override string[] KeyLines => new[] { "Panah kiri: mulut kiri", "Panah kanan: mulut kanan" };

    // Beats 0-2: a duck comes up on the left, the left mouth eats it. Beats 3-5: the right mouth eats
    // a duck. Beats 6-7: plastic comes up on the right, so the left mouth is opened to shut the right.
    private static bool LeftOpen(int beat) => beat is 1 or 2 or 6 or 7;
    private static bool Clicked(int beat) => beat is 1 or 4 or 6;

    public override int LineAt(int beat) => beat is 1 or 6 ? 0 : beat == 4 ? 1 : -1;

    public override void Demo(Pen p, int beat)
    {
        p.NoInk().Rect(0, 0, 530, 370, Palette.Mint.Shade(0.4f), 20);
        p.Rect(0, 160, 530, 50, Palette.Grass, 16);
        p.Inked = true;
        Tole.Draw(p.Figure(0, 160, GameArt.ToleHeight * 0.95f), LeftOpen(beat) ? TolePoses.MouthOpenLeft : TolePoses.MouthOpenRight, ToleLook.Tole);

        switch (beat)
        {
            case 0: Foods.DrawBebek(p.At(-150, 90, 64).Up(), true); break;
            case 1: Foods.DrawBebek(p.At(-70, -40, 64).Up(), true); break;
            case 2: p.Text(-80, -110, "+1", 34, Palette.Ink); break;
            case 3: Foods.DrawBebek(p.At(150, 90, 64).Up(), true); break;
            case 4: Foods.DrawBebek(p.At(80, -40, 64).Up(), true); break;
            case 5: p.Text(80, -110, "+1", 34, Palette.Ink); break;
            case 6: Foods.DrawBottle(p.At(150, 40, 80).Up()); PropArt.Cross(p, 150, 40, 22); break;
            default: Foods.DrawBottle(p.At(150, -100, 80).Up()); PropArt.Cross(p, 150, -100, 22); break;
        }
    }

    public override void Mouse(Pen p, int beat)
    {
        p.Ink(3).Rect(-42, 0, 82, 100, LeftOpen(beat) && Clicked(beat) ? Palette.Sun : Palette.Paper, 10);
        p.Rect(42, 0, 82, 100, !LeftOpen(beat) && Clicked(beat) ? Palette.Sun : Palette.Paper, 10);
        p.Text(-42, 30, "kiri", 25, Palette.InkSoft).Text(42, 30, "kanan", 25, Palette.InkSoft);
        ControlArt.Cursor(p, LeftOpen(beat) ? -42 : 42, -20, Clicked(beat), 0.6f);
    }

    public override void Keys(Pen p, int beat)
    {
        ControlArt.Key(p, -34, 0, "←", Clicked(beat) && LeftOpen(beat));
        ControlArt.Key(p, 34, 0, "→", Clicked(beat) && !LeftOpen(beat));
    }
}
