namespace Elfling.Engine;

public interface IRandomSource
{
    /// <summary>A whole number in [min, max), max &gt; min.</summary>
    int NextInt(int min, int max);

    /// <summary>A float in [0, 1], both ends included.</summary>
    float NextFloat01();
}
