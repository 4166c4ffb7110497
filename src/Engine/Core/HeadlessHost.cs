namespace Elfling.Engine;

/// <summary>
/// Runs a fresh world without a window: fixed frames, a manual clock and seeded chance, so
/// tests and benchmarks step the real game deterministically.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrame = 1f / 60f;

    public HeadlessHost(DateTime? start = null, int seed = 1234)
    {
        World = World.Reset();
        Debug.ClearSinks();
        // Each host starts like a fresh install; a test that needs files opens its own folder.
        PlayerPrefs.Close();
        Clock = new ManualClock(start ?? new DateTime(2026, 12, 1, 10, 0, 0));
        Engine.Clock.Source = Clock;
        Engine.Random.Source = new SeededRandom(seed);
        Screen.width = 1280;
        Screen.height = 720;
    }

    public World World { get; }
    public ManualClock Clock { get; }

    /// <summary>One frame of <paramref name="frame"/> seconds; the local clock moves with it.</summary>
    public void Frame(float frame = DefaultFrame)
    {
        Clock.Advance(TimeSpan.FromSeconds(frame));
        World.Step(frame);
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds, float frame = DefaultFrame)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / frame));
        for (int i = 0; i < frames; i++) Frame(frame);
    }
}
