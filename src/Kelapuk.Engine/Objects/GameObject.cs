namespace Kelapuk.Engine;

/// <summary>
/// An object of a scene: a name, a tag, an active flag, a parent, a transform and components.
/// It is shown when it and all its parents are active.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new(4);
    private readonly List<GameObject> _children = new(0);
    private bool _active = true;

    internal GameObject(Scene scene, string name, Layer layer, int id)
    {
        Scene = scene;
        Name = name;
        Layer = layer;
        Id = id;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Layer Layer { get; }
    public Transform Transform { get; }

    /// <summary>Creation order within the scene; later objects draw and hit-test above earlier ones.</summary>
    public int Id { get; }

    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Marked by <see cref="Scene.Destroy"/>; the object leaves the scene at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True once the object's components have had their create call.</summary>
    internal bool IsCreated { get; set; }

    /// <summary>Higher values draw above lower ones within the layer; hit tests follow the same order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The order objects of one layer are drawn in: sorting order, then creation order. A tap reaches the last drawn.</summary>
    public static readonly Comparison<GameObject> DrawOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Id.CompareTo(b.Id);

    public bool ActiveSelf => _active;

    /// <summary>Active together with all its parents, and not destroyed.</summary>
    public bool IsShown
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o._active || o.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>
    /// Frames in a row, up to the scene's last <see cref="Scene.WatchLooks"/>, in which the object was
    /// drawn as in the frame before; 0 when it changed (moved, turned, showed another sprite, text or
    /// colour, was shown or hidden, or is new).
    /// </summary>
    public int StillFrames { get; private set; }

    /// <summary>
    /// The same count within the object's own space, where a moving camera changes nothing: for a
    /// world object, the world with its parallax shift taken away (its place on the canvas may change
    /// while it stays); for an interface object, the canvas, as <see cref="StillFrames"/>.
    /// </summary>
    public int StillInSpaceFrames { get; private set; }

    private ulong _look;
    private ulong _spaceLook;

    /// <summary>The object's look at the scene's last watch.</summary>
    public ulong WatchedLook => _look;

    /// <summary>The fingerprint of how the object is drawn within its own space, at the scene's last watch.</summary>
    public ulong WatchedSpaceLook => _spaceLook;

    /// <summary>
    /// Fingerprints of how the object is drawn now, started from <paramref name="shared"/>, what the
    /// scene's objects share (the shown language): its turn, scale, size, order and its components'
    /// looks, with its place on the canvas, and with its place within its own space; from one pass.
    /// </summary>
    private (ulong Canvas, ulong Space) Looks(ulong shared)
    {
        if (!IsShown) return (0, 0);
        var t = Transform;
        var look = new LookHash(shared);
        look.Add(SortingOrder);
        look.Add(t.Size);
        for (var i = 0; i < _components.Count; i++)
        {
            look.Add(i);
            _components[i].AddLook(ref look);
        }
        if (Layer != Layer.World)
        {
            look.Add(t.Position);
            look.Add(t.WorldRotation);
            look.Add(t.WorldScale);
            return (look.Value, look.Value);
        }
        var camera = Scene.MainCamera;
        var at = t.RenderPosition;
        look.Add(t.RenderRotation);
        look.Add(t.WorldScale * camera.PixelsPerUnit);
        var space = look;
        look.Add(camera.WorldToCanvas(at));
        space.Add(at - t.ParallaxShift);
        return (look.Value, space.Value);
    }

    /// <summary>Compares the looks with the last watched ones; true when the one on the canvas changed.</summary>
    internal bool WatchLook(ulong shared)
    {
        var (now, space) = Looks(shared);
        if (space == _spaceLook)
        {
            if (StillInSpaceFrames < int.MaxValue) StillInSpaceFrames++;
        }
        else
        {
            _spaceLook = space;
            StillInSpaceFrames = 0;
        }
        if (now == _look)
        {
            if (StillFrames < int.MaxValue) StillFrames++;
            return false;
        }
        _look = now;
        StillFrames = 0;
        return true;
    }

    public void SetActive(bool active)
    {
        if (_active == active) return;
        var wasShown = IsShown;
        _active = active;
        if (wasShown && !active) Scene.OnHidden(this);
    }

    public void SetParent(GameObject? parent)
    {
        if (parent == this) throw new InvalidOperationException("An object cannot be its own parent.");
        if (IsCreated && Get<RigidBody2D>() != null) PhysicsWorld.RefuseParentOf(this, parent);
        var world = Transform.Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Transform.Position = world;
    }

    internal void RemoveChildOnDestroy(GameObject child) => _children.Remove(child);

    public T Add<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        Scene.OnComponentAdded(c);
        return c;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T GetRequired<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"Object '{Name}' has no {typeof(T).Name}.");

    public override string ToString() => $"{Name} [{Tag}]";
}
