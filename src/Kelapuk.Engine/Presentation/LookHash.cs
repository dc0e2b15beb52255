using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A 64-bit fingerprint of what an object looks like, built from exact bits (no rounding): two looks
/// with the same fingerprint are drawn the same. Wide enough that a change is never taken for stillness
/// in any real run of the game.
/// </summary>
public struct LookHash
{
    private const ulong Prime = 0x100000001b3UL;
    private ulong _h;

    public LookHash() => _h = 0xcbf29ce484222325UL;

    /// <summary>Goes on from a fingerprint already made, such as what every object of a scene shares.</summary>
    public LookHash(ulong start) => _h = start;

    public readonly ulong Value => _h;

    public void Add(ulong bits)
    {
        _h = (_h ^ bits) * Prime;
        _h ^= _h >> 29;
    }

    public void Add(int value) => Add((ulong)(uint)value);
    public void Add(bool value) => Add(value ? 0x9e3779b97f4a7c15UL : 0x632be59bd9b4e019UL);
    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    public void Add(Color c)
    {
        Add(c.R);
        Add(c.G);
        Add(c.B);
        Add(c.A);
    }

    /// <summary>A sprite by its serial: sprites are never changed in place.</summary>
    public void Add(Sprite? sprite) => Add(sprite == null ? 0UL : (ulong)sprite.Serial);

    /// <summary>A text by its characters: a counter that sets the same number again has not changed.</summary>
    public void Add(ReadOnlySpan<char> text)
    {
        Add(text.Length);
        foreach (var c in text) Add((ulong)c);
    }
}
