namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Splits a frame's objects, given in draw order, into the still ones that can go into the bottom
/// picture, the ones still in the world that can go into the world's picture, and the rest, drawn in
/// their order over the bottom with the world's picture at one place among them. An object may only be
/// drawn out of its turn when its rectangle overlaps nothing it is moved past: then moving it changes
/// no pixel. Everything that overlaps keeps its order.
/// </summary>
internal sealed class StillPlan
{
    private readonly List<int> _bottom = new(512);
    private readonly List<int> _world = new(512);
    private readonly List<int> _above = new(512);
    private readonly List<CanvasRect> _passed = new(256);
    private bool[] _inBottom = new bool[512];
    private bool[] _early = new bool[512];
    private bool[] _late = new bool[512];

    /// <summary>Indices of the objects in the bottom picture, in draw order.</summary>
    public IReadOnlyList<int> Bottom => _bottom;

    /// <summary>Indices of the objects in the world's picture, in draw order.</summary>
    public IReadOnlyList<int> World => _world;

    /// <summary>Indices of the objects drawn over the bottom picture, in draw order.</summary>
    public IReadOnlyList<int> Above => _above;

    /// <summary>How many of <see cref="Above"/> are drawn before the world's picture.</summary>
    public int WorldSlot { get; private set; }

    /// <param name="still">Still on the canvas.</param>
    /// <param name="inWorld">Still in the world while the camera moves (never also still on the canvas).</param>
    /// <param name="bounds">What each object draws, on the canvas.</param>
    public void Make(ReadOnlySpan<bool> still, ReadOnlySpan<bool> inWorld, ReadOnlySpan<CanvasRect> bounds)
    {
        var count = still.Length;
        _bottom.Clear();
        _world.Clear();
        _above.Clear();
        if (_inBottom.Length < count)
        {
            _inBottom = new bool[count * 2];
            _early = new bool[count * 2];
            _late = new bool[count * 2];
        }
        // The bottom is drawn first of all: an object joins it unless it overlaps anything earlier drawn over it.
        _passed.Clear();
        int first = -1, last = -1;
        for (var i = 0; i < count; i++)
        {
            _inBottom[i] = still[i] && !Overlaps(bounds[i]);
            if (_inBottom[i])
            {
                _bottom.Add(i);
                continue;
            }
            if (!bounds[i].IsEmpty) _passed.Add(bounds[i]);
            if (!inWorld[i] || bounds[i].IsEmpty) continue;
            if (first < 0) first = i;
            last = i;
        }
        // The world's picture goes just before the first object in it, or just after the last: scenery
        // that overlaps a moving backdrop it stands on may still go in with what follows it.
        var at = 0;
        if (first >= 0)
        {
            var early = Split(inWorld, bounds, first, _early.AsSpan(0, count));
            var late = Split(inWorld, bounds, last + 1, _late.AsSpan(0, count));
            at = late > early ? last + 1 : first;
        }
        var members = at == first ? _early : _late;
        for (var i = 0; i < count; i++)
        {
            if (_inBottom[i]) continue;
            if (first >= 0 && members[i]) _world.Add(i);
            else _above.Add(i);
        }
        WorldSlot = 0;
        while (WorldSlot < _above.Count && _above[WorldSlot] < at) WorldSlot++;
    }

    /// <summary>
    /// Marks the objects still in the world that can be drawn with the world's picture placed just
    /// before object <paramref name="at"/>: none of what stays in its turn lies between them and that place
    /// and overlaps them. Returns how many were marked that draw anything.
    /// </summary>
    private int Split(ReadOnlySpan<bool> inWorld, ReadOnlySpan<CanvasRect> bounds, int at, Span<bool> members)
    {
        var marked = 0;
        _passed.Clear();
        for (var i = at - 1; i >= 0; i--) marked += Mark(i, inWorld, bounds, members);
        _passed.Clear();
        for (var i = at; i < members.Length; i++) marked += Mark(i, inWorld, bounds, members);
        return marked;
    }

    private int Mark(int i, ReadOnlySpan<bool> inWorld, ReadOnlySpan<CanvasRect> bounds, Span<bool> members)
    {
        members[i] = false;
        if (_inBottom[i]) return 0;
        if (inWorld[i] && !Overlaps(bounds[i]))
        {
            members[i] = true;
            return bounds[i].IsEmpty ? 0 : 1;
        }
        if (!bounds[i].IsEmpty) _passed.Add(bounds[i]);
        return 0;
    }

    private bool Overlaps(in CanvasRect box)
    {
        for (var i = 0; i < _passed.Count; i++)
            if (_passed[i].Overlaps(box)) return true;
        return false;
    }
}
