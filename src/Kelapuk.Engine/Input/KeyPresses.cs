namespace Kelapuk.Engine;

/// <summary>
/// The keys that went down in one frame, in the order they were pressed, held inline (no allocation):
/// up to <see cref="Capacity"/> presses, five bits each (every key of a <see cref="KeySet"/>). A key pressed twice in a frame is kept once.
/// </summary>
public readonly record struct KeyPresses(ulong Packed, int Count)
{
    public const int Capacity = 12;
    private const int Bits = 5;

    public static readonly KeyPresses None;

    public Key this[int index] => (Key)((Packed >> (index * Bits)) & 0x1F);

    public bool Contains(Key key)
    {
        for (var i = 0; i < Count; i++)
            if (this[i] == key) return true;
        return false;
    }

    /// <summary>This list with the key added last; a repeat, or a press past the capacity, changes nothing.</summary>
    public KeyPresses With(Key key)
    {
        if (Count >= Capacity || Contains(key)) return this;
        return new KeyPresses(Packed | ((ulong)(int)key << (Count * Bits)), Count + 1);
    }

    /// <summary>
    /// The presses of a frame in order: those this list names that <paramref name="down"/> holds, then the
    /// rest of <paramref name="down"/> in key order, so a source that gives no order still gives every key.
    /// </summary>
    public static KeyPresses Ordered(KeyPresses order, KeySet down)
    {
        var result = None;
        for (var i = 0; i < order.Count; i++)
            if (down.Contains(order[i])) result = result.With(order[i]);
        for (var k = 0; k < 32 && result.Count < Capacity; k++)
            if ((down.Bits & (1u << k)) != 0) result = result.With((Key)k);
        return result;
    }
}
