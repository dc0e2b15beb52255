/*
 * Feeds raw key and pointer events into PendingInput and checks how they are dealt out over
 * frames. Frames queues a list of events, takes snapshots until nothing is pending, and turns each
 * into a line of text through Describe, so that a case can state its expected frames as plain
 * strings. Two further tests look at the held state directly and at a whole game with a button,
 * where input arrives while the game is paused.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using static Kelapuk.Engine.InputEvent;

namespace Kelapuk.Engine.Tests;

/// <summary>Presses and releases that fall between frames reach the game each once, in order, in frames it can read.</summary>
public sealed class PendingInputTests
{
    /// <summary>
    /// The three points share X, so Y alone tells them apart: a drag from A to B reads 200 and one
    /// from B to C reads -260.
    /// </summary>
    private static readonly Vector2 A = new(100, 100);
    private static readonly Vector2 B = new(100, 300);
    private static readonly Vector2 C = new(100, 40);

    /// <summary>One frame as a player would tell it: presses, then releases (keys in key order), then the drag.</summary>
    private static string Describe(in InputSnapshot f)
    {
        var parts = new List<string>();
        // Presses are listed in the order they came, which the snapshot keeps in KeyOrder.
        for (var i = 0; i < f.KeyOrder.Count; i++) parts.Add($"{f.KeyOrder[i]} down");
        if (f.PointerWentDown) parts.Add($"press {f.PointerPosition.Y}");
        // Releases have no order of their own here and follow the enum. That is why a case expects
        // "Space up, Up up" although Up was let go first.
        foreach (var key in Enum.GetValues<Key>())
            if (f.KeysUp.Contains(key)) parts.Add($"{key} up");
        if (f.PointerWentUp) parts.Add($"release {f.PointerPosition.Y}");
        if (f.PointerDelta != Vector2.Zero) parts.Add($"drag {f.PointerDelta.Y}");
        return string.Join(", ", parts);
    }

    private static List<string> Frames(params InputEvent[] events)
    {
        var pending = new PendingInput();
        foreach (var e in events) pending.Add(e);
        var frames = new List<string>();
        // The limit of 20 frames turns a queue that never empties into a failed assertion below
        // instead of an endless loop.
        for (var i = 0; i < 20 && pending.Pending > 0; i++) frames.Add(Describe(pending.TakeFrame()));
        Assert.Equal(0, pending.Pending);
        return frames;
    }

    public static TheoryData<string, InputEvent[], string[]> Cases => new()
    {
        { "an instant click acts in one frame", new[] { PointerDown(A), PointerUp(A) }, new[] { "press 100, release 100" } },
        { "a key tap acts in one frame", new[] { KeyDown(Key.Up), KeyUp(Key.Up) }, new[] { "Up down, Up up" } },
        {
            "two taps of one key are two presses",
            new[] { KeyDown(Key.Up), KeyUp(Key.Up), KeyDown(Key.Up), KeyUp(Key.Up) },
            new[] { "Up down, Up up", "Up down, Up up" }
        },
        {
            "right, right, enter keep their order",
            new[] { KeyDown(Key.Right), KeyUp(Key.Right), KeyDown(Key.Right), KeyUp(Key.Right), KeyDown(Key.Enter), KeyUp(Key.Enter) },
            new[] { "Right down, Right up", "Right down, Right up", "Enter down, Enter up" }
        },
        {
            "a key let go before the next is pressed is let go first",
            new[] { KeyDown(Key.Space), KeyUp(Key.Space), KeyDown(Key.Up), KeyUp(Key.Up) },
            new[] { "Space down, Space up", "Up down, Up up" }
        },
        {
            "a key pressed while another is held is read with it held",
            new[] { KeyDown(Key.Space), KeyDown(Key.Up), KeyUp(Key.Up), KeyUp(Key.Space) },
            new[] { "Space down", "Up down, Space up, Up up" }
        },
        {
            "two quick drags stay two drags",
            new[] { PointerDown(A), PointerUp(B), PointerDown(B), PointerUp(C) },
            new[] { "press 100", "drag 200", "release 300", "press 300", "drag -260", "release 40" }
        },
        {
            "a repeated press of a held key and a release of a free one tell nothing",
            new[] { KeyDown(Key.Left), KeyDown(Key.Left), KeyUp(Key.Right), KeyUp(Key.Left) },
            new[] { "Left down, Left up" }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Events_reach_the_frames_each_once_and_in_order(string name, InputEvent[] events, string[] expected)
    {
        // Frames starts from a new PendingInput on each call, so the second call, made for the
        // message, repeats the result being compared.
        Assert.True(expected.SequenceEqual(Frames(events)), $"{name}: got [{string.Join(" | ", Frames(events))}]");
    }

    [Fact]
    public void A_frame_tells_what_is_held_after_its_events_and_where_the_pointer_is()
    {
        var pending = new PendingInput();
        pending.Add(KeyDown(Key.Space));
        pending.Add(PointerMove(A));
        pending.Add(PointerDown(A));

        // The three events need two frames: the key and the move share the first, and the press
        // waits for the second, so the first already has the pointer at A but not held.
        var first = pending.TakeFrame();
        var second = pending.TakeFrame();
        // With nothing pending a frame can still be taken: the one-time press is gone, while held
        // keys, the held pointer and its position carry over.
        var idle = pending.TakeFrame();

        Assert.True(first.KeysHeld.Contains(Key.Space) && !first.PointerHeld && first.PointerPosition == A);
        Assert.True(second.PointerWentDown && second.PointerHeld && second.KeysHeld.Contains(Key.Space));
        Assert.True(!idle.PointerWentDown && idle.PointerHeld && idle.KeysHeld.Contains(Key.Space) && idle.PointerPosition == A);
    }

    private sealed class Counter : Component
    {
        public int Clicks;
        public int Presses;

        /// <summary>
        /// GetRequired needs a Button on the same object, so the button is added before this
        /// component.
        /// </summary>
        public override void OnCreate() => GameObject.GetRequired<Button>().Click += () => Clicks++;

        public override void Update()
        {
            if (Input.GetKeyDown(Key.Up)) Presses++;
        }
    }

    [Fact]
    public void Clicks_between_frames_click_a_button_each_once_after_the_one_that_resumes()
    {
        var middle = new Vector2(640, 360);
        var game = TestScenes.Run(s =>
        {
            var go = s.CreateUi("Target", middle, new Vector2(400, 200));
            go.Add<Button>();
            go.Add<Counter>();
        });
        var counter = game.Get<Counter>("Target");
        game.Frame();

        // The first click on a paused game only resumes it and must not reach the button.
        game.Game.Paused = true;
        game.Send(PointerMove(middle), PointerDown(middle), PointerUp(middle), PointerDown(middle), PointerUp(middle),
            KeyDown(Key.Up), KeyUp(Key.Up), KeyDown(Key.Up), KeyUp(Key.Up));

        Assert.False(game.Game.Paused);
        // Two clicks were sent and one was spent on resuming, which leaves one; both key presses
        // come after it and count, so the result is 1 and 2.
        Assert.Equal((1, 2), (counter.Clicks, counter.Presses));
    }
}
