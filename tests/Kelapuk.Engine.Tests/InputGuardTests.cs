/*
 * Checks which input a scene gets to see around a scene load and a pause, and how buttons treat a
 * press that slides off them. Probes record the input that reaches their scene, and the tests
 * drive the pointer, keys and time through HeadlessGame. The harness can wait out the guard by
 * itself, so tests that measure the guard switch that off first. Clockwork supplies timers and
 * counters for the pause test.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

/// <summary>A scene's first moment and a pause keep input away from the scene, and the press that was down then too.</summary>
public sealed class InputGuardTests
{
    /// <summary>Writes what the scene's input shows it, frame by frame.</summary>
    private sealed class Probe : Component
    {
        public List<string> Seen = new();

        public override void OnTap() => Seen.Add("tap");

        /// <summary>
        /// OnTap comes before Update in a frame, so a full tap is recorded as "tap", "down", then
        /// "up" from the following frame.
        /// </summary>
        public override void Update()
        {
            if (Input.PointerDown) Seen.Add("down");
            if (Input.PointerUp) Seen.Add("up");
            if (Input.GetKeyDown(Key.Up)) Seen.Add("Up");
            if (Input.GetKey(Key.Space)) Seen.Add("Space held");
        }
    }

    /// <summary>
    /// Centre of the 1280 by 720 target that covers the canvas, so a press here lands on it.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>A start scene that loads "Next", a scene covered by a tappable probe, with the harness's own waiting off.</summary>
    private static HeadlessGame Game()
    {
        var table = new SceneRegistry("First")
            .Register("First", s => s.CreateUi("Target", Middle, new Vector2(1280, 720)).Add<Button>())
            .Register("Next", s =>
            {
                var go = s.CreateUi("Target", Middle, new Vector2(1280, 720));
                go.Add<Button>();
                go.Add<Probe>();
            });
        var game = new HeadlessGame(table) { WaitsOutInputGuard = false };
        game.Frame();
        return game;
    }

    /// <summary>
    /// Requests the load and runs the frame that carries it out. The returned list is the probe's
    /// live one, so input seen later appears in it without fetching it again.
    /// </summary>
    private static List<string> LoadNext(HeadlessGame game)
    {
        game.Scene.RequestLoad("Next");
        game.Frame();
        Assert.Equal("Next", game.SceneName);
        return game.Get<Probe>("Target").Seen;
    }

    [Fact]
    public void The_first_scene_takes_a_press_in_its_first_frame()
    {
        var game = TestScenes.Run(s =>
        {
            var go = s.CreateUi("Target", Middle, new Vector2(1280, 720));
            go.Add<Button>();
            go.Add<Probe>();
        });
        // Without this the harness could wait before tapping, and the test would no longer show
        // that a first scene has no guard.
        game.WaitsOutInputGuard = false;
        game.TapAt(Middle);
        Assert.Equal(new[] { "tap", "down", "up" }, game.Get<Probe>("Target").Seen);
    }

    /// <summary>
    /// Each row has a name for the failure message, the input to play, and what the probe should
    /// have seen. Times count from the end of the frame that loaded the scene.
    /// </summary>
    public static TheoryData<string, Action<HeadlessGame>, string[]> AfterALoad => new()
    {
        // A tap inside the first half second is dropped whole; one after it is seen.
        { "tap at 0.3 s", g => { g.RunSeconds(0.3); g.TapAt(Middle); }, Array.Empty<string>() },
        { "tap at 0.6 s", g => { g.RunSeconds(0.6); g.TapAt(Middle); }, new[] { "tap", "down", "up" } },
        // Pressed during the guard and let go after it: neither end of that press is seen.
        { "press at 0.4 s, release at 0.7 s", g => { g.RunSeconds(0.4); g.PointerDown(Middle); g.RunSeconds(0.3); g.PointerUp(); g.Frame(); }, Array.Empty<string>() },
        { "key at 0.2 s", g => { g.RunSeconds(0.2); g.PressKey(Key.Up); g.RunSeconds(1); }, Array.Empty<string>() },
        { "key at 0.5 s", g => { g.RunSeconds(0.55); g.PressKey(Key.Up); }, new[] { "Up" } },
    };

    [Theory]
    [MemberData(nameof(AfterALoad))]
    public void A_loaded_scene_ignores_input_for_its_first_half_second(string name, Action<HeadlessGame> act, string[] expected)
    {
        var game = Game();
        var seen = LoadNext(game);
        act(game);
        // Compares by hand so that a failure prints the row's name and what was seen.
        Assert.True(expected.SequenceEqual(seen), $"{name}: saw [{string.Join(", ", seen)}]");
    }

    [Fact]
    public void A_press_and_a_key_held_across_a_load_stay_unseen_until_let_go()
    {
        var game = Game();
        game.PointerDown(Middle);
        game.KeyDown(Key.Space);
        // The old scene gets a frame with both held down, so the press and the key belong to it
        // before the load.
        game.Frame();
        var seen = LoadNext(game);
        // Well past the half second, so it is the hold from the old scene, not the guard's time,
        // that keeps Space and the pointer unseen.
        game.RunSeconds(1);
        game.PointerUp();
        game.KeyUp(Key.Space);
        game.Frame();
        Assert.Empty(seen);
        Assert.False(game.Get<Button>("Target").IsPressed);

        // A fresh press after the release is seen again, which shows that the block ends with the
        // release.
        game.KeyDown(Key.Space);
        game.TapAt(Middle);
        // The tap takes two frames. The first gives "tap", "down" and "Space held", the second
        // "up" and "Space held", since Space is never let go.
        Assert.Equal(new[] { "tap", "down", "Space held", "up", "Space held" }, seen);
    }

    [Fact]
    public void Button_hover_follows_the_pointer_and_a_press_slid_away_does_not_click()
    {
        var game = TestScenes.Run(s =>
        {
            Ui(s, "A", new Vector2(300, 300));
            Ui(s, "B", new Vector2(900, 300));
        });
        var a = game.Get<Button>("A");
        var b = game.Get<Button>("B");
        var clicks = new List<string>();
        a.Click += () => clicks.Add("A");
        b.Click += () => clicks.Add("B");

        game.PointerMove(new Vector2(300, 300));
        game.Frame();
        Assert.True(a.IsHovered);
        game.PressButton(a.GameObject);
        Assert.True(a.IsPressed && a.IsHovered);

        // Slid onto the other button: neither looks hovered and letting go clicks neither.
        game.PointerMove(new Vector2(900, 300));
        game.Frame();
        Assert.False(a.IsHovered);
        Assert.False(b.IsHovered);
        game.ReleaseButton();
        Assert.Empty(clicks);
        Assert.False(a.IsPressed);
        // With the press over, hover goes back to whatever lies under the pointer, which is still
        // at B.
        Assert.True(b.IsHovered);

        // Slid away and back before letting go: a click.
        game.PressButton(b.GameObject);
        // B covers 800 to 1000 across and 250 to 350 down, so this point is off it, and off A too.
        game.PointerMove(new Vector2(600, 600));
        game.Frame();
        game.PointerMove(new Vector2(900, 300));
        game.ReleaseButton();
        Assert.Equal(new[] { "B" }, clicks);
    }

    private static void Ui(Scene s, string name, Vector2 at) => s.CreateUi(name, at, new Vector2(200, 100)).Add<Button>();

    /// <summary>Falls, counts frames, runs a repeating call and a sequence: everything a pause must hold still.</summary>
    private sealed class Clockwork : Component
    {
        public int Updates;
        public int Repeats;
        public bool SequenceDone;

        public override void Start()
        {
            // First call after one second, then one each second, so the two seconds before the
            // pause leave the count running.
            InvokeRepeating("tick", () => Repeats++, 1f, 1f);
            StartSequence("wait", Wait3());
        }

        public override void Update() => Updates++;

        private IEnumerator<Wait> Wait3()
        {
            yield return Wait.ForSeconds(3);
            SequenceDone = true;
        }
    }

    [Fact]
    public void A_minute_paused_moves_no_timer_and_the_press_that_resumes_is_not_seen()
    {
        var game = TestScenes.Run(s =>
        {
            var go = s.Create("Ball");
            go.Add<RigidBody2D>();
            go.Add<BoxCollider2D>();
            go.Add<Clockwork>();
            s.CreateUi("Target", Middle, new Vector2(1280, 720)).Add<Probe>();
        });
        // Leaves about one second of the three-second wait, so the sequence is caught halfway by
        // the pause.
        game.RunSeconds(2);
        var work = game.Get<Clockwork>("Ball");
        var ball = game.Require("Ball").Transform;
        // Copies the values into a tuple, so one comparison after the pause covers game time,
        // physics, updates, the repeating call and the sequence.
        var before = (game.Now, ball.Position, work.Updates, work.Repeats, work.SequenceDone);
        var clockBefore = game.Clock.Now;

        game.Game.Paused = true;
        game.RunSeconds(60);

        Assert.Equal(before, (game.Now, ball.Position, work.Updates, work.Repeats, work.SequenceDone));
        // The local clock is real time: it went on.
        Assert.True(game.Clock.Now - clockBefore >= TimeSpan.FromSeconds(59.9));
        // The tap ends the pause and is used up by that: the probe covers the middle of the canvas
        // but records nothing.
        game.TapAt(Middle);
        Assert.False(game.Game.Paused);
        Assert.Empty(game.Get<Probe>("Target").Seen);

        // 2 + 1.05 seconds of game time just exceed the three-second wait, so the sequence goes on
        // from where it stood instead of starting over.
        game.RunSeconds(1.05);
        Assert.True(work.SequenceDone);
        Assert.NotEqual(before.Position, ball.Position);
    }
}
