/*
 * Assembles the runner's scene in code and wires by hand the references its components read during
 * play. Build makes the controller before the hero, who points back at it, then the templates that
 * need the hero, and last the labels and panels that serve both. Sizes and places come from
 * RunnerLayout and RunnerRules, so pictures, collision boxes and spawn heights agree. Ghosts,
 * pickups and the floor share one collision group, which the hero and the deleter are left out of.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// Builds "JimatRun": the scrolling backdrop, the floor, the deleter beyond the left edge, the hero,
/// the controller with its templates, the labels and the outcome panels.
/// </summary>
public static class RunnerScene
{
    public static void Build(Scene scene, HudIcons icons)
    {
        scene.SoundBadgeAt = HudCard.SoundBadgeSpot;
        RunnerBackdrop.Build(scene);
        Floor(scene);
        Deleter(scene);

        var controllerGo = scene.Create("GameHandler");
        var gh = controllerGo.Add<GameHandler>();
        gh.klik = Sounds.Effect(controllerGo, Sounds.Click);
        gh.musik = Sounds.Loop(controllerGo, RunnerSounds.Music);
        gh.kalah = Sounds.Effect(controllerGo, RunnerSounds.Lose);
        gh.menang = Sounds.Effect(controllerGo, RunnerSounds.Win);

        // Hero hands gh.musik on to the player, so the sounds above must be set first. The
        // templates below read ph.playerT, which is filled by the time Hero returns.
        var ph = Hero(scene, gh);
        gh.PH = ph;
        gh.Kunti = RunnerTemplates.Kunti(ph);
        gh.Sunge = RunnerTemplates.Sunge(ph);
        gh.Gehu = RunnerTemplates.Gehu(ph);

        gh.leveltext = HudCard.Level(scene, new(130, HudCard.TopY), "leveltext");
        // The starting "75" is typed out, not taken from RunnerRules.WinDistance, so the two have
        // to be changed together.
        gh.distancetext = HudCard.Remaining(scene, new(640, HudCard.TopY), "Sisa jarak", "distancetext", "75");
        gh.gehutext = HudCard.Gehu(scene, new(1150, HudCard.TopY), icons, "gehutext");
        gh.DistanceCard = gh.distancetext.GameObject.Parent!;
        RewardKit.ForGehu(scene, gh.gehutext, Kelapuk.Art.Gehu.Interface(24f, name: "gehu flyer"));
        HitMoment(scene, ph);
        gh.Banner = LevelBanner.Build(scene);
        // Runs after the hero exists because the panel buttons bind to ph.hiduplagi,
        // gh.restartgame and gh.Quit; it also writes the four panels and the game-over label back
        // into gh.
        RunnerPanels.Build(scene, gh, ph, icons);
    }

    private static playerhandler Hero(Scene scene, GameHandler gh)
    {
        var go = scene.Create(RunnerTags.Player);
        go.Transform.Position = RunnerRules.RetryPosition;
        go.SortingOrder = RunnerLayout.HeroOrder;
        go.Add<SpriteRenderer>();

        var height = RunnerLayout.HeroDrawnHeight;
        // FeetAboveOrigin is -2.78 - (-3.5) = 0.72, so this is -0.72 / 3.6 = -0.2 of the drawn
        // height, negative because the object sits below the feet. Every pose takes the same
        // value, which keeps the feet in place when the picture changes.
        var origin = -RunnerLayout.FeetAboveOrigin / height;
        var look = ToleLook.Tole;
        var animator = go.Add<Animator>();
        animator.AddState(Tole.Clip(RunnerTags.Stand, TolePoses.Run, look, height, origin, 0.09f));
        var jump = Tole.Sprite(TolePoses.Jump, look, height, origin);
        animator.AddState(AnimationClip.Still(RunnerTags.JumpState, jump));
        animator.AddState(AnimationClip.Still(RunnerTags.HitState, Tole.Sprite(TolePoses.Hit, look, height, origin)));
        animator.AddState(AnimationClip.Still(RunnerTags.CheerState, Tole.Sprite(TolePoses.Cheer, look, height, origin)));
        // Ducking brings its own box: 2.46 tall at offset 1.95, against 3.4 at 2.42 when standing.
        // Both begin 0.72 above the origin, so only the top drops and the feet stay on the floor.
        animator.AddState(new AnimationClip(RunnerTags.DuckState, new[] { Tole.Sprite(TolePoses.Duck, look, height, origin) })
        {
            ColliderSize = RunnerLayout.DuckBox,
            ColliderOffset = RunnerLayout.DuckOffset,
        });

        var rb = go.Add<RigidBody2D>();
        rb.Kind = BodyKind.Dynamic;
        rb.Mass = RunnerLayout.HeroMass;
        rb.GravityScale = RunnerLayout.HeroGravityScale;
        // The box offsets assume an upright hero, so a ghost's push must not tip him over.
        rb.FixedRotation = true;
        var box = go.Add<BoxCollider2D>();
        box.Size = RunnerLayout.StandBox;
        box.Offset = RunnerLayout.StandOffset;

        var ph = go.Add<playerhandler>();
        ph.gh = gh;
        ph.player = go;
        ph.playerT = go.Transform;
        ph.playerRB = rb;
        ph.playercoll = box;
        ph.tole = animator;
        ph.tolebiasa = Tole.Sprite(TolePoses.Stand, look, height, origin);
        ph.toleloncat = jump;
        ph.klik = Sounds.Effect(go, Sounds.Click);
        ph.musik = gh.musik;
        return ph;
    }

    /// <summary>
    /// RunnerHit shakes the camera around the position it holds at Start. Each still uses the first
    /// frame and the scale of its ghost's template, so the still matches the size of the ghost it
    /// stands in for.
    /// </summary>
    private static void HitMoment(Scene scene, playerhandler ph)
    {
        var hit = scene.Create("RunnerHit").Add<RunnerHit>();
        hit.PH = ph;
        hit.View = scene.MainCamera.Transform;
        hit.KuntiStill = Still(scene, RunnerTags.Kunti + " still", Ghosts.Kunti()[0], RunnerLayout.KuntiScale);
        hit.SungeStill = Still(scene, RunnerTags.Sunge + " still", Ghosts.Sunge()[0], RunnerLayout.SungeScale);
    }

    /// <summary>A picture of a ghost with no body and no tag: nothing in the play meets it.</summary>
    private static GameObject Still(Scene scene, string name, Sprite sprite, float scale)
    {
        var go = scene.Create(name);
        go.SortingOrder = RunnerLayout.GhostOrder;
        go.Transform.LocalScale = new(scale, scale);
        go.Add<SpriteRenderer>().Sprite = sprite;
        go.SetActive(false);
        return go;
    }

    private static void Floor(Scene scene)
    {
        // Reaches a little below the view, so the next row of the repeating strip stays out of it.
        const float height = 5f + RunnerLayout.FloorTop + 0.3f;
        var go = scene.Create("Floor");
        go.Tag = RunnerTags.Ground;
        // The height is 5 - 2.78 + 0.3 = 2.52, which puts the centre at -4.04 and the floor from
        // -2.78 down to -5.3, just past the view's lower edge at -5.
        go.Transform.Position = new(0, RunnerLayout.FloorTop - height / 2);
        go.Transform.Size = new(RunnerLayout.ViewWidth, height);
        go.SortingOrder = RunnerLayout.FloorOrder;
        var box = go.Add<BoxCollider2D>();
        box.Size = new(60f, height);
        // The hero's box is given no group, so he still lands on the floor that ghosts and pickups
        // pass through.
        box.IgnoreGroup = RunnerLayout.FloatGroup;
        var strip = go.Add<ScrollingMaterial>();
        strip.Tile = Scenery.FloorStrip(4f, height);
        // Set before the rate below divides by it: 15 units per second over tiles 4 wide is 3.75
        // tiles per second.
        strip.TileSize = new(4f, height);
        // At the pickups' speed, so a gehu seems to hang still over the ground it passes.
        go.Add<quadscript>().Rate = new(RunnerRules.Speed / strip.TileSize.X, 0);
    }

    /// <summary>
    /// The box spans x from -14 to -12 and y from -10 to 10, covering both spawn heights. A ghost
    /// starting at x = 12 has its centre at the near edge after 24 / 15 = 1.6 s.
    /// </summary>
    private static void Deleter(Scene scene)
    {
        var go = scene.Create(RunnerTags.EnemyDeleter);
        go.Transform.Position = new(RunnerLayout.DeleterX, 0);
        go.Add<BoxCollider2D>().Size = new(2f, 20f);
    }
}
