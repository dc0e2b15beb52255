/*
 * Follows contacts between a still "zone" and a "mover" through passing, switching box kind,
 * hiding, destroying and bumping, and also checks basic body motion and the refusal of parented
 * bodies. Most tests start from Setup, which runs one frame with the two apart, then move the
 * mover and read the shared journal. Entries read as receiver, kind, "+" for begin or "-" for end,
 * then the other object.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class ContactTests
{
    /// <summary>A trigger zone at the origin and a floating body that starts 3 units to its right.</summary>
    private static (Kelapuk.Engine.Headless.HeadlessGame game, GameObject zone, GameObject mover, List<string> journal) Setup(bool zoneIsTrigger = true)
    {
        var journal = new List<string>();
        GameObject? zone = null, mover = null;
        var game = TestScenes.Run(s =>
        {
            zone = s.Create("zone");
            zone.Add<BoxCollider2D>().IsTrigger = zoneIsTrigger;
            zone.Record("zone", journal);
            mover = s.Create("mover");
            mover.Transform.Position = new Vector2(3, 0);
            var body = mover.Add<RigidBody2D>();
            body.GravityScale = 0;
            mover.Add<BoxCollider2D>().IsTrigger = true;
            mover.Record("mover", journal);
        });
        game.Frame();
        return (game, zone!, mover!, journal);
    }

    /// <summary>
    /// Keeps only contact entries, so anything else Record writes cannot disturb the exact
    /// comparisons.
    /// </summary>
    private static IEnumerable<string> Contacts(List<string> journal) =>
        journal.Where(j => j.Contains("trigger") || j.Contains("collide"));

    [Fact]
    public void A_body_passing_through_a_trigger_begins_and_ends_on_both_sides()
    {
        var (game, _, mover, journal) = Setup();
        mover.Get<RigidBody2D>()!.Velocity = new Vector2(-6, 0);
        game.RunSeconds(1.5);

        Assert.Equal(new[] { "zone.trigger+mover", "mover.trigger+zone", "zone.trigger-mover", "mover.trigger-zone" }, Contacts(journal));
        // The mover travels 6 × 1.5 = 9 units from x = 3 to about -6, which shows that the trigger
        // did not hold it back.
        Assert.InRange(mover.Transform.Position.X, -6.2f, -5.8f);
    }

    [Fact]
    public void Switching_a_trigger_to_solid_while_touching_ends_the_trigger_and_begins_a_collision()
    {
        // The zone is solid here but the mover is still a trigger, so the pair first reports
        // trigger events. Making the mover solid later leaves no trigger in the pair.
        var (game, _, mover, journal) = Setup(zoneIsTrigger: false);
        mover.Transform.Position = new Vector2(0.5f, 0);
        game.Frames(2);
        Assert.Equal(new[] { "zone.trigger+mover", "mover.trigger+zone" }, Contacts(journal));

        journal.Clear();
        mover.Get<BoxCollider2D>()!.IsTrigger = false;
        game.Frames(2);
        // Only the first four entries are compared, because overlapping solid boxes may be pushed
        // apart and log an end of their own. The old trigger contact must end before the collision
        // begins.
        Assert.Equal(new[] { "zone.trigger-mover", "mover.trigger-zone", "zone.collide+mover", "mover.collide+zone" }, Contacts(journal).Take(4));
    }

    [Fact]
    public void Hiding_ends_contacts_at_the_end_of_the_frame_and_destroying_ends_them_at_once()
    {
        var (game, _, mover, journal) = Setup();
        mover.Transform.Position = Vector2.Zero;
        game.Frame();
        journal.Clear();

        mover.SetActive(false);
        game.Frame();
        Assert.Equal(new[] { "zone.trigger-mover", "mover.trigger-zone" }, Contacts(journal));

        journal.Clear();
        mover.SetActive(true);
        game.Frame();
        Assert.Equal(new[] { "zone.trigger+mover", "mover.trigger+zone" }, Contacts(journal));

        journal.Clear();
        game.Scene.Destroy(mover);
        // Read before another frame runs, so the end must be sent from within Destroy. Only the
        // zone hears of it; the destroyed mover gets no event.
        Assert.Equal(new[] { "zone.trigger-mover" }, Contacts(journal));
        game.Frame();
        game.Frames(3);
        // The journal still holds that one end after four more frames, so the later steps must not
        // report it again.
        Assert.Single(Contacts(journal));
    }

    [Fact]
    public void Gravity_scale_and_impulse_move_bodies_as_physics_says()
    {
        var (game, _, mover, _) = Setup();
        var body = mover.Get<RigidBody2D>()!;
        body.GravityScale = 1;
        game.RunSeconds(1);
        // Free fall from rest: v = g t, close to -9.81 after one second.
        Assert.InRange(body.Velocity.Y, -10.1f, -9.5f);

        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
        body.AddImpulse(new Vector2(2, 0));
        game.Frames(2);
        // A push of 2 gives a speed of about 2, since speed gained is impulse over mass and this
        // body keeps its default mass.
        Assert.InRange(body.Velocity.X, 1.9f, 2.1f);
    }

    [Fact]
    public void Solid_bodies_that_bump_and_part_begin_and_end_a_collision()
    {
        var (game, zone, mover, journal) = Setup(zoneIsTrigger: false);
        mover.Get<BoxCollider2D>()!.IsTrigger = false;
        var body = mover.Get<RigidBody2D>()!;
        body.Velocity = new Vector2(-4, 0);
        // Waiting for the event instead of a fixed time lets the velocity be turned round right
        // after the bump.
        Assert.True(game.RunUntil(() => journal.Contains("zone.collide+mover"), 2));
        body.Velocity = new Vector2(6, 0);
        Assert.True(game.RunUntil(() => journal.Contains("zone.collide-mover"), 2));
        Assert.Equal(new[] { "zone.collide+mover", "mover.collide+zone", "zone.collide-mover", "mover.collide-zone" }, Contacts(journal));
        // The physics world's own answer must agree with the events once the end has been sent.
        Assert.False(game.Scene.Physics.AreTouching(zone, mover));
    }

    /// <summary>
    /// Destroys an object from inside a contact handler, while other contacts of the same step are
    /// still waiting to be dispatched.
    /// </summary>
    private sealed class EatOnTouch : Component
    {
        public override void OnTriggerEnter(GameObject other)
        {
            if (other.Name == "first") Scene.Destroy(other);
        }
    }

    [Fact]
    public void A_contact_whose_begin_never_came_does_not_end_either()
    {
        // Two objects overlap the zone and each other from the first step; the zone's handler removes
        // "first" before the begin of the first-second pair is dispatched.
        var journal = new List<string>();
        var game = TestScenes.Run(s =>
        {
            var zone = s.Create("zone");
            zone.Add<BoxCollider2D>().IsTrigger = true;
            zone.Add<EatOnTouch>();
            foreach (var name in new[] { "first", "second" })
            {
                var go = s.Create(name);
                go.Add<RigidBody2D>().GravityScale = 0;
                go.Add<BoxCollider2D>().IsTrigger = true;
                go.Record(name, journal);
            }
        });
        game.Frames(5);
        // Proves that "second" was there and did receive contacts, so the two missing entries
        // below are not missing merely because nothing happened.
        Assert.Contains("second.trigger+zone", journal);
        Assert.DoesNotContain("second.trigger+first", journal);
        Assert.DoesNotContain("second.trigger-first", journal);
    }

    [Fact]
    public void A_body_added_to_a_live_box_makes_it_move()
    {
        var (game, zone, _, _) = Setup();
        // The zone had only a box until now and so stood still. With a body added after the first
        // frame, 3 units a second must carry it to about x = 3.
        var body = zone.Add<RigidBody2D>();
        body.GravityScale = 0;
        body.Velocity = new Vector2(3, 0);
        game.RunSeconds(1);
        Assert.InRange(zone.Transform.Position.X, 2.8f, 3.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rigid_body_under_a_parent_is_refused_naming_both_objects(bool parentedLater)
    {
        GameObject rider = null!, cart = null!;
        void Build(Scene s)
        {
            cart = s.Create("cart");
            rider = s.Create("rider", parentedLater ? null : cart);
            rider.Add<RigidBody2D>();
        }

        // A body created under a parent is refused while the scene is being built. In the other
        // case the rider starts without a parent, which is allowed, and SetParent is what must
        // throw after a frame has run.
        var error = parentedLater
            ? Assert.Throws<InvalidOperationException>(() =>
            {
                TestScenes.Run(Build).Frame();
                rider.SetParent(cart);
            })
            : Assert.Throws<InvalidOperationException>(() => TestScenes.Run(Build));
        Assert.Contains("'rider'", error.Message);
        Assert.Contains("'cart'", error.Message);
    }
}
