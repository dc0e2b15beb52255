/*
 * Pins the order of callbacks inside one engine frame. A single Stepper writes each callback it
 * gets, most with the frame number, into a journal it shares with the test, and the test compares
 * the whole journal after two frames. The journal has to be assigned while the scene is built,
 * because Start writes to it in the first frame.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class FrameOrderTests
{
    private sealed class Stepper : Component
    {
        public List<string> Journal = null!;

        public override void Start()
        {
            Journal.Add("start");
            StartSequence("seq", Seq());
            // With no delay the first repeat lands in the frame of Start, and the one-second
            // interval keeps a second repeat out of the two frames run here.
            InvokeRepeating("tick", () => Journal.Add($"repeat@{Time.Frame}"), 0f, 1f);
        }

        public override void OnTap() => Journal.Add($"tap@{Time.Frame}");
        public override void Update() => Journal.Add($"update@{Time.Frame}");
        public override void OnTriggerEnter(GameObject other) => Journal.Add($"contact@{Time.Frame}");

        private IEnumerator<Wait> Seq()
        {
            Journal.Add($"seq-first@{Time.Frame}");
            yield return Wait.NextFrame;
            Journal.Add($"seq-resumed@{Time.Frame}");
        }
    }

    [Fact]
    public void One_frame_runs_contacts_taps_start_update_sequences_in_that_order()
    {
        var journal = new List<string>();
        var game = TestScenes.Run(s =>
        {
            var a = s.Create("a");
            a.Add<BoxCollider2D>().IsTrigger = true;
            a.Add<Stepper>().Journal = journal;
            var b = s.Create("b");
            // Close enough to overlap the trigger at the origin from the start, so the contact
            // comes in frame 1.
            b.Transform.Position = new Vector2(0.9f, 0);
            b.Add<RigidBody2D>().GravityScale = 0;
            b.Add<BoxCollider2D>();
        });

        game.PointerDown(game.Scene.MainCamera.WorldToCanvas(Vector2.Zero));
        game.Frame();
        game.PointerUp();
        game.Frame();

        Assert.Equal(new[]
        {
            "contact@1", "tap@1", "start", "seq-first@1", "update@1", "repeat@1",
            "update@2", "seq-resumed@2",
        }, journal);
    }
}
