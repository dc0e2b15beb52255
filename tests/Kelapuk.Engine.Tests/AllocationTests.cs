/*
 * Checks that toggling panels, resting contacts and fast crossings allocate no managed memory once
 * warmed up. Each test builds a headless scene, runs it until its first-time costs are paid, then
 * compares the thread's allocation counter before and after the measured work. The two frame tests
 * do this through Allocated, which plays two games; the panel test warms up and measures a single
 * game itself. The frame tests also assert that the contact or crossing really happened, since an
 * idle scene would give zero too.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

public class AllocationTests
{
    /// <summary>
    /// Bytes the measured part allocates in a fresh game, after the same game has been played once
    /// through: the first pass pays what a process pays once (compiling, first uses of types), which
    /// comes at any moment when other tests share the process; what a scene allocates of its own shows
    /// in the second pass as it did in the first.
    /// </summary>
    private static long Allocated(Func<HeadlessGame> make, Action<HeadlessGame> warm, Action<HeadlessGame> measured)
    {
        var first = make();
        warm(first);
        measured(first);

        var game = make();
        warm(game);
        // Read after building and warming up, so neither counts. The counter covers this thread
        // only: tests on other threads add nothing, and work done on other threads would not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        measured(game);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Hiding_and_showing_a_panel_with_children_allocates_nothing()
    {
        GameObject panel = null!;
        var game = TestScenes.Run(s =>
        {
            panel = s.Create("panel");
            // The inner Create runs first, giving four children with one grandchild each, so a
            // toggle has to pass through two levels.
            for (var k = 0; k < 4; k++) s.Create("grandchild" + k, s.Create("child" + k, panel));
        });
        game.Frame();
        void Toggle()
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
        Toggle(); // warm up

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The expected total is exactly 0, so one allocation in any of the 100 toggles fails the
        // test.
        for (var k = 0; k < 100; k++) Toggle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Frames_with_a_body_resting_in_a_trigger_allocate_nothing()
    {
        HeadlessGame game = null!;
        // The callback runs twice, so game ends up as the second, measured one, which the last
        // assertion inspects.
        var bytes = Allocated(() => game = TestScenes.Run(s =>
            {
                s.Create("zone").Add<BoxCollider2D>().IsTrigger = true;
                var piece = s.Create("piece");
                // Without gravity the piece stays where it was created, inside the zone, for all
                // the frames.
                piece.Add<RigidBody2D>().GravityScale = 0;
                piece.Add<BoxCollider2D>().IsTrigger = true;
            }),
            g => g.Frames(10), // the contact exists from here on
            g => g.Frames(120));
        Assert.Equal(0, bytes);
        Assert.True(game.Scene.Physics.AreTouching(game.Require("zone"), game.Require("piece")));
    }

    private sealed class Pusher : Component
    {
        public override void Update() => GameObject.GetRequired<RigidBody2D>().AddForce(new Vector2(0, 0.5f));
    }

    [Fact]
    public void Frames_with_fast_bodies_crossing_boxes_pushed_by_forces_under_a_moving_camera_allocate_nothing()
    {
        HeadlessGame Make() => TestScenes.Run(s =>
        {
            var sky = s.Create("sky");
            sky.Add<Parallax>().Factor = new Vector2(0.3f, 1f);
            for (var k = 0; k < 6; k++)
            {
                // Thin walls from x -3 to 2: a ghost moves 15 / 75 = 0.2 units a frame, four times
                // their width. Even ones are triggers, odd ones solid.
                var wall = s.Create("wall" + k);
                wall.Transform.Position = new Vector2(k - 3, 0);
                var box = wall.Add<BoxCollider2D>();
                box.Size = new Vector2(0.05f, 4f);
                box.IsTrigger = k % 2 == 0;
            }
            for (var k = 0; k < 4; k++)
            {
                var ghost = s.Create("ghost" + k);
                ghost.Transform.Position = new Vector2(8 + k, k * 0.5f);
                var body = ghost.Add<RigidBody2D>();
                // Covers both kinds of body, two ghosts of each.
                body.Kind = k % 2 == 0 ? BodyKind.Kinematic : BodyKind.Dynamic;
                body.GravityScale = 0;
                body.Velocity = new Vector2(-15, 0);
                ghost.Add<BoxCollider2D>().IsTrigger = true;
                ghost.Add<Pusher>();
            }
        });
        var drawn = Vector2.Zero;
        void Play(HeadlessGame game)
        {
            var camera = game.Scene.MainCamera.Transform;
            var ghost = game.Require("ghost0").Transform;
            var sky = game.Require("sky").Transform;
            // Play runs once per game, so the sum must restart to describe the measured one.
            drawn = Vector2.Zero;
            for (var i = 0; i < 90; i++)
            {
                camera.Position += new Vector2(0.02f, 0.05f);
                game.Frame();
                // Reading the render positions puts their calculation inside the measured part.
                drawn += ghost.RenderPosition + sky.RenderPosition;
            }
        }

        var bytes = Allocated(Make, g =>
        {
            g.FrameSeconds = 1f / 75f; // zero, one or two steps a frame
            // Brings ghost0 only from x 8 to about 4, short of the first wall at 2, so the
            // crossings fall in the measured 90 frames.
            g.Frames(20);
        }, Play);
        Assert.Equal(0, bytes);
        // At constant speed ghost0 goes from about 4 to -14 and adds about -459 to the sum; had it
        // stayed to the right of the walls, its share would be positive.
        Assert.True(drawn.X < 0, "the ghosts crossed the walls");
    }
}
