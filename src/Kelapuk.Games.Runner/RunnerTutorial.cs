using Kelapuk.Art;
using Kelapuk.Core;

namespace Kelapuk.Games.Runner;

/// <summary>Jimat Run: swipe up or the Up arrow jumps over a ghost, swipe down or the Down arrow ducks under one.</summary>
public sealed class RunnerTutorial : Tutorial
{
    public override string Goal => $"Lari sejauh {RunnerRules.WinDistance} tanpa menabrak hantu. Ambil gehu di jalan!";
    public override string[] MouseLines => new[] { "Geser ke atas: lompat", "Geser ke bawah: merunduk" };
    public override string[] KeyLines => new[] { "Panah atas: lompat", "Panah bawah: merunduk" };

    // Beats 0-3 jump a ghost on the ground, beats 4-7 duck a ghost that flies at head height.
    public override int LineAt(int beat) => beat is 1 or 2 ? 0 : beat is 5 or 6 ? 1 : -1;

    public override void Demo(Pen p, int beat)
    {
        p.NoInk().Rect(0, 0, 530, 370, Palette.Sky, 20);
        p.Circle(190, -120, 34, Palette.Sun);
        p.Rect(0, 150, 530, 70, Palette.Grass, 16).Rect(0, 118, 530, 8, Palette.GrassDark);
        for (var i = 0; i < 4; i++) p.Rect((i * 110 + 440 - (beat % 4) * 26) % 440 - 220, 160, 40, 8, Palette.GrassDark.WithAlpha(0.6f), 4);
        p.Inked = true;

        var ducking = beat >= 4;
        var ghostX = 200 - (beat % 4) * 140f;
        // A high ghost to duck under, a low one to jump over.
        if (ducking) Ghosts.DrawKunti(p.At(ghostX, -18, 66).Up(), 0.5f);
        else Ghosts.DrawSunge(p.At(ghostX, 80, 70).Up(), 1f);

        var pose = (beat % 4) switch
        {
            0 => TolePoses.Run[0],
            3 => TolePoses.Run[2],
            _ => ducking ? TolePoses.Duck : TolePoses.Jump,
        };
        // The jump rises, then tops out over the ghost.
        var lift = pose == TolePoses.Jump ? (beat % 4 == 1 ? 44f : 76f) : 0f;
        Tole.Draw(p.Figure(-90, 122 - lift, GameArt.ToleHeight * 0.8f), pose, ToleLook.Tole);
        if (pose == TolePoses.Run[0] || pose == TolePoses.Run[2]) PropArt.Motion(p, -120, 40, 70);
        Gehu.Draw(p, 60, -110, 16);
    }

    public override void Mouse(Pen p, int beat)
    {
        var up = beat < 4;
        var phase = beat % 4;
        var y = phase switch { 1 => up ? -8f : 8f, 2 => up ? -20f : 20f, _ => 0f };
        if (phase is 1 or 2) ControlArt.Arrow(p, 40, 0, 0, up ? -1 : 1, 90, Palette.Coral);
        ControlArt.Cursor(p, -20, y - 10, phase is 1 or 2, 0.9f);
    }

    public override void Keys(Pen p, int beat)
    {
        var phase = beat % 4;
        ControlArt.Key(p, 0, -34, "↑", beat < 4 && phase is 1 or 2);
        ControlArt.Key(p, 0, 32, "↓", beat >= 4 && phase is 1 or 2);
    }
}
