namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Rectangles of the frame (pixels of the scale) that kept pictures shown later in the frame will
/// cover with opaque pixels, each with its place in the draw order: what is laid before one of them
/// need not be laid under it (a panel over a scrolling backdrop hides the backdrop's middle).
/// </summary>
internal sealed class LaterCovers
{
    private readonly List<(int Order, int X0, int Y0, int X1, int Y1)> _covers = [];
    private readonly List<(int X0, int Y0, int X1, int Y1)> _pieces = [];
    private readonly List<(int X0, int Y0, int X1, int Y1)> _cut = [];
    private int _drawing = int.MaxValue;

    /// <summary>True when a cover lies after what is drawn now.</summary>
    public bool Any { get; private set; }

    public void Clear()
    {
        _covers.Clear();
        Drawing(int.MaxValue);
    }

    /// <summary>A rectangle the picture at <paramref name="order"/> covers opaquely; an empty one is left out.</summary>
    public void Add(int order, int x0, int y0, int x1, int y1)
    {
        if (x1 > x0 && y1 > y0) _covers.Add((order, x0, y0, x1, y1));
    }

    /// <summary>What is drawn from now on comes at <paramref name="order"/>: only the covers after it hide it.</summary>
    public void Drawing(int order)
    {
        _drawing = order;
        Any = false;
        for (var i = 0; i < _covers.Count; i++) Any |= _covers[i].Order > order;
    }

    /// <summary>The parts of the rectangle that no later cover hides, as rectangles that do not overlap.</summary>
    public IReadOnlyList<(int X0, int Y0, int X1, int Y1)> Uncovered(int x0, int y0, int x1, int y1)
    {
        _pieces.Clear();
        _pieces.Add((x0, y0, x1, y1));
        for (var c = 0; c < _covers.Count && _pieces.Count > 0; c++)
        {
            var (order, cx0, cy0, cx1, cy1) = _covers[c];
            if (order <= _drawing) continue;
            _cut.Clear();
            foreach (var (px0, py0, px1, py1) in _pieces)
            {
                if (cx0 >= px1 || cx1 <= px0 || cy0 >= py1 || cy1 <= py0)
                {
                    _cut.Add((px0, py0, px1, py1));
                    continue;
                }
                // Above and below the cover over the piece's width, then left and right of it between.
                var top = Math.Max(py0, cy0);
                var bottom = Math.Min(py1, cy1);
                if (py0 < top) _cut.Add((px0, py0, px1, top));
                if (bottom < py1) _cut.Add((px0, bottom, px1, py1));
                if (px0 < cx0) _cut.Add((px0, top, cx0, bottom));
                if (cx1 < px1) _cut.Add((cx1, top, px1, bottom));
            }
            _pieces.Clear();
            _pieces.AddRange(_cut);
        }
        return _pieces;
    }
}
