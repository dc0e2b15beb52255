/*
 * Checks how IgnoreGroup decides which colliders notice each other. Two boxes fly at one another
 * through a trigger at the origin, and the shared journal plus their final positions tell whether
 * they met. Equal groups ignore each other unless they are 0: the 0, 0 row still collides.
 */
using System.Numerics;

namespace Kelapuk.Engine.Tests;

public class IgnoreGroupTests
{
    // Two floating boxes fly at each other; a static trigger box sits where they meet.
    [Theory]
    [InlineData(0, 0, 0, true, true)]
    [InlineData(3, 3, 0, false, true)]
    [InlineData(3, 4, 0, true, true)]
    [InlineData(3, 3, 3, false, false)]
    public void Boxes_of_one_group_pass_through_each_other_and_see_no_trigger(
        int groupA, int groupB, int groupTrigger, bool collide, bool triggerSeesA)
    {
        var journal = new List<string>();
        GameObject a = null!, b = null!;
        var game = TestScenes.Run(s =>
        {
            var zone = s.Create("zone");
            zone.Add<BoxCollider2D>().IsTrigger = true;
            zone.Get<BoxCollider2D>()!.IgnoreGroup = groupTrigger;
            zone.Record("zone", journal);
            a = Flyer(s, "a", -2f, 3f, groupA, journal);
            b = Flyer(s, "b", 2f, -3f, groupB, journal);
        });

        // Unhindered, each box covers 3 × 1.2 = 3.6 units, so a goes from -2 to 1.6 and b from 2
        // to -1.6. They have swapped sides by then, which the last assertion reads as no
        // collision.
        game.RunSeconds(1.2);

        Assert.Equal(collide, journal.Contains("a.collide+b"));
        Assert.Equal(triggerSeesA, journal.Contains("zone.trigger+a"));
        Assert.Equal(collide, a.Transform.Position.X < b.Transform.Position.X);
    }

    private static GameObject Flyer(Scene s, string name, float x, float vx, int group, List<string> journal)
    {
        var go = s.Create(name);
        go.Transform.Position = new Vector2(x, 0);
        var body = go.Add<RigidBody2D>();
        body.GravityScale = 0;
        body.FixedRotation = true;
        body.Velocity = new Vector2(vx, 0);
        go.Add<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        go.Get<BoxCollider2D>()!.IgnoreGroup = group;
        go.Record(name, journal);
        return go;
    }
}
