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

    public HeadlessGame(SceneRegistry scenes, string? scene = null, IPreferenceStore? prefs = null, DateTime? clockStart = null, int seed = 1)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Clock = new ManualClock(clockStart ?? new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Local));
        Random = new ScriptedRandom(seed);
        Platform = new RecordingPlatform();
        Services = new GameServices(Prefs, Clock, Random, Log, new PlatformServices(Platform, Platform), Settings);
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

    /// <summary>Game time per frame; the local clock advances by the same amount unless frozen.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    public bool ClockFollowsGameTime { get; set; } = true;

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
        if (ClockFollowsGameTime) Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Game.RunFrame(FrameSeconds, input);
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

    /// <summary>The next frame sees the pointer go down at a canvas point.</summary>
    public void PointerDown(Vector2 canvas)
    {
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
        var point = Scene.CanvasCentreOf(target);
        var hit = Scene.HitTest(point);
        if (hit != target)
            throw new InvalidOperationException($"A tap on '{target.Name}' would reach '{hit?.Name ?? "nothing"}'.");
        TapAt(point);
    }

    public void Tap(string objectName) => Tap(Require(objectName));

    /// <summary>Presses an object's button and holds it (one frame runs).</summary>
    public void PressButton(GameObject target)
    {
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
    public void KeyDown(Key key)
    {
        _next.KeysDown = _next.KeysDown.With(key);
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
