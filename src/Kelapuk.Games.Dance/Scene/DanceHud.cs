using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The labels over the stage, the hint figure and the countdown panel (canvas pixels, y down).</summary>
internal sealed class DanceHud
{
    public const float HintScale = 150f;
    public const string HintCaptionText = "Tiru gerakan ini";

    public TextLabel Level = null!;
    public TextLabel MoveText = null!;
    public TextLabel GehuText = null!;
    public TextLabel Caption = null!;
    public GameObject CaptionPill = null!;
    public TextLabel HintCaption = null!;
    public TextLabel Progress = null!;
    public GameObject Hint = null!;
    public Animator HintAnimator = null!;
    public GameObject CountdownPanel = null!;
    public TextLabel CountdownText = null!;

    public static DanceHud Build(Scene scene, HudIcons icons)
    {
        var hud = new DanceHud();

        // The level label carries its own word ("Level 2"), so its card has no caption.
        hud.Level = HudCard.Plain(scene, "LevelCard", new(130, HudCard.TopY), 210, "LevelText", "Level 1");
        hud.MoveText = HudCard.Timer(scene, new(640, HudCard.TopY), DanceIcons.Stopwatch(20), "MoveText", "5");
        hud.GehuText = HudCard.Gehu(scene, new(1150, HudCard.TopY), icons);

        // On a dark pill, so it reads over the stage lights.
        hud.CaptionPill = Ui.Panel(scene, "Caption Pill", new(640, 136), new(480, 50), Palette.Ink.WithAlpha(0.78f), cornerRadius: 25, blocksPointer: false);
        var pill = hud.CaptionPill.GetRequired<UiPanel>();
        pill.Outline = Palette.Paper.WithAlpha(0.5f);
        pill.Shadow = false;
        hud.CaptionPill.SetActive(false);
        hud.Caption = Ui.Label(scene, "Caption", new(640, 136), "", 28, Palette.Paper, shadow: false);

        // The hint figure: a plain dancer that shows the move to copy next.
        // Between the gehu spot above and the move panels below, which must never cover it.
        hud.Hint = Ui.Panel(scene, "Hint", new(640, 328), new(270, 236), Palette.Paper.WithAlpha(0.92f), blocksPointer: false, cornerRadius: 30);
        hud.HintCaption = Ui.Label(scene, "Hint Caption", new(640, 230), HintCaptionText, 26, Palette.InkSoft, hud.Hint, shadow: false);
        var figure = Ui.Picture(scene, "Hint Figure", new(640, 352), DanceFigure.Hint("hint idle", ToleDance.Idle, HintScale), hud.Hint);
        hud.HintAnimator = figure.GameObject.Add<Animator>();
        foreach (var state in DanceMoves.All)
            hud.HintAnimator.AddState(AnimationClip.Still(state,
                DanceFigure.Hint("hint " + state, DanceFigure.PoseOf(state), HintScale)));
        // How far into the series the player is: a badge on the hint card's corner.
        var badge = Ui.Panel(scene, "Hint Progress Badge", new(764, 440), new(92, 44), Palette.Coral, hud.Hint, 22, blocksPointer: false);
        hud.Progress = Ui.Label(scene, "Hint Progress", new(764, 442), "1/3", 26, Palette.Paper, badge, shadow: false);
        hud.Hint.SetActive(false);

        return hud;
    }

    /// <summary>Built last among the interface so it covers the stage until the duel begins.</summary>
    public void BuildCountdown(Scene scene) =>
        (CountdownPanel, CountdownText) = Core.CountdownPanel.Build(scene, "Bersiaplah!", "Tiru lawanmu, gerak demi gerak", Palette.Stage);
}
