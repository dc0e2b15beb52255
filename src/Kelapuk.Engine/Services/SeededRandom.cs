/*
 * Rolls integers from one generator, so equal seeds repeat the same sequence.
 */
namespace Kelapuk.Engine;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    /// <summary>
    /// An inverted range gives min, where Next would throw: Range(5, 3) is 5.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
