using System.Drawing;
using System.Numerics;
using Kelapuk.Engine.Headless;
using Color = Kelapuk.Engine.Color;

namespace Kelapuk.Engine.Tests.Headless;

public class PlayerViewTests
{
    /// <summary>
    /// A panel with a title and two buttons (one disabled), a card-like invisible button whose text is in
    /// its sprite, a button under a blocking panel, a hidden button, labels that draw in an order other
    /// than their creation, and sprites in the world, on the interface, off screen and transparent.
    /// </summary>
    private static HeadlessGame Fixture(Dictionary<string, int> clicks)
    {
        Button Counted(Button b)
        {
            b.Click += () => clicks[b.GameObject.Name] = clicks.GetValueOrDefault(b.GameObject.Name) + 1;
            return b;
        }

        var game = TestScenes.Run(s =>
        {
            var panel = s.CreateUi("Panel", new Vector2(400, 300), new Vector2(400, 300));
            panel.Add<UiPanel>();
            var inner = s.CreateUi("Inner", new Vector2(400, 250), new Vector2(300, 80), panel);
            inner.Add<UiPanel>();
            s.CreateUi("Title", new Vector2(400, 250), new Vector2(200, 40), inner).Add<TextLabel>().Text = "Skor\n  12";
            var go = s.CreateUi("Go", new Vector2(330, 380), new Vector2(120, 60), panel).Add<Button>();
            go.Label = "Mulai";
            Counted(go);
            var locked = s.CreateUi("Locked", new Vector2(470, 380), new Vector2(120, 60), panel).Add<Button>();
            locked.Label = "Kunci";
            locked.Enabled = false;
            Counted(locked);

            var card = s.CreateUi("Card", new Vector2(900, 300), new Vector2(200, 300));
            card.Add<SpriteRenderer>().Sprite = new SpriteBuilder("card").Rect(0, 0, 200, 300, Color.White).Text(0, 40, "Jimat\nRun", 24, Color.Black).Build();
            Counted(card.Add<Button>()).Style = ButtonStyle.Invisible;

            Counted(s.CreateUi("Under", new Vector2(900, 600), new Vector2(100, 50)).Add<Button>()).Label = "Tertutup";
            s.CreateUi("Cover", new Vector2(900, 600), new Vector2(200, 100)).Add<UiPanel>();

            var hidden = s.CreateUi("Hidden", new Vector2(100, 600), new Vector2(100, 50)).Add<Button>();
            hidden.Label = "Sembunyi";
            hidden.GameObject.SetActive(false);

            var late = s.CreateUi("Late", new Vector2(100, 100), new Vector2(100, 40)).Add<TextLabel>();
            late.Text = "Atas";
            late.GameObject.SortingOrder = 5;
            s.CreateUi("Ghost", new Vector2(100, 140), new Vector2(100, 40)).Add<TextLabel>().Color = Color.Transparent;
            s.CreateUi("Free", new Vector2(100, 180), new Vector2(100, 40)).Add<TextLabel>().Text = "Lepas";

            var box = s.Create("Box");
            box.Transform.Position = new Vector2(1, 0);
            box.Add<SpriteRenderer>().Sprite = new SpriteBuilder("box").Rect(0, 0, 2, 1, Color.White).Build();
            s.Create("WorldSign").Add<TextLabel>().Text = "Dunia";
            var far = s.Create("Far");
            far.Transform.Position = new Vector2(100, 0);
            far.Add<SpriteRenderer>().Sprite = new SpriteBuilder("far").Circle(0, 0, 1, Color.White).Build();
            var dot = s.CreateUi("Dot", new Vector2(100, 650), Vector2.Zero);
            dot.Add<SpriteRenderer>().Sprite = new SpriteBuilder("dot").Circle(0, 0, 10, Color.White).Build();
            var clear = s.CreateUi("Clear", new Vector2(200, 650), Vector2.Zero).Add<SpriteRenderer>();
            clear.Sprite = new SpriteBuilder("clear").Circle(0, 0, 10, Color.White).Build();
            clear.Color = Color.Transparent;
        });
        game.Frame();
        return game;
    }

    [Theory]
    [InlineData("Mulai", "Go")]
    [InlineData(" Mulai ", "Go")]
    [InlineData("Jimat Run", "Card")] // drawn in the card's sprite, over a line break
    public void A_button_is_found_and_clicked_by_the_text_a_player_reads_on_it(string text, string objectName)
    {
        var clicks = new Dictionary<string, int>();
        var game = Fixture(clicks);

        Assert.Equal(objectName, game.ButtonWithText(text).GameObject.Name);
        game.Click(text);

        Assert.Equal(new Dictionary<string, int> { [objectName] = 1 }, clicks);
    }

    [Theory]
    [InlineData("Kunci")]     // disabled
    [InlineData("Sembunyi")]  // its object is not shown
    [InlineData("Mulai lagi")] // no such text
    public void A_button_a_player_cannot_use_is_not_found_and_the_failure_lists_the_buttons_on_show(string text)
    {
        var clicks = new Dictionary<string, int>();
        var game = Fixture(clicks);

        var error = Assert.Throws<InvalidOperationException>(() => game.Click(text));

        Assert.Contains($"no enabled button \"{text}\"", error.Message);
        Assert.Contains("\"Mulai\"", error.Message);
        Assert.Contains("\"Kunci\" (disabled)", error.Message);
        Assert.Contains("\"Jimat Run\"", error.Message);
        Assert.DoesNotContain("Sembunyi\"", error.Message.Replace($"\"{text}\"", "", StringComparison.Ordinal));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_click_on_a_button_under_a_panel_fails_instead_of_reaching_it()
    {
        var clicks = new Dictionary<string, int>();
        var game = Fixture(clicks);

        var error = Assert.Throws<InvalidOperationException>(() => game.Click("Tertutup"));

        Assert.Contains("'Cover'", error.Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Texts_on_screen_are_the_shown_visible_ones_in_drawing_order()
    {
        var game = Fixture(new Dictionary<string, int>());

        // The world first; then the interface by sorting order, then creation. Invisible button styles,
        // transparent labels and hidden objects draw no text.
        Assert.Equal(["Dunia", "Skor 12", "Mulai", "Kunci", "Jimat Run", "Tertutup", "Lepas", "Atas"], game.TextsOnScreen());
        Assert.True(game.ShowsText("Skor 1"));
        Assert.False(game.ShowsText("Sembunyi"));
    }

    [Theory]
    [InlineData("Skor", "Panel")]  // the outermost panel around the label
    [InlineData("Kunci", "Panel")] // a button's text counts too
    [InlineData("Lepas", null)]    // a label in no panel
    [InlineData("Sembunyi", null)] // not shown
    public void A_panel_is_found_by_a_text_inside_it(string fragment, string? panel)
    {
        var game = Fixture(new Dictionary<string, int>());

        Assert.Equal(panel, game.PanelWithText(fragment)?.Name);
        Assert.Equal(panel != null, game.ShowsPanelWithText(fragment));
    }

    [Fact]
    public void The_objects_in_view_are_shown_visible_sprites_on_the_canvas_with_their_rectangles()
    {
        var game = Fixture(new Dictionary<string, int>());

        var seen = game.ObjectsInView();

        // The camera shows 10 units in 720 pixels: 72 per unit, the world's origin at the canvas centre.
        Assert.Equal(["Box", "Card", "Dot"], seen.Select(o => o.Name));
        Assert.Equal(new RectangleF(640, 324, 144, 72), seen[0].Rect);
        Assert.Equal(new RectangleF(90, 640, 20, 20), seen[2].Rect);
        Assert.True(game.Sees("Dot"));
        Assert.False(game.Sees("Far"));
    }

    // The sprite reaches from -0.5 to 1.5 across and from 0 to 1 up, on an object at (1, 0): 72 pixels a unit.
    [Theory]
    [InlineData(0f, 1f, false, 676f, 288f, 144f, 72f)]
    [InlineData(0f, 2f, false, 640f, 216f, 288f, 144f)] // twice as large, about the object's position
    [InlineData(90f, 1f, false, 640f, 252f, 72f, 144f)] // a quarter turn counter-clockwise stands it up on the left
    [InlineData(0f, 1f, true, 604f, 288f, 144f, 72f)]   // flipped about the object's position
    public void A_world_sprites_rectangle_follows_its_scale_turn_and_flip(float rotation, float scale, bool flip,
        float x, float y, float w, float h)
    {
        var game = TestScenes.Run(s =>
        {
            var box = s.Create("Box");
            box.Transform.Position = new Vector2(1, 0);
            box.Transform.Rotation = rotation;
            box.Transform.LocalScale = new Vector2(scale);
            var r = box.Add<SpriteRenderer>();
            r.Sprite = new SpriteBuilder("box").Rect(0.5f, 0.5f, 2, 1, Color.White).Build();
            r.FlipX = flip;
        });
        game.Frame();

        var rect = Assert.Single(game.ObjectsInView()).Rect;

        Assert.Equal(x, rect.X, 2);
        Assert.Equal(y, rect.Y, 2);
        Assert.Equal(w, rect.Width, 2);
        Assert.Equal(h, rect.Height, 2);
    }
}
