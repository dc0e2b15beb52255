using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell;

namespace Kelapuk.Games.Dance;

/// <summary>The labels over the stage, the hint figure and the countdown panel (canvas pixels, y down).</summary>
internal sealed class DanceHud
{
    public const float HintScale = 150f;

    public TextLabel Level = null!;
    public TextLabel MoveText = null!;
    public TextLabel GehuText = null!;
    public TextLabel Caption = null!;
    public GameObject Hint = null!;
    public Animator HintAnimator = null!;
    public GameObject CountdownPanel = null!;
    public TextLabel CountdownText = null!;

    public static DanceHud Build(Scene scene)
    {
        var hud = new DanceHud();

        var levelCard = Ui.Panel(scene, "Level Card", new(130, 50), new(210, 66), Palette.Paper, blocksPointer: false, cornerRadius: 22);
        hud.Level = Ui.Label(scene, "LevelText", new(130, 50), "Level 1", 36, Palette.Ink, levelCard, shadow: false);

        var timerCard = Ui.Panel(scene, "Timer Card", new(640, 52), new(150, 74), Palette.Paper, blocksPointer: false, cornerRadius: 26);
        Ui.Picture(scene, "Timer Icon", new(603, 54), DanceIcons.Stopwatch(20), timerCard);
        hud.MoveText = Ui.Label(scene, "MoveText", new(670, 52), "5", 48, Palette.Ink, timerCard, shadow: false);

        hud.GehuText = CounterBadge.Gehu(scene, "Gehu", new(1150, 50));

        hud.Caption = Ui.Label(scene, "Caption", new(640, 112), "", 28, Palette.Paper);

        // The hint figure: a plain dancer that shows the move to copy next.
        // Between the gehu spot above and the move panels below, which must never cover it.
        hud.Hint = Ui.Panel(scene, "Hint", new(640, 328), new(270, 236), Palette.Paper.WithAlpha(0.92f), blocksPointer: false, cornerRadius: 30);
        Ui.Label(scene, "Hint Caption", new(640, 230), "Tiru gerakan ini", 24, Palette.InkSoft, hud.Hint, shadow: false);
        var figure = Ui.Picture(scene, "Hint Figure", new(640, 352), DancerArt.Draw("hint idle", PoseKind.Idle, DancerLook.Hint, HintScale, true, 0.5f), hud.Hint);
        hud.HintAnimator = figure.GameObject.Add<Animator>();
        foreach (var state in DanceMoves.All)
            hud.HintAnimator.AddState(AnimationClip.Still(state,
                DancerArt.Draw("hint " + state, DancePose.KindOfRivalState(state), DancerLook.Hint, HintScale, true, 0.5f, ink: 0.022f)));
        hud.Hint.SetActive(false);

        return hud;
    }

    /// <summary>Built last among the interface so it covers the stage until the duel begins.</summary>
    public void BuildCountdown(Scene scene)
    {
        CountdownPanel = Ui.Panel(scene, "cdpanel", new(640, 360), new(420, 320), Palette.Paper);
        Ui.Label(scene, "Countdown Title", new(640, 250), "Bersiaplah!", 44, Palette.Stage, CountdownPanel, shadow: false);
        CountdownText = Ui.Label(scene, "cdtext", new(640, 380), "3", 150, Palette.Coral, CountdownPanel);
        Ui.Label(scene, "Countdown Tip", new(640, 480), "Tiru lawanmu, gerak demi gerak", 24, Palette.InkSoft, CountdownPanel, shadow: false);
    }
}
