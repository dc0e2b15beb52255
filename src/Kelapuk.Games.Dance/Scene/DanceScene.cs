using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Builds "DanceMain": the stage, the two dancers, the controller, the labels, the controls and the panels.</summary>
public static class DanceScene
{
    public static readonly Vector2 RivalSpot = new(-5.5f, StageArt.FloorY);
    public static readonly Vector2 PlayerSpot = new(5.5f, StageArt.FloorY);
    public const float DancerScale = 3.75f;

    public static void Build(Scene scene, HudIcons icons)
    {
        scene.SoundBadgeAt = HudCard.SoundBadgeSpot;
        StageArt.Build(scene);

        // Frame steps run in creation order: rival, controller, player.
        // - The controller before the player: its keys make moves before the player's step tests the
        //   time-out and shows the gehu that is due, just as taps do (they arrive before every frame step),
        //   so a key and a click in the same frame count alike.
        // - The rival before the controller: when the controller starts the next series in its own step,
        //   the rival's list of gehu to clear away is from this same frame.
        // The retry ends the hint phase itself, so it does not depend on this order.
        var eb = Dancer(scene, "Enemy", RivalSpot, ToleLook.Rival, DanceMoves.EnemyIdle, "enemy", out var rivalAnimator)
            .Add<EnemyBehaviour>();
        eb.enemyAnimtr = rivalAnimator;

        var handlerGo = scene.Create("DanceGameHandler");
        var gh = handlerGo.Add<DanceGameHandler>();
        gh.musik = Sounds.Loop(handlerGo, DanceSounds.Music);
        gh.klik = Sounds.Effect(handlerGo, Sounds.Click);
        gh.menang = Sounds.Effect(handlerGo, DanceSounds.Win);

        var playerGo = Dancer(scene, "Player", PlayerSpot, ToleLook.Tole, DanceMoves.PlayerIdle, "player", out var playerAnimator);
        playerGo.Tag = DanceMoves.PlayerTag;
        var pb = playerGo.Add<PlayerBehaviour>();
        pb.playerAnimtr = playerAnimator;
        pb.kalah = Sounds.Effect(playerGo, DanceSounds.Lose);
        Sounds.Cues(playerGo);
        pb.musik = gh.musik;
        pb.klik = gh.klik;

        Nameplate(scene, "Rival Name", RivalSpot, "LAWAN", Palette.Violet);
        Nameplate(scene, "Player Name", PlayerSpot, "KAMU", Palette.Coral);
        GehuSparkle(scene);

        var hud = DanceHud.Build(scene, icons);
        var controls = DanceControls.Build(scene, pb);
        var rewards = RewardKit.ForGehu(scene, hud.GehuText, Gehu.Interface(30f, name: "gehu flyer"));
        DanceOutcomePanels.Build(scene, gh, pb, icons);
        hud.BuildCountdown(scene);

        eb.PB = pb;
        eb.gehu = GehuTemplate();
        eb.Controls = controls;

        gh.EB = eb;
        gh.PB = pb;
        gh.cdpanel = hud.CountdownPanel;
        gh.cdtext = hud.CountdownText;
        gh.Controls = controls;
        gh.hint = hud.Hint;
        gh.hintAnimtr = hud.HintAnimator;
        gh.level = hud.Level;
        gh.progress = hud.Progress;

        pb.EB = eb;
        pb.GH = gh;
        pb.MoveText = hud.MoveText;
        pb.GehuText = hud.GehuText;
        pb.HintCaption = hud.HintCaption;
        pb.Pop = rewards.Pop;
        pb.ProgressBump = RewardKit.Bumps(hud.Progress);
        pb.PlayerReturn = playerGo.GetRequired<PoseReturn>();
        pb.RivalReturn = eb.GameObject.GetRequired<PoseReturn>();
        pb.TimerCard = hud.MoveText.GameObject.Parent!;

        var caption = hud.Caption.GameObject.Add<DuelCaption>();
        caption.EB = eb;
        caption.cdpanel = hud.CountdownPanel;
        caption.Label = hud.Caption;
        caption.Pill = hud.CaptionPill;
    }

    private static GameObject Dancer(Scene scene, string name, Vector2 at, ToleLook look, string idle, string prefix, out Animator animator)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.Add<SpriteRenderer>();
        animator = go.Add<Animator>();
        var sway = new[]
        {
            Tole.Sprite(ToleDance.Idle, look, DancerScale, name: idle + " 0"),
            Tole.Sprite(ToleDance.IdleBob, look, DancerScale, name: idle + " 1"),
        };
        animator.AddState(new AnimationClip(idle, sway, 0.4f));
        foreach (var state in DanceMoves.All)
        {
            var own = prefix + state["enemy".Length..];
            animator.AddState(AnimationClip.Still(own, Tole.Sprite(DanceFigure.PoseOf(state), look, DancerScale, name: own)));
        }
        // The poses an outcome leaves on the stage.
        var (win, lose) = prefix == "player" ? (DanceMoves.PlayerCheer, DanceMoves.PlayerSad) : (DanceMoves.EnemyCheer, "");
        animator.AddState(AnimationClip.Still(win, Tole.Sprite(TolePoses.Cheer, look, DancerScale, name: win)));
        if (lose.Length > 0) animator.AddState(AnimationClip.Still(lose, Tole.Sprite(TolePoses.Sad, look, DancerScale, name: lose)));
        var back = go.Add<PoseReturn>();
        back.Animator = animator;
        back.IdleState = idle;
        return go;
    }

    private static void Nameplate(Scene scene, string name, Vector2 feet, string text, Color colour)
    {
        var canvas = scene.MainCamera.WorldToCanvas(feet);
        // Above the head, clear of the raised arms and legs and of the buttons below.
        var at = canvas + new Vector2(0, -DancerScale * 1.17f * scene.MainCamera.PixelsPerUnit);
        var plate = Ui.Panel(scene, name, at, new(140, 42), colour, blocksPointer: false, cornerRadius: 17);
        Ui.Label(scene, name + " Text", at, text, 26, Palette.Paper, plate, shadow: false);
    }

    private static void GehuSparkle(Scene scene)
    {
        var go = scene.Create("Gehu Sparkle");
        go.Transform.Position = EnemyBehaviour.GehuSpot;
        go.SortingOrder = 30;
        var burst = go.Add<ParticleEffect>();
        burst.Looping = false;
        burst.Color = Palette.Sun;
        burst.Count = 18;
        burst.Spread = 1.4f;
        burst.ParticleSize = 0.14f;
        burst.Lifetime = 0.6f;
        var cheer = go.Add<GehuCheer>();
        cheer.Burst = burst;
    }

    private static GameObjectTemplate GehuTemplate()
    {
        var clip = Gehu.Shine("gehushine", 0.5f);
        return new GameObjectTemplate("Gehu", go =>
        {
            go.Tag = Tags.Gehu;
            go.SortingOrder = 20;
            // Placed hidden: the player's side shows the one that is due, in the same frame step.
            go.Add<SpriteRenderer>().Color = Color.Transparent;
            go.Add<Animator>().AddState(clip);
            go.Add<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
            go.Add<DanceGehu>();
        });
    }
}
