using System.Numerics;

namespace Kelapuk.Engine.Headless;

/// <summary>
/// Runs real scenes without a window: fixed frame duration, scripted pointer and keys, scripted
/// rolls, a clock that moves with game time, an in-memory store and recording platform services.
/// </summary>
public sealed class HeadlessGame
{
    private InputSnapshot _next;
    private KeySet _held;
    private bool _pointerHeld;
    private Vector2 _pointer;
    private readonly PendingInput _events = new();
    private bool _fromEvents;

    public HeadlessGame(SceneRegistry scenes, string? scene = null, IPreferenceStore? prefs = null, DateTime? clockStart = null, int seed = 1)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Clock = new ManualClock(clockStart ?? new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Local));
        Random = new ScriptedRandom(seed);
        Platform = new RecordingPlatform();
        Services = new GameServices(Prefs, Clock, Random, Log, new PlatformServices(Platform, Platform), Settings, scenes.Catalogs);
        Game = new Game(scenes, Services, scene);
    }

    public Game Game { get; }
    public GameServices Services { get; }
    public IPreferenceStore Prefs { get; }
    public ManualClock Clock { get; }
    public ScriptedRandom Random { get; }
    public RecordingPlatform Platform { get; }
    public DebugLog Log { get; } = new();
    public PlayerSettings Settings { get; } = new();

    /// <summary>
    /// Game time per frame; the local clock advances by the same amount unless frozen. More than
    /// <see cref="Game.LongFrameSeconds"/> pauses the game, as a stalled window does.
    /// </summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    public bool ClockFollowsGameTime { get; set; } = true;

    /// <summary>
    /// A scene ignores the pointer and keys for its first moment, as a player's hand would be too slow
    /// to notice. With this on (the default) a press of the pointer or a key first runs frames until
    /// the scene takes input, so a script can act right after a scene loads; turn it off to send a
    /// press into that first moment, as a hurried player does.
    /// </summary>
    public bool WaitsOutInputGuard { get; set; } = true;

    /// <summary>
    /// An automatic player that looks at the scene before every frame and acts through the same input
    /// queue as a window's mouse and keys; null (the default) leaves the input to the test.
    /// </summary>
    public IPilot? Pilot { get; set; }

    /// <summary>Where the pilot's play stood at its last look at the running scene.</summary>
    public PilotState PilotState { get; private set; }

    public Scene Scene => Game.Scene;
    public string SceneName => Game.Scene.Name;
    public double Now => Game.Scene.Time.Now;

    // ---- running ----

    public void Frame()
    {
        var input = _next;
        input.KeysHeld = _held;
        input.PointerHeld = _pointerHeld;
        input.PointerPosition = _pointer;
        _next = default;
        if (Pilot != null) PilotState = Pilot.Act(Scene, _events);
        if (_fromEvents || Pilot != null)
        {
            input = _events.TakeFrame();
            _fromEvents = _events.Pending > 0;
        }
        if (ClockFollowsGameTime) Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        var scene = Scene;
        Game.RunFrame(FrameSeconds, input);
        if (Scene != scene) PilotState = PilotState.Idle; // the pilot has not seen the new scene yet
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
        Frames(frames);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    // ---- pointer ----

    /// <summary>Runs frames until the scene takes input (see <see cref="WaitsOutInputGuard"/>).</summary>
    public void WaitForInput()
    {
        for (var i = 0; i < 600 && !Game.Paused && !Scene.AcceptsInput; i++) Frame();
    }

    /// <summary>The next frame sees the pointer go down at a canvas point.</summary>
    public void PointerDown(Vector2 canvas)
    {
        if (WaitsOutInputGuard) WaitForInput();
        _pointer = canvas;
        _pointerHeld = true;
        _next.PointerWentDown = true;
    }

    public void PointerUp()
    {
        _pointerHeld = false;
        _next.PointerWentUp = true;
    }

    /// <summary>The next frame sees the held pointer move to a canvas point.</summary>
    public void PointerMove(Vector2 canvas)
    {
        _next.PointerDelta = canvas - _pointer;
        _pointer = canvas;
    }

    /// <summary>A tap: pointer down in one frame, up in the next (two frames run).</summary>
    public void TapAt(Vector2 canvas)
    {
        PointerDown(canvas);
        Frame();
        PointerUp();
        Frame();
    }

    public void TapWorld(Vector2 world) => TapAt(Scene.MainCamera.WorldToCanvas(world));

    /// <summary>Taps the middle of an object's collider or rectangle; fails if something else would get the tap.</summary>
    public void Tap(GameObject target)
    {
        if (WaitsOutInputGuard) WaitForInput();
        TapAt(ReachablePoint(target, "tap"));
    }

    /// <summary>The middle of an object's tap area; throws when a gesture there would reach something else.</summary>
    private Vector2 ReachablePoint(GameObject target, string gesture)
    {
        var point = Scene.CanvasCentreOf(target);
        var hit = Scene.HitTest(point);
        if (hit != target)
            throw new InvalidOperationException($"A {gesture} on '{target.Name}' would reach '{hit?.Name ?? "nothing"}'.");
        return point;
    }

    public void Tap(string objectName) => Tap(Require(objectName));

    /// <summary>Presses an object's button and holds it (one frame runs).</summary>
    public void PressButton(GameObject target)
    {
        if (WaitsOutInputGuard) WaitForInput();
        PointerDown(Scene.CanvasCentreOf(target));
        Frame();
    }

    public void ReleaseButton()
    {
        PointerUp();
        Frame();
    }

    // ---- keys ----

    /// <summary>The next frame sees the key go down; it stays held until released.</summary>
    /// <remarks>Keys put down before the same frame are seen pressed in the order of these calls.</remarks>
    public void KeyDown(Key key)
    {
        if (WaitsOutInputGuard) WaitForInput();
        _next.KeysDown = _next.KeysDown.With(key);
        _next.KeyOrder = _next.KeyOrder.With(key);
        _held = _held.With(key);
    }

    public void KeyUp(Key key)
    {
        _next.KeysUp = _next.KeysUp.With(key);
        _held = _held.Without(key);
    }

    /// <summary>Down in one frame, up in the next (two frames run).</summary>
    public void PressKey(Key key)
    {
        KeyDown(key);
        Frame();
        KeyUp(key);
        Frame();
    }

    /// <summary>Holds a key down for <paramref name="frames"/> frames, then lets it go (one more frame runs).</summary>
    public void HoldKey(Key key, int frames)
    {
        KeyDown(key);
        Frames(Math.Max(1, frames));
        KeyUp(key);
        Frame();
    }

    // ---- faster than a frame ----

    /// <summary>
    /// Presses and releases as a window hands them over, each as it happened however many fall between
    /// two frames; frames run until all have reached the game (see <see cref="PendingInput"/>).
    /// </summary>
    public void Send(params InputEvent[] events)
    {
        if (WaitsOutInputGuard) WaitForInput();
        foreach (var e in events) _events.Add(e);
        _fromEvents = true;
        while (_fromEvents) Frame();
    }

    /// <summary>Each key pressed and let go again before the next frame, one after the other.</summary>
    public void QuickKeys(params Key[] keys)
    {
        var events = new InputEvent[keys.Length * 2];
        for (var i = 0; i < keys.Length; i++)
        {
            events[2 * i] = InputEvent.KeyDown(keys[i]);
            events[2 * i + 1] = InputEvent.KeyUp(keys[i]);
        }
        Send(events);
    }

    /// <summary>Clicks the button showing this text with a press and release that fall between two frames.</summary>
    public void QuickClick(string buttonText)
    {
        if (WaitsOutInputGuard) WaitForInput();
        var at = ReachablePoint(ButtonWithText(buttonText).GameObject, "click");
        Send(InputEvent.PointerMove(at), InputEvent.PointerDown(at), InputEvent.PointerUp(at));
    }

    // ---- as a player ----

    /// <summary>The topmost shown, enabled button showing this text; the exception lists the buttons on show.</summary>
    public Button ButtonWithText(string text) => PlayerView.ButtonWithText(Scene, text);

    /// <summary>Clicks the button showing this text as a player does: down over it, a frame, up, a frame.</summary>
    public void Click(string buttonText) => Tap(ButtonWithText(buttonText).GameObject);

    /// <summary>Presses the button showing this text and keeps holding it (one frame runs); <see cref="ReleaseButton"/> lets go.</summary>
    public void PressButton(string buttonText)
    {
        var target = ButtonWithText(buttonText).GameObject;
        ReachablePoint(target, "press");
        PressButton(target);
    }

    /// <summary>Moves the mouse, no button held, over the button showing this text (one frame runs).</summary>
    public void MoveMouseTo(string buttonText)
    {
        _pointer = ReachablePoint(ButtonWithText(buttonText).GameObject, "hover");
        Frame();
    }

    /// <summary>The shown buttons marked by the pointer's hover look or the keyboard's focus ring, by name.</summary>
    public List<string> MarkedButtons() => PlayerView.MarkedButtons(Scene);

    /// <summary>Every text on screen (labels, buttons, texts drawn in sprites) in drawing order, white space evened out.</summary>
    public List<string> TextsOnScreen() => PlayerView.TextsOnScreen(Scene);

    /// <summary>True when some text on screen contains <paramref name="fragment"/>.</summary>
    public bool ShowsText(string fragment)
    {
        var wanted = PlayerView.Normalise(fragment);
        return TextsOnScreen().Exists(t => t.Contains(wanted, StringComparison.Ordinal));
    }

    /// <summary>The outermost shown panel holding a text that contains <paramref name="fragment"/>, or null.</summary>
    public GameObject? PanelWithText(string fragment) => PlayerView.PanelWithText(Scene, fragment);

    public bool ShowsPanelWithText(string fragment) => PanelWithText(fragment) != null;

    /// <summary>Shown sprites that overlap the canvas, world and interface, with their canvas rectangles.</summary>
    public List<SeenObject> ObjectsInView() => PlayerView.ObjectsInView(Scene);

    /// <summary>True when an object of this name is shown with its sprite on the canvas.</summary>
    public bool Sees(string objectName) => ObjectsInView().Exists(o => o.Name == objectName);

    // ---- looking ----

    public GameObject Require(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"Scene \"{SceneName}\" has no object named '{name}'.");

    public T Get<T>(string objectName) where T : class => Require(objectName).GetRequired<T>();

    public T Component<T>() where T : class =>
        Scene.FindComponent<T>() ?? throw new InvalidOperationException($"Scene \"{SceneName}\" has no {typeof(T).Name}.");

    public bool IsShown(string name) => Scene.Find(name)?.IsShown ?? false;

    public List<GameObject> WithTag(string tag)
    {
        var list = new List<GameObject>();
        Scene.FindAllWithTag(tag, list);
        return list;
    }
}
