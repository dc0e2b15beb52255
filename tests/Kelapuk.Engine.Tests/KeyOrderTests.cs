/*
 * Checks that KeysPressed keeps the order of presses within a frame and leaves out keys carried
 * over from an earlier scene. A Recorder appends what its scene reports each frame, and the tests
 * press keys through HeadlessGame; one test calls KeyPresses.Ordered directly.
 */
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

/// <summary>The keys that went down in a frame reach a scene in the order they were pressed.</summary>
public sealed class KeyOrderTests
{
    private sealed class Recorder : Component
    {
        public readonly List<Key> Seen = new();

        public override void Update()
        {
            var presses = Input.KeysPressed;
            for (var i = 0; i < presses.Count; i++) Seen.Add(presses[i]);
        }
    }

    private static HeadlessGame Game() => TestScenes.Run(s => s.Create("Recorder").Add<Recorder>());

    [Theory]
    [InlineData(new[] { Key.Right, Key.Left })]
    [InlineData(new[] { Key.Left, Key.Right })]
    [InlineData(new[] { Key.Tab, Key.Space, Key.Escape, Key.Up })]
    public void Presses_within_one_frame_come_in_the_order_pressed(Key[] keys)
    {
        var game = Game();
        // No frame runs between the presses, so all of them arrive in the same Update and only
        // their order tells them apart.
        foreach (var key in keys) game.KeyDown(key);
        game.Frame();

        Assert.Equal(keys, game.Component<Recorder>().Seen);
    }

    [Fact]
    public void A_source_that_gives_no_order_still_gives_every_press_once_ordered_ones_first()
    {
        var down = KeySet.None.With(Key.Left).With(Key.Space).With(Key.Down);
        var order = KeyPresses.None.With(Key.Down).With(Key.Down).With(Key.Tab); // a repeat, and a key not down

        var presses = KeyPresses.Ordered(order, down);

        // Down is kept once, Tab is dropped because it is not in the down set, and the keys
        // missing from the order, Space and Left, follow at the end.
        Assert.Equal(new[] { Key.Down, Key.Space, Key.Left }, Enumerable.Range(0, presses.Count).Select(i => presses[i]));
    }

    [Fact]
    public void A_key_held_across_a_scene_change_is_not_pressed_in_the_new_scene()
    {
        var table = new SceneRegistry("First")
            .Register("First", _ => { })
            .Register("Next", s => s.Create("Recorder").Add<Recorder>());
        var game = new HeadlessGame(table) { WaitsOutInputGuard = false };
        game.Frame();
        game.Scene.RequestLoad("Next");
        // Goes down after the request but before the frame that loads, so it is already held when
        // the new scene begins.
        game.KeyDown(Key.Up);
        game.Frame();
        // Lets the new scene's opening guard pass with Up still held, so that Left is accepted.
        game.Frames(60);
        game.KeyDown(Key.Left);
        game.Frame();

        Assert.Equal(new[] { Key.Left }, game.Component<Recorder>().Seen);
    }
}
