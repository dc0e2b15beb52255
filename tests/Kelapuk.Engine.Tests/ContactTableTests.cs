/*
 * Runs a small "mover" box against a thin "target" at the origin and compares the journal of
 * contact events with an exact list. One theory brings them together and apart by velocity, by
 * placing, by resizing or through a parent. The other shoots the mover across so fast that no step
 * ends in overlap. Both build their objects with MakeBox, whose Record call makes each object
 * write its events into one shared journal. The comparisons are ordered, so a missing, repeated or
 * swapped event fails.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

/// <summary>
/// Every pairing of body kinds and box kinds, moved every way game code moves things, meets and parts
/// exactly once on both sides.
/// </summary>
public class ContactTableTests
{
    /// <summary>No body at all: the box stands where its object is placed.</summary>
    public enum Kind { Dynamic, Kinematic, None }

    public enum Motion { Velocity, PositionByCode, BoxResized, ParentMoved }

    private const float Thin = 0.05f;

    /// <summary>
    /// Nine pairs of motion and mover remain after the skips: two for Velocity, three each for
    /// PositionByCode and BoxResized, one for ParentMoved. Times three targets and four trigger
    /// combinations, that makes 108 cases.
    /// </summary>
    public static TheoryData<Kind, bool, Kind, bool, Motion> Pairings()
    {
        var data = new TheoryData<Kind, bool, Kind, bool, Motion>();
        foreach (var motion in Enum.GetValues<Motion>())
            foreach (var mover in Enum.GetValues<Kind>())
            {
                // Only a body has a velocity; a body follows its own physics, not a parent's motion.
                if (motion == Motion.Velocity && mover == Kind.None) continue;
                if (motion == Motion.ParentMoved && mover != Kind.None) continue;
                foreach (var target in Enum.GetValues<Kind>())
                    foreach (var (moverTrigger, targetTrigger) in new[] { (true, true), (true, false), (false, true), (false, false) })
                        data.Add(mover, moverTrigger, target, targetTrigger, motion);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairings))]
    public void Meeting_and_parting_begins_and_ends_once_on_both_sides(Kind moverKind, bool moverTrigger, Kind targetKind, bool targetTrigger, Motion motion)
    {
        var journal = new List<string>();
        GameObject mover = null!, holder = null!;
        var game = TestScenes.Run(s =>
        {
            MakeBox(s, "target", null, Vector2.Zero, new Vector2(Thin, 1f), targetKind, targetTrigger, journal);
            holder = s.Create("holder");
            // The resized box stays where it is, so it starts close enough to reach the target
            // later. At x = 1 and 0.2 wide its left edge is at 0.9, well clear of the target's
            // edge at 0.025.
            holder.Transform.Position = new Vector2(motion == Motion.BoxResized ? 1f : 3f, 0);
            // The mover starts exactly where the holder stands. As its child in the ParentMoved
            // case, it therefore ends up at whatever position the holder is given.
            mover = MakeBox(s, "mover", motion == Motion.ParentMoved ? holder : null, holder.Transform.Position, new Vector2(0.2f, 0.2f), moverKind, moverTrigger, journal);
        });
        game.Frames(3);
        // One trigger box is enough to make the whole pair report trigger events; a collision
        // needs both boxes solid.
        var kind = moverTrigger || targetTrigger ? "trigger" : "collide";
        Assert.Empty(Contacts(journal));

        Meet(game, mover, holder, motion, journal, kind);
        // The target, which was created first, is told before the mover.
        Assert.Equal(new[] { $"target.{kind}+mover", $"mover.{kind}+target" }, Contacts(journal));
        Part(game, mover, holder, motion);
        game.RunSeconds(0.5);
        Assert.Equal(new[] { $"target.{kind}+mover", $"mover.{kind}+target", $"target.{kind}-mover", $"mover.{kind}-target" }, Contacts(journal));
    }

    /// <summary>
    /// The loops leave out solid against solid, since a dynamic mover would be stopped there and
    /// never part on the far side. The two kinematic pairs that do pass through are added by hand,
    /// giving 36 + 2 = 38 cases.
    /// </summary>
    public static TheoryData<Kind, bool, Kind, bool, float> FastCrossings()
    {
        var data = new TheoryData<Kind, bool, Kind, bool, float>();
        foreach (var speed in new[] { -15f, 15f })
            foreach (var mover in new[] { Kind.Dynamic, Kind.Kinematic })
                foreach (var target in Enum.GetValues<Kind>())
                    foreach (var (moverTrigger, targetTrigger) in new[] { (true, true), (true, false), (false, true) })
                        data.Add(mover, moverTrigger, target, targetTrigger, speed);
        // A solid body that cannot be stopped by a box without a body goes through it.
        data.Add(Kind.Kinematic, false, Kind.None, false, -15f);
        data.Add(Kind.Kinematic, false, Kind.Kinematic, false, 15f);
        return data;
    }

    [Theory]
    [MemberData(nameof(FastCrossings))]
    public void A_fast_small_box_crossing_a_thin_one_between_two_steps_still_meets_it(Kind moverKind, bool moverTrigger, Kind targetKind, bool targetTrigger, float speed)
    {
        // 0.25 units per step against 0.04 + 0.1 of overlap: from 3.125 no step ends with the two overlapping.
        var journal = new List<string>();
        var game = TestScenes.Run(s =>
        {
            MakeBox(s, "target", null, Vector2.Zero, new Vector2(0.04f, 1f), targetKind, targetTrigger, journal);
            // The mover starts on the side it flies away from. At 15 units a second, twelve steps
            // take it from -3.125 to -0.125 and the thirteenth to 0.125, while overlap needs a
            // distance below 0.02 + 0.05 = 0.07.
            var mover = MakeBox(s, "mover", null, new Vector2(-MathF.Sign(speed) * 3.125f, 0), new Vector2(0.1f, 0.1f), moverKind, moverTrigger, journal);
            mover.Get<RigidBody2D>()!.Velocity = new Vector2(speed, 0);
        });
        game.RunSeconds(0.6);

        var kind = moverTrigger || targetTrigger ? "trigger" : "collide";
        Assert.Equal(new[] { $"target.{kind}+mover", $"mover.{kind}+target", $"target.{kind}-mover", $"mover.{kind}-target" }, Contacts(journal));
        // In 0.6 s the mover covers 9 units, from 3.125 on one side to about 5.875 on the other. A
        // box that had been stopped or slowed by the contact would fall short of this range.
        Assert.InRange(MathF.Abs(game.Require("mover").Transform.Position.X), 5.5f, 6.5f);
    }

    /// <summary>
    /// Kind.None leaves the body out altogether. Bodies get no gravity and no rotation, so that a
    /// mover stays on the x axis and only the motion under test brings the boxes together.
    /// </summary>
    private static GameObject MakeBox(Scene s, string name, GameObject? parent, Vector2 at, Vector2 size, Kind kind, bool trigger, List<string> journal)
    {
        var go = s.Create(name, parent);
        go.Transform.Position = at;
        if (kind != Kind.None)
        {
            var body = go.Add<RigidBody2D>();
            body.Kind = kind == Kind.Dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
            body.GravityScale = 0;
            body.FixedRotation = true;
        }
        var box = go.Add<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        go.Record(name, journal);
        return go;
    }

    private static void Meet(HeadlessGame game, GameObject mover, GameObject holder, Motion motion, List<string> journal, string kind)
    {
        switch (motion)
        {
            case Motion.Velocity:
                mover.Get<RigidBody2D>()!.Velocity = new Vector2(-6, 0);
                // Stops as soon as the mover's begin is logged, instead of running a fixed time.
                // At 6 units a second a trigger could otherwise leave the far side and log its end
                // before Part is called.
                Assert.True(game.RunUntil(() => journal.Contains($"mover.{kind}+target"), 2));
                return;
            case Motion.PositionByCode:
                // At x = 0.1 the mover covers 0 to 0.2 and the target reaches to 0.025, so the two
                // overlap slightly.
                mover.Transform.Position = new Vector2(0.1f, 0);
                break;
            case Motion.BoxResized:
                mover.Get<BoxCollider2D>()!.Size = new Vector2(2.4f, 0.2f); // from x = 1 it reaches past the target
                break;
            case Motion.ParentMoved:
                holder.Transform.Position = new Vector2(0.1f, 0);
                break;
        }
        // The change is made at once, and the half second afterwards gives a repeated begin or an
        // early end time to show up in the journal.
        game.RunSeconds(0.5);
    }

    private static void Part(HeadlessGame game, GameObject mover, GameObject holder, Motion motion)
    {
        switch (motion)
        {
            case Motion.Velocity:
                mover.Get<RigidBody2D>()!.Velocity = new Vector2(6, 0);
                break;
            case Motion.PositionByCode:
                mover.Transform.Position = new Vector2(3, 0);
                break;
            case Motion.BoxResized:
                mover.Get<BoxCollider2D>()!.Size = new Vector2(0.2f, 0.2f);
                break;
            case Motion.ParentMoved:
                holder.Transform.Position = new Vector2(3, 0);
                break;
        }
    }

    private static List<string> Contacts(List<string> journal) =>
        journal.Where(j => j.Contains(".trigger") || j.Contains(".collide")).ToList();
}
