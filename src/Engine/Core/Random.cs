namespace Elfling.Engine;

/// <summary>
/// The running world's injected chance source. Integer draws exclude the upper bound; float draws include both.
/// Tests replace <see cref="Source"/> with a seeded or scripted one.
/// </summary>
public static class Random
{
    public static IRandomSource Source { get => World.Current.Host.Random; set => World.Current.Host.Random = value; }

    /// <summary>A whole number in [min, max); returns min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.NextInt(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Source.NextFloat01();

    public static float value => Source.NextFloat01();
}
