/*
 * Assembles the play scene and wires its objects to each other by hand. Build goes in dependency
 * order: the controller and its sounds, then the hero, who borrows some of them, then the two
 * mouths, which need both, then the food templates, controls and HUD. The controller and the hero
 * end up holding each other, so the controller gets its hero only after Hero has returned.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>Builds "BebekMain": Tole with his two mouths, the controller, the foods, labels, controls and panels.</summary>
public static class FeedingScene
{
    public static void Build(Scene scene, HudIcons icons)
    {
        scene.SoundBadgeAt = HudCard.SoundBadgeSpot;
        FeedingBackdrop.Build(scene);

        var handlerGo = scene.Create("BebekGameHandler");
        var bgh = handlerGo.Add<BebekGameHandler>();
        bgh.Musik = Sounds.Loop(handlerGo, FeedingSounds.Music);
        bgh.Kalah = Sounds.Effect(handlerGo, FeedingSounds.Lose);
        bgh.Klik = Sounds.Effect(handlerGo, Sounds.Click);
        bgh.Menang = Sounds.Effect(handlerGo, FeedingSounds.Win);
        Sounds.Cues(handlerGo);
        // The portions of level 1 are loaded by the first frame step.
        bgh.levelinitial = true;

        // The controller's sounds must be set before this call, because Hero copies Musik and
        // Kalah from it.
        var bp = Hero(scene, bgh);
        // The right mouth starts open, as the tutorial just before this scene last showed Tole: a player who
        // watched it meets the same face. Exactly one starts shown, since two open mouths would each count
        // the same duck.
        bp.mulutkanan = Mouth(scene, "mulutkanan", FeedingLayout.RightMouth, bp, bgh);
        bp.mulutkiri = Mouth(scene, "mulutkiri", FeedingLayout.LeftMouth, bp, bgh);
        bp.mulutkiri.SetActive(false);
        // Each mouth needs references to both, for the catch rule, so they are handed out only
        // once the pair exists.
        foreach (var mouth in new[] { bp.mulutkanan, bp.mulutkiri })
        {
            var m = mouth.Get<muluthandler>()!;
            m.mulutkanan = bp.mulutkanan;
            m.mulutkiri = bp.mulutkiri;
        }

        bgh.BP = bp;
        bgh.bebek = FoodTemplates.Bebek(bp);
        bgh.plastik = FoodTemplates.Plastik(bp);
        bgh.gehu = FoodTemplates.Gehu(bp);

        FeedingControls.Build(scene, bp);
        FeedingHud.Build(scene, bgh, icons);
    }

    private static BebekPlayer Hero(Scene scene, BebekGameHandler bgh)
    {
        var go = scene.Create("player");
        go.Transform.Position = FeedingLayout.HeroPosition;
        go.SortingOrder = FeedingLayout.HeroOrder;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        foreach (var clip in FeedingArt.ToleStates()) animator.AddState(clip);
        // Agrees with the right mouth being the one left active in Build; change both together, or
        // the drawn face and the catching box disagree.
        animator.DefaultState = BebekPlayer.OpenRight;
        var box = go.Add<BoxCollider2D>();
        box.Size = FeedingLayout.HeroBoxSize;
        // The offset is measured from his feet, where the object stands, so the box is centred at
        // (0, 1.0 + 2.6) = (0, 3.6) in the world.
        box.Offset = FeedingLayout.HeroBoxOffset;
        box.IsTrigger = true;

        var bp = go.Add<BebekPlayer>();
        bp.playeranim = animator;
        bp.BGH = bgh;
        bp.Musik = bgh.Musik;
        bp.Klik = Sounds.Effect(go, FeedingSounds.Open);
        Sounds.Cues(go);
        bp.Kalah = bgh.Kalah;

        var chew = go.Add<ChewReturn>();
        chew.Hero = bp;
        chew.RightCrumbs = Crumbs(scene, "remahkanan", FeedingLayout.RightMouth);
        chew.LeftCrumbs = Crumbs(scene, "remahkiri", FeedingLayout.LeftMouth);
        return bp;
    }

    private static ParticleEffect Crumbs(Scene scene, string name, Vector2 at)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = FeedingLayout.EffectOrder;
        var fx = go.Add<ParticleEffect>();
        // One burst for a bite, not a steady stream.
        fx.Looping = false;
        fx.Color = Palette.Sun;
        fx.Count = 16;
        fx.Spread = 1.4f;
        fx.ParticleSize = 0.12f;
        fx.Lifetime = 0.45f;
        return fx;
    }

    /// <summary>
    /// Makes an invisible catching box centred on the drawn mouth. It takes the animator from the
    /// hero, so Hero must have run first; its two mouth references stay unset until Build fills
    /// them.
    /// </summary>
    private static GameObject Mouth(Scene scene, string name, Vector2 at, BebekPlayer bp, BebekGameHandler bgh)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var box = go.Add<BoxCollider2D>();
        box.Size = FeedingLayout.MouthSize;
        box.IsTrigger = true;
        var m = go.Add<muluthandler>();
        m.playeranim = bp.playeranim;
        m.BGH = bgh;
        m.BP = bp;
        return go;
    }
}
