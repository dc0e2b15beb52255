/*
 * Checks how scene objects live, nest and take taps: deferred destruction, search by tag, shown
 * state, hit order, button events and parent transforms. Each test builds its objects in the
 * TestScenes.Run callback, keeps references in captured locals, then drives frames or pointer
 * input from outside. Where callbacks matter, Record or event handlers write names into a shared
 * list, and the exact order of that list is the assertion. World objects and interface objects are
 * mixed in the later tests to show what crosses between the two layers.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class ObjectTests
{
    /// <summary>
    /// Destroys its target in its first Update and looks at once whether the scene still lists it,
    /// which an assertion outside the frame could not see.
    /// </summary>
    private sealed class Destroyer : Component
    {
        public GameObject Target = null!;
        public bool FoundAfterDestroy;
        public int FramesSeen;

        public override void Update()
        {
            // The counter rises before the test, so only the first frame acts and later ones just
            // count.
            if (++FramesSeen != 1) return;
            Destroy(Target);
            FoundAfterDestroy = Scene.Objects.Contains(Target);
        }
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_stops_every_callback()
    {
        var journal = new List<string>();
        Destroyer? destroyer = null;
        var game = TestScenes.Run(s =>
        {
            destroyer = s.Create("d").Add<Destroyer>();
            // Created after the destroyer so that its own update would come later in the same
            // frame; the other way round, the journal would also hold an update entry.
            var victim = s.Create("victim");
            victim.Record("v", journal);
            destroyer.Target = victim;
        });
        game.Frame();
        game.Frames(3);

        Assert.True(destroyer!.FoundAfterDestroy, "the object stays in the scene until the frame ends");
        Assert.Null(game.Scene.Find("victim"));
        Assert.Equal(new[] { "v.create", "v.start" }, journal); // its own frame step came after the destroy
    }

    [Fact]
    public void Find_by_tag_returns_placing_order_and_skips_destroyed_objects()
    {
        GameObjectTemplate? coin = null;
        var game = TestScenes.Run(s =>
        {
            coin = new GameObjectTemplate("Coin", go => go.Tag = "Gehu");
            s.Create("first").Tag = "Gehu";
        });
        var placed = Enumerable.Range(0, 5).Select(i => game.Scene.Instantiate(coin!, new Vector2(i, 0))).ToList();
        // No frame runs between this and the search, so the destroyed object has to be left out at
        // once and not only after a frame has ended.
        game.Scene.Destroy(placed[2]);

        var found = game.WithTag("Gehu");
        Assert.Equal(new[] { "first", "Coin(Clone)", "Coin(Clone)", "Coin(Clone)", "Coin(Clone)" }, found.Select(g => g.Name));
        // Each clone's X is its placing index, so the gap between 1 and 3 shows that exactly the
        // destroyed one is missing and the order is kept. Skip(1) passes over "first", which is no
        // clone.
        Assert.Equal(new[] { 0f, 1f, 3f, 4f }, found.Skip(1).Select(g => g.Transform.Position.X));
    }

    [Fact]
    public void Shown_means_active_with_all_parents_and_start_waits_until_shown()
    {
        var journal = new List<string>();
        GameObject? panel = null, child = null;
        var game = TestScenes.Run(s =>
        {
            panel = s.Create("panel");
            child = s.Create("child", panel);
            child.Record("c", journal);
            // Only the parent is switched off, and before any frame, so the child keeps its own
            // active flag while not being shown.
            panel.SetActive(false);
        });
        game.Frames(2);
        Assert.True(child!.ActiveSelf);
        Assert.False(child.IsShown);
        Assert.Equal(new[] { "c.create" }, journal);

        panel!.SetActive(true);
        game.Frame();
        Assert.True(child.IsShown);
        // Start and the first update fall in the same frame, the third, because two frames passed
        // while the child was hidden.
        Assert.Equal(new[] { "c.create", "c.start", "c.update@3" }, journal);
    }

    [Fact]
    public void Taps_reach_only_the_topmost_target_and_interface_covers_the_world()
    {
        var journal = new List<string>();
        var game = TestScenes.Run(s =>
        {
            // Both objects lie at the same place with the same size, so only the order of creation
            // can decide which one is on top.
            foreach (var name in new[] { "below", "above" })
            {
                var go = s.Create(name);
                go.Add<BoxCollider2D>().Size = new Vector2(2, 2);
                go.Record(name, journal);
            }
        });
        game.Frame();
        journal.Clear();
        game.TapWorld(Vector2.Zero);
        Assert.Equal(new[] { "above.tap" }, journal.Where(j => j.EndsWith(".tap")));

        // Centred on the canvas and as large as it, the panel lies over the world origin. It has
        // no tap handler, yet it must still keep the tap from the objects beneath.
        var veil = game.Scene.CreateUi("veil", new Vector2(640, 360), new Vector2(1280, 720));
        veil.Add<UiPanel>();
        journal.Clear();
        game.TapWorld(Vector2.Zero);
        Assert.DoesNotContain(journal, j => j.EndsWith(".tap"));
    }

    [Fact]
    public void Buttons_press_on_down_release_on_up_and_click_only_when_released_inside_and_enabled()
    {
        var events = new List<string>();
        Button? button = null;
        var game = TestScenes.Run(s =>
        {
            button = s.CreateUi("b", new Vector2(200, 200), new Vector2(100, 50)).Add<Button>();
            button.Press += () => events.Add("press");
            button.Release += () => events.Add("release");
            button.Click += () => events.Add("click");
        });
        game.Frame();
        game.TapAt(new Vector2(200, 200));
        Assert.Equal(new[] { "press", "release", "click" }, events);

        events.Clear();
        game.PointerDown(new Vector2(200, 200));
        // This frame lets the press reach the button before the pointer leaves; the release then
        // happens far outside its 100 by 50 area, so Release fires without Click.
        game.Frame();
        game.PointerMove(new Vector2(600, 600));
        game.PointerUp();
        game.Frame();
        Assert.Equal(new[] { "press", "release" }, events);

        events.Clear();
        button!.Enabled = false;
        game.TapAt(new Vector2(200, 200));
        Assert.Empty(events);
    }

    [Fact]
    public void A_child_follows_its_parents_position_rotation_and_scale()
    {
        GameObject? parent = null, child = null;
        TestScenes.Run(s =>
        {
            parent = s.Create("parent");
            child = s.Create("child", parent);
        });
        parent!.Transform.Position = new Vector2(1, 1);
        parent.Transform.Rotation = 90;
        parent.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        child!.Transform.LocalPosition = new Vector2(2, 0);

        // Local (2, 0) is halved to (1, 0), turned by 90 degrees to (0, 1) and moved by (1, 1),
        // which gives (1, 2).
        AssertNear(new Vector2(1, 2), child.Transform.Position);
        child.Transform.Position = new Vector2(0, 1);
        // Setting the world position runs the same steps backwards: (0, 1) less (1, 1) is (-1, 0),
        // turned back it is (0, 1), and divided by 0.5 it is (0, 2).
        AssertNear(new Vector2(0, 2), child.Transform.LocalPosition);
        Assert.Equal(90, child.Transform.WorldRotation);
    }

    [Fact]
    public void An_interface_child_of_a_world_object_keeps_its_canvas_place_and_shares_only_its_shown_state()
    {
        GameObject? anchor = null, card = null;
        TestScenes.Run(s =>
        {
            anchor = s.Create("anchor");
            card = s.CreateUi("card", new Vector2(640, 360), new Vector2(200, 100), anchor);
        });
        // Both the move and the scale would show in the card's place or size if it followed its
        // parent; only the shown state may pass down.
        anchor!.Transform.Position = new Vector2(0, 42);
        anchor.Transform.LocalScale = new Vector2(3, 3);

        Assert.Equal(new Vector2(640, 360), card!.Transform.Position);
        Assert.Equal(Vector2.One, card.Transform.WorldScale);
        anchor.SetActive(false);
        Assert.False(card.IsShown);
    }

    [Fact]
    public void A_world_child_of_an_interface_object_is_drawn_and_tapped_at_its_own_world_place()
    {
        GameObject? marker = null;
        var game = TestScenes.Run(s =>
        {
            var panel = s.CreateUi("panel", new Vector2(640, 360), new Vector2(200, 100));
            // A turned parent far from the marker's place makes any inherited position or rotation
            // visible in the assertions.
            panel.Transform.Rotation = 30;
            marker = s.Create("marker", panel, Layer.World);
            marker.Add<BoxCollider2D>();
            marker.Transform.Position = new Vector2(1, 2);
        });
        game.Frame();

        Assert.Equal(new Vector2(1, 2), marker!.Transform.RenderPosition);
        Assert.Equal(0, marker.Transform.RenderRotation);
        // HitTest takes canvas coordinates, so the world place goes through the camera first.
        Assert.Equal(marker, game.Scene.HitTest(game.Scene.MainCamera.WorldToCanvas(new Vector2(1, 2))));
    }

    /// <summary>
    /// Rotation goes through rounded sines and cosines, so positions are compared by distance and
    /// not for equality.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
