using System.Runtime.CompilerServices;

namespace Kelapuk.Engine;

/// <summary>
/// A bounded ring of the most recent debug lines. Some lines are written every frame, so lines are
/// formatted straight into preallocated buffers: writing one allocates nothing unless it is echoed.
/// </summary>
public sealed class DebugLog
{
    public const int LineCapacity = 160;

    private readonly char[][] _slots;
    private readonly int[] _lengths;
    private int _next;

    public DebugLog(int capacity = 512)
    {
        _slots = new char[capacity][];
        _lengths = new int[capacity];
        for (var i = 0; i < capacity; i++) _slots[i] = new char[LineCapacity];
    }

    /// <summary>Where lines are copied as they are written (standard error with --verbose), or null.</summary>
    public TextWriter? Echo { get; set; }

    /// <summary>Lines written since creation, including those the ring no longer holds.</summary>
    public long TotalWritten { get; private set; }

    public int Capacity => _slots.Length;

    public void Write(string line) => Write(line.AsSpan());

    public void Write([InterpolatedStringHandlerArgument("")] ref FormattedText line) => Commit(line.Length);

    public void Write(ReadOnlySpan<char> line)
    {
        var slot = BeginLine();
        var n = Math.Min(line.Length, LineCapacity);
        line[..n].CopyTo(slot);
        Commit(n);
    }

    internal char[] BeginLine() => _slots[_next];

    private void Commit(int length)
    {
        _lengths[_next] = length;
        Echo?.WriteLine(_slots[_next], 0, length);
        _next = (_next + 1) % _slots.Length;
        TotalWritten++;
    }

    /// <summary>The lines the ring holds, oldest first. Allocates; meant for tests and diagnostics.</summary>
    public IReadOnlyList<string> Lines()
    {
        var held = (int)Math.Min(TotalWritten, _slots.Length);
        var result = new List<string>(held);
        var start = (_next - held + _slots.Length) % _slots.Length;
        for (var i = 0; i < held; i++)
        {
            var k = (start + i) % _slots.Length;
            result.Add(new string(_slots[k], 0, _lengths[k]));
        }
        return result;
    }

    public bool Contains(string line) => Lines().Contains(line);
}
