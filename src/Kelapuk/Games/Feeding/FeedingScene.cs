/*
 * Assembles the feeding scene and wires its components to each other by hand. Build makes the
 * controller first, then the hero, then the two mouths, since each step needs references from the
 * one before; the food templates and controls follow because they take the finished hero. The
 * controller and the hero end up holding each other, and the mouths hold both. One mouth object
 * starts active, and it must agree with the hero's default animation state.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Art = Kelapuk.Games.Feeding.FeedingProvisionalArt;

namespace Kelapuk.Games.Feeding;

/// <summary>Builds "BebekMain": Tole with his two mouths, the controller, the foods, labels, controls and panels.</summary>
public static class FeedingScene
{
    public static void Build(Scene scene)
    {
        FeedingBackdrop.Build(scene);

        var handlerGo = scene.Create("BebekGameHandler");
        var bgh = handlerGo.Add<BebekGameHandler>();
        bgh.Musik = Sounds.Loop(handlerGo, Sounds.GameMusic);
        bgh.Kalah = Sounds.Effect(handlerGo, Sounds.Lose);
        bgh.Klik = Sounds.Effect(handlerGo, Sounds.Click);
        bgh.Menang = Sounds.Effect(handlerGo, Sounds.Win);
        // The portions of level 1 are loaded by the first frame step.
        bgh.levelinitial = true;

        // Hero copies the music and lose sounds out of the controller, so these must be set before
        // this call.
        var bp = Hero(scene, bgh);
        // The right mouth starts open, as the tutorial just before this scene last showed Tole: a player who
        // watched it meets the same face. Exactly one starts shown, since two open mouths would each count
        // the same duck.
        bp.mulutkanan = Mouth(scene, "mulutkanan", FeedingLayout.RightMouth, bp, bgh);
        bp.mulutkiri = Mouth(scene, "mulutkiri", FeedingLayout.LeftMouth, bp, bgh);
        bp.mulutkiri.SetActive(false);
        // Each mouth needs a reference to both mouths, which exist only now, so the links are made
        // in a second pass.
        foreach (var mouth in new[] { bp.mulutkanan, bp.mulutkiri })
        {
            var m = mouth.Get<muluthandler>()!;
            m.mulutkanan = bp.mulutkanan;
            m.mulutkiri = bp.mulutkiri;
        }

        bgh.BP = bp;
        bgh.bebek = FoodTemplates.Make("bebek", FeedingTags.Bebek, Art.Duck(), bp);
        bgh.plastik = FoodTemplates.Make("plastik", FeedingTags.Plastik, Art.Bottle(), bp);
        bgh.gehu = FoodTemplates.Make("gehu", FeedingTags.Gehu, Art.Coin(), bp);

        FeedingControls.Build(scene, bp);
        var hud = FeedingHud.Build(scene);
        bgh.leveltext = hud.Level;
        bgh.porsileft = hud.Portions;
        FeedingPanels.Build(scene, bgh);
        (bgh.cdpanel, bgh.cdtext) = FeedingHud.BuildCountdown(scene);
    }

    private static BebekPlayer Hero(Scene scene, BebekGameHandler bgh)
    {
        var go = scene.Create("player");
        go.Transform.Position = FeedingLayout.HeroPosition;
        go.SortingOrder = FeedingLayout.HeroOrder;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        foreach (var clip in ToleStates()) animator.AddState(clip);
        // The default face must show the mouth that Build leaves active, here the right one.
        animator.DefaultState = BebekPlayer.OpenRight;
        var box = go.Add<BoxCollider2D>();
        box.Size = FeedingLayout.HeroBoxSize;
        box.Offset = FeedingLayout.HeroBoxOffset;
        box.IsTrigger = true;

        var bp = go.Add<BebekPlayer>();
        bp.playeranim = animator;
        bp.BGH = bgh;
        bp.Musik = bgh.Musik;
        // The hero has a click sound of its own, while its music and lose sound are the
        // controller's instances.
        bp.Klik = Sounds.Effect(go, Sounds.Click);
        bp.Kalah = bgh.Kalah;

        var chew = go.Add<ChewReturn>();
        chew.Animator = animator;
        chew.Hero = bp;
        return bp;
    }

    private static GameObject Mouth(Scene scene, string name, Vector2 at, BebekPlayer bp, BebekGameHandler bgh)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var box = go.Add<BoxCollider2D>();
        box.Size = FeedingLayout.MouthSize;
        box.IsTrigger = true;
        var m = go.Add<muluthandler>();
        // Read from the hero, so playeranim must be set before a mouth is made.
        m.playeranim = bp.playeranim;
        m.BGH = bgh;
        m.BP = bp;
        return go;
    }

    private static AnimationClip[] ToleStates()
    {
        // The arguments of Tole are left then right, so Shut, Open is the face with the right
        // mouth open. The eating clips go chew, open, chew, open once, lasting four times
        // FrameSeconds and ending on the open face of the same side.
        var rightOpen = Art.Tole("tole.kanan", Art.Mouth.Shut, Art.Mouth.Open);
        var leftOpen = Art.Tole("tole.kiri", Art.Mouth.Open, Art.Mouth.Shut);
        var rightChew = Art.Tole("tole.kanan.kunyah", Art.Mouth.Shut, Art.Mouth.Chew);
        var leftChew = Art.Tole("tole.kiri.kunyah", Art.Mouth.Chew, Art.Mouth.Shut);
        return new[]
        {
            AnimationClip.Still(BebekPlayer.OpenRight, rightOpen),
            AnimationClip.Still(BebekPlayer.OpenLeft, leftOpen),
            new AnimationClip(FeedingCatch.EatRight, new[] { rightChew, rightOpen, rightChew, rightOpen }, ChewReturn.FrameSeconds, loop: false),
            new AnimationClip(FeedingCatch.EatLeft, new[] { leftChew, leftOpen, leftChew, leftOpen }, ChewReturn.FrameSeconds, loop: false),
        };
    }
}
