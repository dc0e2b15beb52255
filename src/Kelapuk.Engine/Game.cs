namespace Kelapuk.Engine;

/// <summary>
/// Runs the current scene frame by frame and swaps scenes when one asks for another. The host and the
/// headless harness both drive the game only through <see cref="RunFrame"/>.
/// </summary>
public sealed class Game
{
    private readonly SceneRegistry _scenes;
    private readonly InputState _input = new();

    /// <summary>
    /// How long a scene ignores the pointer and the keys after it appears, in its own game time, so a
    /// click or key meant for the scene before never acts in it. The first scene has nothing before it.
    /// </summary>
    public const float InputGuardSeconds = 0.5f;

    public Game(SceneRegistry scenes, GameServices services, string? firstScene = null)
    {
        _scenes = scenes;
        Services = services;
        Scene = Build(firstScene ?? scenes.StartScene);
    }

    public GameServices Services { get; }

    /// <summary>
    /// Raised with the scene on screen just before the picture is to fade from it: before another scene
    /// replaces it, or when it asks for a crossfade, before it changes. Its looks are still the ones last
    /// shown (but for the frame's own steps), so a host can keep its picture then instead of every frame.
    /// </summary>
    public event Action<Scene>? CrossfadeComing;
    public Scene Scene { get; private set; }
    public SceneRegistry Scenes => _scenes;

    /// <summary>Frames run since the game began, across scenes.</summary>
    public long FrameCount { get; private set; }

    /// <summary>
    /// Set through <see cref="Pause"/> when the window is away (minimised, hidden, out of focus) and by a
    /// frame that took too long. A paused game runs nothing: game time, physics, sequences and frame steps
    /// all stand still (what reads the local clock catches up afterwards). The next press of the pointer
    /// or a key resumes it, and that press itself does not reach the scene.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>
    /// A frame that took longer than this in real time means the window was away (minimised, hidden, the
    /// machine stalled or asleep) and the player saw nothing of it: the game pauses instead of playing on.
    /// On a machine whose frames are all slow (a busy one) it is <see cref="LongFrameFactor"/> times the
    /// usual frame instead, so slowness alone never shows the pause; and a scene's first moment, which
    /// goes to setting it up, is not judged.
    /// </summary>
    public const float LongFrameSeconds = 0.25f;

    public const float LongFrameFactor = 3f;

    /// <summary>Whether a long frame pauses the game; off where frames are timed, not played.</summary>
    public bool PausesAfterLongFrames { get; set; } = true;

    private float _usualFrame = 1f / 60f;
    private bool _pausedNow;

    /// <summary>Pauses from the coming frame on; a press that reaches the game in that frame does not resume it.</summary>
    public void Pause()
    {
        Paused = true;
        _pausedNow = true;
    }

    /// <summary>
    /// One frame, always in this order (<paramref name="delta"/> is the frame's real time; a long one
    /// pauses, see <see cref="LongFrameSeconds"/>):
    /// 1. advance game time by <paramref name="delta"/> (at most <see cref="FrameTime.MaxDelta"/>);
    /// 2. take this frame's input;
    /// 3. step physics at the fixed rate, dispatching trigger and collision begin/end after each step;
    /// 4. deliver taps on objects and button presses and releases;
    /// 5. run <c>Start</c> of every shown component that has not started;
    /// 6. run the frame step of every started, shown component, in creation order;
    /// 7. resume timed sequences whose waits have ended, then the repeating calls that are due;
    /// 8. apply destroys (ending their contacts), mark the button under the pointer, load a requested
    ///    scene, and save the store if it changed.
    /// The host then draws the scene and plays the sounds that changed.
    /// </summary>
    public void RunFrame(float delta, in InputSnapshot input)
    {
        if (Stalled(delta)) Pause();
        if (Paused)
        {
            _input.Set(input, blocked: true);
            // A press made before the pause could be seen does not end it.
            if (!_pausedNow && (input.PointerWentDown || !input.KeysDown.IsEmpty)) Paused = false;
            _pausedNow = false;
            return;
        }
        FrameCount++;
        var scene = Scene;
        scene.Time.Advance(delta);
        _input.Set(input, blocked: !scene.AcceptsInput);
        scene.Physics.Advance(scene.Time.Delta);
        scene.DeliverPointer();
        scene.RunStarts();
        scene.RunUpdates();
        scene.Sequences.Resume();
        scene.ApplyDestroys();
        scene.SettleHover();
        if (scene.PendingLoad is { } next) Load(next);
        if (Services.Prefs.IsDirty) Services.Prefs.Flush();
    }

    /// <summary>Whether the coming frame is judged by its length: pausing is on and the scene is past its first moment.</summary>
    public bool JudgesLongFrames => PausesAfterLongFrames && Scene.Time.Now >= InputGuardSeconds;

    private bool Stalled(float delta)
    {
        // Only judged frames set the usual pace: a first moment's set-up would lift it for the whole scene.
        if (!JudgesLongFrames) return false;
        if (delta > MathF.Max(LongFrameSeconds, LongFrameFactor * _usualFrame)) return true;
        _usualFrame += (MathF.Min(delta, 1f) - _usualFrame) * 0.1f;
        return false;
    }

    private void Load(string name)
    {
        if (!_scenes.Contains(name))
        {
            Services.Log.Write($"No scene is named \"{name}\"; staying in \"{Scene.Name}\".");
            Scene.RequestLoadCancel();
            return;
        }
        CrossfadeComing?.Invoke(Scene);
        Scene = Build(name);
        Scene.InputFrom = InputGuardSeconds;
    }

    private Scene Build(string name)
    {
        var scene = new Scene(name, Services, _input) { CrossfadeComing = s => CrossfadeComing?.Invoke(s) };
        scene.Build(_scenes.BuilderOf(name));
        return scene;
    }
}
