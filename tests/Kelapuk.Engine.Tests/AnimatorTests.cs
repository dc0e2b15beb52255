/*
 * Runs an Animator in a headless scene and checks three things through the hero's renderer and
 * box: frame timing, box resizing and how state names are handled. The scene callback hands out
 * the animator and box, so the test can switch states between frames.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void States_play_their_frames_and_a_state_that_resizes_the_box_gives_it_back_afterwards()
    {
        Animator? animator = null;
        BoxCollider2D? box = null;
        var run = new[] { new Sprite("run0", Array.Empty<Shape>()), new Sprite("run1", Array.Empty<Shape>()) };
        var duck = new Sprite("duck", Array.Empty<Shape>());
        var game = TestScenes.Run(s =>
        {
            var hero = s.Create("hero");
            hero.Add<SpriteRenderer>();
            box = hero.Add<BoxCollider2D>();
            box.Size = new Vector2(1, 2);
            animator = hero.Add<Animator>();
            animator.AddState(new AnimationClip("run", run, 0.1f));
            // Only "duck" carries a box size and offset. Returning to "run" must therefore bring
            // back the hero's own (1, 2) and zero offset.
            animator.AddState(new AnimationClip("duck", new[] { duck }) { ColliderSize = new Vector2(1, 1), ColliderOffset = new Vector2(0, -0.5f) });
        });
        game.Frame();
        // Nothing has called Play yet, so the first state added starts by itself.
        Assert.Equal("run", animator!.CurrentStateName);
        var renderer = game.Require("hero").Get<SpriteRenderer>()!;
        game.RunSeconds(0.1);
        Assert.Same(run[1], renderer.Sprite);

        animator.Play("duck");
        Assert.Equal((new Vector2(1, 1), new Vector2(0, -0.5f)), (box!.Size, box.Offset));
        animator.Play("duck"); // playing the state that plays changes nothing
        animator.Play("run");
        Assert.Equal((new Vector2(1, 2), Vector2.Zero), (box.Size, box.Offset));
        animator.Play("no such state");
        Assert.Equal("run", animator.CurrentStateName);
    }
}
