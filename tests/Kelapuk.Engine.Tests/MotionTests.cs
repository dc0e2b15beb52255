/*
 * Runs small scenes at chosen frame rates and checks that forces and drawn positions come out
 * right although physics moves in fixed steps. Each test builds its objects in the TestScenes.Run
 * callback, sets FrameSeconds, advances frames and then looks objects up by name. FloatingBody
 * supplies bodies that neither fall nor turn, so only the given force or velocity moves them, and
 * Pusher renews a force in each Update while its flag is set.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

/// <summary>Forces given per frame and drawing between physics steps, at frame rates that run zero, one or two steps.</summary>
public class MotionTests
{
    private sealed class Pusher : Component
    {
        public Vector2 Force;
        public bool Pushing = true;

        public override void Update()
        {
            if (Pushing) GameObject.GetRequired<RigidBody2D>().AddForce(Force);
        }
    }

    private static GameObject FloatingBody(Scene s, string name, Vector2 at, float mass = 1f)
    {
        var go = s.Create(name);
        go.Transform.Position = at;
        var body = go.Add<RigidBody2D>();
        body.GravityScale = 0;
        body.FixedRotation = true;
        body.Mass = mass;
        go.Add<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        return go;
    }

    [Theory]
    [InlineData(30, 1f)]
    [InlineData(60, 1f)]
    [InlineData(120, 1f)]
    [InlineData(144, 2f)]
    [InlineData(45, 0.5f)]
    public void A_force_given_every_frame_for_a_second_changes_the_velocity_by_force_over_mass_at_any_frame_rate(int framesPerSecond, float mass)
    {
        Pusher pusher = null!;
        var game = TestScenes.Run(s =>
        {
            pusher = FloatingBody(s, "food", Vector2.Zero, mass).Add<Pusher>();
            pusher.Force = new Vector2(3f, -1.5f);
        });
        game.FrameSeconds = 1f / framesPerSecond;
        game.Frames(framesPerSecond);
        pusher.Pushing = false;
        game.RunSeconds(0.2); // the last frame's push acts in the next physics pass

        var v = game.Require("food").GetRequired<RigidBody2D>().Velocity;
        // The push lasts one second, so the speed gained is force over mass: with mass 2 that is
        // 1.5 and -0.75, compared to two decimals.
        Assert.Equal(3f / mass, v.X, 2);
        Assert.Equal(-1.5f / mass, v.Y, 2);
    }

    [Theory]
    [InlineData(120)] // one step every other frame
    [InlineData(60)]
    [InlineData(40)]  // one or two steps a frame
    [InlineData(25)]  // two or three
    public void A_fast_body_is_drawn_one_step_behind_where_time_has_brought_it_so_it_glides(int framesPerSecond)
    {
        var game = TestScenes.Run(s =>
        {
            var runner = FloatingBody(s, "runner", new Vector2(6, 0));
            runner.GetRequired<RigidBody2D>().Velocity = new Vector2(-15, 0);
            s.Create("hat", runner).Transform.LocalPosition = new Vector2(0, 1);
        });
        game.FrameSeconds = 1f / framesPerSecond;
        var runner = game.Require("runner").Transform;
        var hat = game.Require("hat").Transform;
        // At 120 frames a second one step takes two frames, so sooner than this the shown time
        // would be negative and the formula below would not hold.
        game.Frames(2);
        for (var i = 0; i < framesPerSecond / 2; i++)
        {
            game.Frame();
            // The drawing trails the clock by one step. When this comes to 0.4 s, the body must be
            // drawn at 6 - 15 * 0.4 = 0.
            var shownTime = (float)game.Now - PhysicsWorld.FixedStep;
            Assert.Equal(6f - 15f * shownTime, runner.RenderPosition.X, 3);
            Assert.Equal(runner.RenderPosition + new Vector2(0, 1), hat.RenderPosition);
            // The body runs left, so being drawn behind means a larger or equal X.
            Assert.True(runner.RenderPosition.X >= runner.Position.X);
        }
    }

    [Fact]
    public void A_body_moved_by_code_and_an_object_without_a_body_are_drawn_where_they_are()
    {
        var game = TestScenes.Run(s =>
        {
            FloatingBody(s, "runner", Vector2.Zero).GetRequired<RigidBody2D>().Velocity = new Vector2(-15, 0);
            s.Create("sign").Transform.Position = new Vector2(1, 2);
        });
        game.FrameSeconds = 1f / 90f;
        game.Frames(5);
        var runner = game.Require("runner").Transform;
        var sign = game.Require("sign").Transform;

        runner.Position = new Vector2(4, 1);
        sign.Position = new Vector2(-3, 2);
        Assert.Equal(new Vector2(4, 1), runner.RenderPosition);
        Assert.Equal(new Vector2(-3, 2), sign.RenderPosition);
        // After the next step it glides again, from where it was put.
        game.Frames(3);
        // Velocity is still -15, so the body has left 4 and must be drawn between there and its
        // simulated place.
        Assert.InRange(runner.RenderPosition.X, runner.Position.X, 4f);
    }
}
