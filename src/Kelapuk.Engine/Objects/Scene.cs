using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// The objects of one loaded scene in creation order, with its time, input, physics and timed
/// sequences. Loading another scene replaces all of it.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _objects = new(128);
    private readonly List<Component> _components = new(256);
    private readonly List<Component> _unstarted = new(64);
    private readonly List<GameObject> _created = new(16);
    private readonly List<GameObject> _destroyQueue = new(16);
    private readonly PointerRouter _pointer;
    private int _nextId;
    private bool _building;

    internal Scene(string name, GameServices services, InputState input)
    {
        Name = name;
        Services = services;
        Input = input;
        Sequences = new SequenceScheduler(Time);
        _pointer = new PointerRouter(this);
        var cameraObject = Create("Main Camera");
        MainCamera = cameraObject.Add<Camera>();
    }

    public string Name { get; }
    public GameServices Services { get; }
    public InputState Input { get; }
    public FrameTime Time { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public SequenceScheduler Sequences { get; }
    public Camera MainCamera { get; }

    /// <summary>Where the host puts its sound-off badge in this scene (canvas pixels, the badge's centre): a spot the scene leaves free.</summary>
    public Vector2 SoundBadgeAt { get; set; } = SoundBadge.Corner;

    /// <summary>All objects, including those marked for destruction until the frame ends.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>The same list, for engine loops that must not allocate an enumerator.</summary>
    internal List<GameObject> ObjectList => _objects;

    /// <summary>Game time from which the scene takes the pointer and keys; until then its input is blocked.</summary>
    public double InputFrom { get; internal set; }

    /// <summary>The scene's input guard is over: the next frame takes the pointer and the keys.</summary>
    public bool AcceptsInput => Time.Now >= InputFrom - 1e-6;

    /// <summary>How many times the scene asked the host to blend from what was shown into what comes next.</summary>
    public int Crossfades { get; private set; }

    /// <summary>
    /// Asks the host to fade from the picture shown so far into the scene's next picture, as it does at
    /// every scene change; for a scene that changes stage within itself. Only the picture fades: the
    /// scene runs on as before.
    /// </summary>
    public void RequestCrossfade()
    {
        CrossfadeComing?.Invoke(this);
        Crossfades++;
    }

    /// <summary>Told by the game, before a crossfade begins, while the scene still looks as it did.</summary>
    internal Action<Scene>? CrossfadeComing { get; set; }

    private readonly int[] _lookVersions = new int[2];
    private readonly int[] _shownCounts = new int[2];
    private string? _watchedLanguage;
    private ulong _sharedLook;

    /// <summary>
    /// Compares how every object is drawn with how it was drawn at the last watch, so the host can keep
    /// a picture of what stays still. Call once for each frame drawn, after the frame's logic; it changes
    /// nothing the game sees.
    /// </summary>
    public void WatchLooks()
    {
        Span<int> shown = stackalloc int[2];
        Span<bool> changed = stackalloc bool[2];
        var shared = SharedLook();
        for (var i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            var layer = (int)go.Layer;
            if (go.WatchLook(shared)) changed[layer] = true;
            if (go.IsShown) shown[layer]++;
        }
        for (var layer = 0; layer < 2; layer++)
        {
            // A count that changed catches an object that left the scene since the last watch.
            if (changed[layer] || shown[layer] != _shownCounts[layer]) _lookVersions[layer]++;
            _shownCounts[layer] = shown[layer];
        }
    }

    /// <summary>
    /// What every object's look starts from: the shown language, in which every text is drawn and which the
    /// player can switch with the scene still. It is the same for the whole scene, so it is noticed once a watch.
    /// </summary>
    private ulong SharedLook()
    {
        var language = Services.Texts.Current;
        if (language == _watchedLanguage) return _sharedLook;
        _watchedLanguage = language;
        var look = new LookHash();
        look.Add(language.AsSpan());
        return _sharedLook = look.Value;
    }

    /// <summary>Goes up at every <see cref="WatchLooks"/> that found an object of the layer drawn differently, shown, hidden or gone.</summary>
    public int LookVersion(Layer layer) => _lookVersions[(int)layer];

    /// <summary>The scene asked for by <see cref="RequestLoad"/>, loaded when the frame ends.</summary>
    public string? PendingLoad { get; private set; }

    // ---- building ----

    public GameObject Create(string name, GameObject? parent = null, Layer? layer = null)
    {
        var go = new GameObject(this, name, layer ?? parent?.Layer ?? Layer.World, _nextId++);
        _objects.Add(go);
        if (parent != null) go.SetParent(parent);
        _created.Add(go);
        if (!_building) FinishCreation();
        return go;
    }

    /// <summary>An interface object: a rectangle of <paramref name="size"/> pixels centred at <paramref name="centre"/>.</summary>
    public GameObject CreateUi(string name, Vector2 centre, Vector2 size, GameObject? parent = null)
    {
        var go = Create(name, parent, Layer.Interface);
        go.Transform.Position = centre;
        go.Transform.Size = size;
        return go;
    }

    public GameObject Instantiate(GameObjectTemplate template, Vector2 position)
    {
        var outer = _building;
        _building = true;
        var go = Create(template.Name + GameObjectTemplate.CopySuffix, null, template.Layer);
        go.Transform.Position = position;
        template.Build(go);
        _building = outer;
        if (!outer) FinishCreation();
        return go;
    }

    /// <summary>Runs a scene builder; the objects it makes get their create calls once it is done.</summary>
    internal void Build(Action<Scene> builder)
    {
        _building = true;
        try
        {
            builder(this);
        }
        finally
        {
            _building = false;
        }
        FinishCreation();
    }

    private void FinishCreation()
    {
        // Create calls may make further objects; those join this same pass.
        for (var i = 0; i < _created.Count; i++)
        {
            var go = _created[i];
            if (go.IsCreated) continue;
            go.IsCreated = true;
            Physics.Register(go);
            var cs = go.Components;
            for (var k = 0; k < cs.Count; k++) cs[k].OnCreate();
        }
        _created.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        _unstarted.Add(c);
        if (c.GameObject.IsCreated)
        {
            // Added to a live object: it is made at once.
            if (c is RigidBody2D or BoxCollider2D) Physics.Register(c.GameObject);
            c.OnCreate();
        }
    }

    // ---- finding ----

    /// <summary>The first object of that name; objects marked for destruction are not found.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Tag == tag) return go;
        return null;
    }

    /// <summary>Fills <paramref name="into"/> with every object of that tag in placing order.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        into.Clear();
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Tag == tag) into.Add(go);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Get<T>() is { } c) return c;
        return null;
    }

    // ---- changes ----

    /// <summary>
    /// Marks the object and its children; they get no more callbacks and leave when the frame ends. What
    /// they touched gets its exit events at once.
    /// </summary>
    public void Destroy(GameObject target)
    {
        if (target.IsDestroyed) return;
        target.IsDestroyed = true;
        _destroyQueue.Add(target);
        Sequences.StopAllOf(target);
        Sequences.CancelAllRepeatsOf(target);
        Physics.EndContactsOf(target);
        // By index: a foreach over the interface would box an enumerator, and panels hide every frame or so.
        var children = target.Children;
        for (var k = 0; k < children.Count; k++) Destroy(children[k]);
    }

    public void RequestLoad(string name) => PendingLoad = name;

    internal void RequestLoadCancel() => PendingLoad = null;

    internal void OnHidden(GameObject go)
    {
        Sequences.StopAllOf(go);
        var children = go.Children;
        for (var k = 0; k < children.Count; k++) OnHidden(children[k]);
    }

    /// <summary>The button the keyboard's focus is on, or null; one at a time in the whole scene.</summary>
    public Button? Focus { get; private set; }

    /// <summary>Puts the keyboard's focus on a button (null: on none), taking it from the one that had it.</summary>
    public void FocusOn(Button? button)
    {
        if (Focus == button) return;
        if (Focus != null) Focus.Focused = false;
        Focus = button;
        if (button != null) button.Focused = true;
    }

    /// <summary>The object that a tap at this canvas point would reach, or null.</summary>
    public GameObject? HitTest(Vector2 canvasPoint) => _pointer.HitTest(canvasPoint);

    /// <summary>The canvas point at the middle of an object's tap area.</summary>
    public Vector2 CanvasCentreOf(GameObject go) => _pointer.CentreOf(go);

    // ---- the frame, in the order Game.RunFrame documents ----

    internal void DeliverPointer() => _pointer.Deliver();

    internal void SettleHover() => _pointer.SettleHover();

    internal void RunStarts()
    {
        for (var i = 0; i < _unstarted.Count; i++)
        {
            var c = _unstarted[i];
            if (c.Started || c.GameObject.IsDestroyed || !c.GameObject.IsShown) continue;
            c.Started = true;
            c.Start();
        }
        _unstarted.RemoveAll(static c => c.Started || c.GameObject.IsDestroyed);
    }

    internal void RunUpdates()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (!c.Started || !c.GameObject.IsShown) continue;
            c.Update();
        }
    }

    internal void ApplyDestroys()
    {
        if (_destroyQueue.Count > 0)
        {
            foreach (var go in _destroyQueue)
            {
                Physics.Remove(go);
                go.Parent?.RemoveChildOnDestroy(go);
            }
            _objects.RemoveAll(static go => go.IsDestroyed);
            _components.RemoveAll(static c => c.GameObject.IsDestroyed);
            _destroyQueue.Clear();
        }
        Physics.EndContactsOfGone();
    }
}
