namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Bands of pixel rows (top first, bottom exclusive), which may overlap: the rows a picture covers
/// opaquely, or the rows of the frame that such pictures will hide. What is drawn under them is drawn
/// only in the rows between them.
/// </summary>
internal sealed class RowBands
{
    private readonly List<(int Top, int Bottom)> _bands = [];

    public int Count => _bands.Count;

    public (int Top, int Bottom) this[int i] => _bands[i];

    public void Clear() => _bands.Clear();

    public void Add(int top, int bottom)
    {
        if (bottom > top) _bands.Add((top, bottom));
    }

    /// <summary>Adds every band of <paramref name="other"/> moved down by <paramref name="shift"/> rows.</summary>
    public void AddShifted(RowBands other, int shift)
    {
        for (var i = 0; i < other._bands.Count; i++) Add(other._bands[i].Top + shift, other._bands[i].Bottom + shift);
    }

    /// <summary>The first row at or after <paramref name="row"/> in no band, or <paramref name="end"/> when there is none before it.</summary>
    public int ShownFrom(int row, int end)
    {
        for (var moved = true; moved && row < end;)
        {
            moved = false;
            for (var i = 0; i < _bands.Count; i++)
            {
                if (_bands[i].Top > row || _bands[i].Bottom <= row) continue;
                row = _bands[i].Bottom;
                moved = true;
            }
        }
        return Math.Min(row, end);
    }

    /// <summary>Where the run of rows in no band that starts at <paramref name="row"/> ends: the next band's top, or <paramref name="end"/>.</summary>
    public int ShownUntil(int row, int end)
    {
        for (var i = 0; i < _bands.Count; i++)
            if (_bands[i].Top > row) end = Math.Min(end, _bands[i].Top);
        return end;
    }

    /// <summary>The end of the last row before <paramref name="end"/> in no band: <paramref name="end"/> moved up past the bands that hold the rows just above it.</summary>
    public int ShownBefore(int end)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            for (var i = 0; i < _bands.Count; i++)
            {
                if (_bands[i].Top >= end || _bands[i].Bottom < end) continue;
                end = _bands[i].Top;
                moved = true;
            }
        }
        return end;
    }
}
