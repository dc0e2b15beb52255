/*
 * Describes how to build each object that comes in from the right, as a template whose callback
 * fits out a fresh object. Both ghosts go through Ghost and differ only in name, clip, scale and
 * box, while Gehu sets up a trigger instead of a solid body. All three get their body from
 * Floating and a reference to the player, so the hero must exist first.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>The copies the controller places at the right: the two ghosts and the gehu pickup.</summary>
public static class RunnerTemplates
{
    /// <summary>
    /// RunnerStory.GhostOf recognises a ghost by the start of its name; under another name, Cause
    /// would fall back to GhostCause.
    /// </summary>
    public static GameObjectTemplate Kunti(playerhandler ph) =>
        Ghost("Kunti", ph, new AnimationClip("kuntifloat", Ghosts.Kunti(), 0.14f), RunnerLayout.KuntiScale, RunnerLayout.KuntiBox);

    /// <summary>
    /// The scaled box is 0.89 * 1.3 = 1.16 tall; centred at LowHeight, -2.1, its top is at -1.52,
    /// the height a jump has to clear.
    /// </summary>
    public static GameObjectTemplate Sunge(playerhandler ph) =>
        Ghost("Sunge", ph, new AnimationClip("sungehop", Ghosts.Sunge(), 0.16f), RunnerLayout.SungeScale, RunnerLayout.SungeBox);

    public static GameObjectTemplate Gehu(playerhandler ph)
    {
        // Made once outside the callback, so the copies share one clip. The Art prefix is needed
        // because Gehu alone means this method here.
        var shine = Art.Gehu.Shine("gehushine", RunnerLayout.GehuRadius);
        return new GameObjectTemplate("Gehu", go =>
        {
            go.Tag = Tags.Gehu;
            go.SortingOrder = RunnerLayout.GehuOrder;
            go.Add<SpriteRenderer>();
            go.Add<Animator>().AddState(shine);
            var rb = Floating(go);
            var box = go.Add<BoxCollider2D>();
            box.Size = new(RunnerLayout.GehuRadius * 2, RunnerLayout.GehuRadius * 2);
            // A trigger reports the touch without pushing the hero, so picking up a gehu does not
            // slow him.
            box.IsTrigger = true;
            box.IgnoreGroup = RunnerLayout.FloatGroup;
            var behaviour = go.Add<gehubehavior>();
            behaviour.PH = ph;
            behaviour.gehuR = rb;
        });
    }

    private static GameObjectTemplate Ghost(string name, playerhandler ph, AnimationClip clip, float scale, Vector2 box) =>
        new(name, go =>
        {
            go.Tag = RunnerTags.Enemy;
            go.SortingOrder = RunnerLayout.GhostOrder;
            go.Transform.LocalScale = new(scale, scale);
            go.Add<SpriteRenderer>();
            go.Add<Animator>().AddState(clip);
            var rb = Floating(go);
            // A tenth of the hero's 0.5, so a collision barely moves him.
            rb.Mass = RunnerLayout.GhostMass;
            var collider = go.Add<BoxCollider2D>();
            collider.Size = box; // scaled with the object
            collider.IgnoreGroup = RunnerLayout.FloatGroup;
            var handler = go.Add<enemyhandler>();
            handler.PH = ph;
            handler.enemyrb = rb;
            handler.enemytr = go.Transform;
            handler.playertr = ph.playerT;
        });

    // Moved by the velocity their components set every frame, never pulled down.
    private static RigidBody2D Floating(GameObject go)
    {
        var rb = go.Add<RigidBody2D>();
        rb.Kind = BodyKind.Dynamic;
        rb.GravityScale = 0f;
        rb.FixedRotation = true;
        return rb;
    }
}
