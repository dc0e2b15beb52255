/*
 * Keeps each key at the bit of its enum value, so Tab, 8, is 0x100; With and Without return
 * copies.
 */
namespace Kelapuk.Engine;

/// <summary>A small set of keys, as bits.</summary>
public readonly record struct KeySet(uint Bits)
{
    public static readonly KeySet None = new(0);

    public bool Contains(Key key) => (Bits & (1u << (int)key)) != 0;
    public KeySet With(Key key) => new(Bits | (1u << (int)key));
    public KeySet Without(Key key) => new(Bits & ~(1u << (int)key));
    public bool IsEmpty => Bits == 0;
}
