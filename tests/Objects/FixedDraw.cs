namespace Elfling.Tests.Objects;

/// <summary>A random source that always draws the same whole number (held inside the range) and the same fraction.</summary>
public sealed class FixedDraw(int value, float fraction = 0.5f) : IRandomSource
{
    public int NextInt(int min, int max) => Math.Clamp(value, min, max - 1);
    public float NextFloat01() => fraction;
}
