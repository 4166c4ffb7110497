/*
 * Repeats the same draws for the same seed and call order.
 */
namespace Elfling.Engine;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly System.Random _random = new(seed);

    public int NextInt(int min, int max) => _random.Next(min, max);

    /// <summary>
    /// The largest draw equals the divisor, so 1 is reachable.
    /// </summary>
    public float NextFloat01() => (float)(_random.Next(0, 1 << 24) / (double)((1 << 24) - 1));
}
