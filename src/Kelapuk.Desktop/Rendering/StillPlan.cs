namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Splits a frame's objects, given in draw order, into the still ones that can go into the bottom
/// picture and the rest, drawn over it in their order. A still object may only join the bottom when
/// its rectangle overlaps nothing left above it that comes before it: then drawing it earlier changes
/// no pixel. Everything that overlaps keeps its order.
/// </summary>
internal sealed class StillPlan
{
    private readonly List<int> _bottom = new(512);
    private readonly List<int> _above = new(512);
    private readonly List<CanvasRect> _covered = new(256);

    /// <summary>Indices of the objects in the bottom picture, in draw order.</summary>
    public IReadOnlyList<int> Bottom => _bottom;

    /// <summary>Indices of the objects drawn over the bottom picture, in draw order.</summary>
    public IReadOnlyList<int> Above => _above;

    public void Make(ReadOnlySpan<bool> still, ReadOnlySpan<CanvasRect> bounds)
    {
        _bottom.Clear();
        _above.Clear();
        _covered.Clear();
        for (var i = 0; i < still.Length; i++)
        {
            if (still[i] && !Covered(bounds[i]))
            {
                _bottom.Add(i);
                continue;
            }
            _above.Add(i);
            if (!bounds[i].IsEmpty) _covered.Add(bounds[i]);
        }
    }

    private bool Covered(in CanvasRect box)
    {
        for (var i = 0; i < _covered.Count; i++)
            if (_covered[i].Overlaps(box)) return true;
        return false;
    }
}
