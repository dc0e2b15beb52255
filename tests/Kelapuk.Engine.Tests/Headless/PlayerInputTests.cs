/*
 * Checks that the headless player helpers for keys and buttons produce the input a scene would see
 * from a real player. A Watcher component turns each frame into one string, key state first and
 * button state last, while the button's own events go to a separate list. Tests call a helper,
 * which runs frames by itself, and then compare both records.
 */
using System.Numerics;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests.Headless;

public class PlayerInputTests
{
    /// <summary>Writes down, per frame, what it sees of the up arrow and of its button.</summary>
    private sealed class Watcher : Component
    {
        public readonly List<string> Frames = new();
        public Button? Button;

        public override void Update()
        {
            // Down and held can both be true in one frame, so the first frame of a hold with no
            // button pressed reads "down held -".
            var key = (Input.GetKeyDown(Key.Up) ? "down " : "") + (Input.GetKey(Key.Up) ? "held " : "") + (Input.GetKeyUp(Key.Up) ? "up " : "");
            Frames.Add(key + (Button?.IsPressed == true ? "pressed" : "-"));
        }
    }

    private static (HeadlessGame Game, Watcher Watcher, List<string> Events) Scene()
    {
        Watcher? watcher = null;
        var events = new List<string>();
        var game = TestScenes.Run(s =>
        {
            var button = s.CreateUi("Hold", new Vector2(200, 200), new Vector2(100, 60)).Add<Button>();
            button.Label = "Tahan";
            button.Press += () => events.Add("press");
            button.Click += () => events.Add("click");
            watcher = s.Create("watcher").Add<Watcher>();
            watcher.Button = button;
        });
        game.Frame();
        // Drops the entry of the set-up frame, so tests count frames from their own first action.
        watcher!.Frames.Clear();
        return (game, watcher, events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_held_key_goes_down_once_stays_held_for_its_frames_and_comes_up_once(int frames)
    {
        var (game, watcher, _) = Scene();

        game.HoldKey(Key.Up, frames);

        // A hold of 3 gives "down held", "held", "held", "up": one frame more than asked for, as
        // the release needs its own.
        var expected = new List<string> { "down held -" };
        for (var i = 1; i < frames; i++) expected.Add("held -");
        expected.Add("up -");
        Assert.Equal(expected, watcher.Frames);
    }

    [Fact]
    public void A_button_pressed_by_its_text_stays_pressed_until_released_then_clicks()
    {
        var (game, watcher, events) = Scene();

        game.PressButton("Tahan");
        game.Frames(2);
        Assert.Equal(["press"], events);
        game.ReleaseButton();

        Assert.Equal(["press", "click"], events);
        // One frame from the press, two from Frames(2) and one from the release, which already
        // shows the button up.
        Assert.Equal(["pressed", "pressed", "pressed", "-"], watcher.Frames);
    }

    [Fact]
    public void A_press_on_a_covered_button_fails_naming_what_would_get_it_and_presses_nothing()
    {
        var (game, watcher, events) = Scene();
        var veil = game.Scene.CreateUi("veil", new Vector2(200, 200), new Vector2(400, 400));
        veil.Add<UiPanel>().BlocksPointer = true;

        var error = Assert.Throws<InvalidOperationException>(() => game.PressButton("Tahan"));

        Assert.Equal("A press on 'Hold' would reach 'veil'.", error.Message);
        // Runs a frame after the failed press, so a press that had been queued anyway would show
        // up in the records.
        game.Frame();
        Assert.Empty(events);
        Assert.Equal(["-"], watcher.Frames);
    }
}
