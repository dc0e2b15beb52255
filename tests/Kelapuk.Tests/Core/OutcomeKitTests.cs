/*
 * Checks the game-over and win panels in two settings: the real Dance and Sorting scenes for their
 * names and buttons, and the small KitScene for their behaviour. KitScene builds the panels with
 * callbacks that only count, and adds a Controller. A test sets LoseNow and runs a frame, and the
 * Controller's Update shows a game-over panel through OutcomePanels.ShowLose. The number queued in
 * Random before that frame picks the panel, 0 for GOPanel1 and 1 for GOPanel2. After that the
 * tests read the labels, the focus and the three counters.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Look;

namespace Kelapuk.Tests.Core;

public class OutcomeKitTests
{
    private static readonly string[] GameOverButtons = { "Coba lagi", "Dari awal", "Menu" };
    private static readonly string[] WinButtons = { "Main lagi", "Menu" };

    [Theory]
    [InlineData(SceneNames.Dance)]
    [InlineData(SceneNames.Sorting)]
    public void Every_game_has_the_same_four_panels_hidden_at_start_with_the_same_buttons_in_order(string sceneName)
    {
        var game = new HeadlessGame(SceneTable.Create(), sceneName);
        game.Frame();

        foreach (var (panel, texts) in new[]
                 {
                     ("GOPanel1", GameOverButtons), ("GOPanel2", GameOverButtons), ("WINPanel1", WinButtons), ("WINPanel2", WinButtons),
                 })
        {
            Assert.False(game.IsShown(panel));
            var keys = game.Get<PanelKeyboard>(panel);
            // Compares the order as well as the labels, because Tab walks the buttons in this
            // order.
            Assert.Equal(texts, keys.Buttons.Select(b => b.Label));
            var suffixes = texts.Length == 3 ? new[] { ".Retry", ".Restart", ".Exit" } : new[] { ".Restart", ".Exit" };
            Assert.Equal(suffixes.Select(s => panel + s), keys.Buttons.Select(b => b.GameObject.Name));
        }
    }

    [Theory]
    [InlineData(null, "0", false)] // an absent key reads as none, as the retry reads it
    [InlineData(3, "3", false)]
    [InlineData(3, "3", true)]
    public void A_game_over_panel_shows_the_lives_left_in_the_very_frame_it_comes_up(int? stored, string shown, bool inHolder)
    {
        var kit = new KitScene(inHolder);
        kit.Game.Frame();
        // Stored only after the first frame, so a label filled once while the scene is built would
        // still show the old number.
        if (stored is { } n) kit.Game.Prefs.SetInt(PrefKeys.Lives, n);

        kit.Game.Random.Enqueue(1);
        kit.Controller.LoseNow = true;
        kit.Game.Frame();

        Assert.True(kit.Game.IsShown("GOPanel2"));
        Assert.Equal(shown, kit.Game.Get<TextLabel>("GOPanel2.Lives").Text);
    }

    /// <summary>
    /// The three Tabs with one life go to Dari awal, Menu and Coba lagi. With none they go to Dari
    /// awal, Menu and, past the disabled retry, Dari awal again.
    /// </summary>
    [Theory]
    [InlineData(null, false, "nyawa habis", "Dari awal")]
    [InlineData(0, false, "nyawa habis", "Dari awal")]
    [InlineData(1, true, "bayar 1 nyawa", "Coba lagi")]
    public void With_no_life_left_the_retry_looks_disabled_says_why_and_tab_passes_it_over(int? stored, bool enabled, string note, string afterThreeTabs)
    {
        var kit = new KitScene();
        if (stored is { } n) kit.Game.Prefs.SetInt(PrefKeys.Lives, n);
        kit.Game.Frame();
        kit.Game.Random.Enqueue(0);
        kit.Controller.LoseNow = true;
        kit.Game.Frame();

        Assert.Equal(enabled, kit.Game.Get<Button>("GOPanel1.Retry").Enabled);
        Assert.Equal(note, kit.Game.Get<TextLabel>("GOPanel1.Cost").Text);
        for (var k = 0; k < 3; k++) kit.Game.PressKey(Key.Tab); // round the row once: Dari awal, Menu, then back to the first enabled one
        Assert.Equal(afterThreeTabs, kit.Game.Get<PanelKeyboard>("GOPanel1").Buttons.Single(b => b.Focused).Label);

        // Lives coming in while the panel is up (the free-lives refill) enable it again.
        kit.Game.Prefs.SetInt(PrefKeys.Lives, 2);
        // The panel is not shown anew here: one frame with it up must be enough for the button and
        // its note to follow the store.
        kit.Game.Frame();
        Assert.True(kit.Game.Get<Button>("GOPanel1.Retry").Enabled);
        Assert.Equal("bayar 1 nyawa", kit.Game.Get<TextLabel>("GOPanel1.Cost").Text);
    }

    [Theory]
    [InlineData("GOPanel1.Retry", 1, 0, 0)]
    [InlineData("GOPanel2.Restart", 0, 1, 0)]
    [InlineData("GOPanel1.Exit", 0, 0, 1)]
    [InlineData("WINPanel2.Restart", 0, 1, 0)]
    [InlineData("WINPanel1.Exit", 0, 0, 1)]
    public void The_buttons_call_the_controllers_operations_wherever_the_camera_has_gone(string button, int retries, int restarts, int exits)
    {
        var kit = new KitScene();
        kit.Game.Prefs.SetInt(PrefKeys.Lives, 1); // the retry needs a life to be pressed
        kit.Game.Frame();
        // Cuts the panel's name from the button's: "GOPanel1.Retry" gives "GOPanel1".
        var panel = button[..button.IndexOf('.')];
        // Shown directly and not by a loss, so no roll is needed and win panels can be tried the
        // same way.
        kit.Game.Require(panel).SetActive(true);
        kit.Game.RunSeconds(PanelEntrance.Seconds + 0.05); // the card has landed
        // Measured only once the entrance is over. While the card still moves, the two positions
        // would differ for a reason that has nothing to do with the camera.
        var before = kit.Game.Scene.CanvasCentreOf(kit.Game.Require(button));

        kit.Game.Scene.MainCamera.Transform.Position = new Vector2(0, 40);
        kit.Game.Frame();
        Assert.Equal(before, kit.Game.Scene.CanvasCentreOf(kit.Game.Require(button)));
        kit.Game.Tap(button);

        Assert.Equal((retries, restarts, exits), (kit.Controller.Retries, kit.Controller.Restarts, kit.Controller.Exits));
    }

    [Fact]
    public void With_a_win_panel_over_a_game_over_panel_only_the_one_on_top_takes_the_keys_and_shows_the_focus()
    {
        var kit = new KitScene();
        kit.Game.Frame();
        kit.Game.Require("GOPanel1").SetActive(true);
        // This frame lets the game-over panel come up alone first, so that there is a focus for
        // the win panel to take over.
        kit.Game.Frame();
        kit.Game.Require("WINPanel1").SetActive(true);
        kit.Game.Frame();

        // The covered panel's focus ring goes: one focus in the scene.
        Assert.Equal(new[] { "WINPanel1.Restart" }, kit.Game.MarkedButtons());
        kit.Game.PressKey(Key.Enter);

        // The win panel's first button restarts; the covered game-over panel's retry must not run as well.
        Assert.Equal((0, 1, 0), (kit.Controller.Retries, kit.Controller.Restarts, kit.Controller.Exits));
    }

    [Fact]
    public void On_a_panel_the_focus_follows_the_mouse_onto_a_button_and_the_hover_look_gives_way_to_the_keys()
    {
        var kit = new KitScene();
        // With lives in store the retry stays enabled, so it gets the first focus and Tab can come
        // back to it.
        kit.Game.Prefs.SetInt(PrefKeys.Lives, 2);
        kit.Game.Frame();
        kit.Game.Random.Enqueue(0);
        kit.Controller.LoseNow = true;
        // In a frame the panels take their step before the controller does, so the second frame is
        // the first one in which the shown panel steps.
        kit.Game.Frames(2);
        Assert.Equal(new[] { "GOPanel1.Retry" }, kit.Game.MarkedButtons());

        kit.Game.MoveMouseTo("Menu");
        Assert.Equal(new[] { "GOPanel1.Exit" }, kit.Game.MarkedButtons());
        // Tab goes on from the button the mouse marked, not from where the keys last were: after
        // Menu, the last in the row, comes the retry.
        kit.Game.PressKey(Key.Tab);
        Assert.Equal(new[] { "GOPanel1.Retry" }, kit.Game.MarkedButtons());
        kit.Game.MoveMouseTo("Dari awal");
        Assert.Equal(new[] { "GOPanel1.Restart" }, kit.Game.MarkedButtons());
        kit.Game.PressKey(Key.Enter); // presses what is marked

        Assert.Equal((0, 1, 0), (kit.Controller.Retries, kit.Controller.Restarts, kit.Controller.Exits));
    }

    /// <summary>
    /// With 30 stored, a result of 42 becomes the best and brings the tag. With 60 stored, the card
    /// shows 42 as the result and 60 as the best, with neither tag nor chime.
    /// </summary>
    [Theory]
    [InlineData(null, 42, true, "42 langkah")]
    [InlineData(30, 42, true, "42 langkah")]
    [InlineData(60, 42, false, "60 langkah")]
    public void A_game_over_panel_tells_the_cause_the_result_and_the_best_and_a_beaten_best_pops_a_new_record_tag_with_a_chime(
        int? bestBefore, int result, bool isNew, string bestShown)
    {
        var kit = new KitScene();
        // The earlier best goes in as a play of its own, which is why two plays are expected at
        // the end when there is one.
        if (bestBefore is { } b) Records.Submit(kit.Game.Prefs, new DateTime(2026, 1, 1), KitRecord, b);
        kit.Game.Frame();

        kit.Game.Random.Enqueue(0);
        kit.Controller.Story = ("Kunti menangkapmu.", result);
        kit.Controller.LoseNow = true;
        kit.Game.Frame();

        Assert.True(kit.Game.ShowsText("Kunti menangkapmu."));
        Assert.Equal(result + " langkah", kit.Game.Get<TextLabel>("GOPanel1.Result").Text);
        Assert.Equal(bestShown, kit.Game.Get<TextLabel>("GOPanel1.Best").Text);
        Assert.False(kit.Game.ShowsText("Rekor baru!")); // it comes once the card has landed
        kit.Game.RunSeconds(0.6);
        Assert.Equal(isNew, kit.Game.ShowsText("Rekor baru!"));
        // Looks at the panel's own source. The losing cue is made on the "controller" object, so
        // it does not count here.
        Assert.Equal(isNew ? 1 : 0, kit.Game.Get<AudioSource>("GOPanel1").PlayCount);
        Assert.Equal(bestBefore is null ? 1 : 2, Records.Read(kit.Game.Prefs, KitRecord).Plays);
    }

    /// <summary>
    /// The function makes the text on the card, so 42 reads "42 langkah". The results used here
    /// stay under 100, the top of its range.
    /// </summary>
    private static readonly RecordGame KitRecord = new("kit", "Uji", 100, v => $"{v} langkah");

    /// <summary>The panels built before the controller that shows them, so their own frame step has passed when they come up.</summary>
    private sealed class KitScene
    {
        public KitScene(bool inHolder = false)
        {
            var table = new SceneRegistry("kit").Register("kit", scene =>
            {
                var sprite = new SpriteBuilder("dot").Circle(0, 0, 4, Palette.Ink).Build();
                var card = new OutcomeCardText("t", "l", sprite, Palette.Bad);
                var go = scene.Create("controller", layer: Layer.World);
                // The panels need their callbacks before the controller exists. The lambdas
                // capture this variable and read it only when a button is pressed, and by then it
                // is set.
                Controller? controller = null;
                var panels = OutcomeKit.Build(scene, new OutcomeActions(() => controller!.Retries++, () => controller!.Restarts++, () => controller!.Exits++),
                    sprite, card, card, card, card);
                // Only the second game-over panel gets a holder, so a test of the holder has to
                // queue a 1.
                if (inHolder) panels = panels with { GameOver2 = Holder(scene, panels.GameOver2) };
                controller = scene.Create("late controller").Add<Controller>();
                controller.Panels = panels;
                controller.Music = Sounds.Loop(go, "music.test");
                controller.Cue = Sounds.Effect(go, "test.lose");
            });
            Game = new HeadlessGame(table);
        }

        public HeadlessGame Game { get; }
        public Controller Controller => Game.Component<Controller>();

        /// <summary>A world object that holds a shown panel and is shown in its place, as the climbing race does.</summary>
        private static GameObject Holder(Scene scene, GameObject panel)
        {
            var holder = scene.Create(panel.Name + " Holder");
            panel.SetParent(holder);
            // The panel itself is on and only its holder is off. Showing the holder thus brings
            // the panel up without anyone switching the panel itself, and its texts must be right
            // in that case too.
            panel.SetActive(true);
            holder.SetActive(false);
            return holder;
        }
    }

    /// <summary>
    /// Plays the part of a game's controller: it shows a loss when told to and counts which
    /// operations the panels' buttons call.
    /// </summary>
    private sealed class Controller : Component
    {
        public OutcomePanelSet Panels = null!;
        public AudioSource Music = null!;
        public AudioSource Cue = null!;
        public bool LoseNow;
        /// <summary>
        /// When set, the result is submitted as a play and the card gets the cause and the record.
        /// When null, the panel is shown without a story.
        /// </summary>
        public (string Cause, int Result)? Story;
        public int Retries, Restarts, Exits;

        public override void Update()
        {
            if (!LoseNow) return;
            // Taken back at once, so that one setting shows one panel and uses one roll, however
            // many frames follow.
            LoseNow = false;
            if (Story is { } told)
                OutcomePanels.ShowLose(Random, Panels.GameOver1, Panels.GameOver2, Music, Cue,
                    new OutcomeStory(told.Cause, KitRecord, Records.Submit(Prefs, Clock.Now, KitRecord, told.Result)));
            else OutcomePanels.ShowLose(Random, Panels.GameOver1, Panels.GameOver2, Music, Cue);
        }
    }
}
