using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Behaviour attached to an object. The engine calls the virtual methods in the frame order that
/// <see cref="Game.RunFrame"/> documents. Services are reached through the scene, never through statics.
/// </summary>
public abstract class Component
{
    private GameObject? _owner;

    public GameObject GameObject => _owner ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>Whether the component is on an object yet.</summary>
    public bool IsAttached => _owner != null;
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;

    internal bool Started { get; set; }

    internal void Attach(GameObject owner) => _owner = owner;

    /// <summary>Adds what the host draws of this component to the object's look; a component that draws nothing adds nothing.</summary>
    internal virtual void AddLook(ref LookHash look) { }

    // ---- callbacks ----

    /// <summary>When the object has been made and wired (scene build, or copy of a template).</summary>
    public virtual void OnCreate() { }

    /// <summary>Before the first frame step, once the object is shown.</summary>
    public virtual void Start() { }

    /// <summary>Every frame while the object is shown.</summary>
    public virtual void Update() { }

    /// <summary>The primary pointer went down on this object (its collider or interface rectangle).</summary>
    public virtual void OnTap() { }

    public virtual void OnTriggerEnter(GameObject other) { }
    public virtual void OnTriggerExit(GameObject other) { }
    public virtual void OnCollisionEnter(GameObject other) { }
    public virtual void OnCollisionExit(GameObject other) { }

    // ---- services ----

    protected FrameTime Time => Scene.Time;
    protected InputState Input => Scene.Input;
    protected IPreferenceStore Prefs => Scene.Services.Prefs;
    protected IRandomSource Random => Scene.Services.Random;
    protected IClock Clock => Scene.Services.Clock;
    protected DebugLog Log => Scene.Services.Log;
    protected PlatformServices Platform => Scene.Services.Platform;

    protected void LoadScene(string name) => Scene.RequestLoad(name);
    protected GameObject? Find(string name) => Scene.Find(name);
    protected GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);
    protected void FindAllWithTag(string tag, List<GameObject> into) => Scene.FindAllWithTag(tag, into);
    protected GameObject Instantiate(GameObjectTemplate template, Vector2 position) => Scene.Instantiate(template, position);
    protected void Destroy(GameObject target) => Scene.Destroy(target);

    // ---- timed sequences and repeating calls ----

    /// <summary>Runs the first step at once, up to its first wait.</summary>
    public void StartSequence(string name, IEnumerator<Wait> routine) => Scene.Sequences.Start(this, name, routine);

    public void StopSequence(string name) => Scene.Sequences.Stop(this, name);

    public void StopAllSequences() => Scene.Sequences.StopAll(this);

    public bool IsSequenceRunning(string name) => Scene.Sequences.IsRunning(this, name);

    /// <summary>Calls <paramref name="action"/> after <paramref name="firstDelay"/> seconds, then every <paramref name="interval"/>.</summary>
    public void InvokeRepeating(string name, Action action, float firstDelay, float interval) =>
        Scene.Sequences.Repeat(this, name, action, firstDelay, interval);

    public void CancelInvoke(string name) => Scene.Sequences.CancelRepeat(this, name);
}
