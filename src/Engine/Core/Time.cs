namespace Elfling.Engine;

/// <summary>Frame timing, in seconds. Scaled values follow <see cref="timeScale"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since start.</summary>
    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float realtimeSinceStartup => unscaledTime;
    public static float fixedDeltaTime => FixedStep;
    public static float fixedTime { get; internal set; }
    public static int frameCount { get; internal set; }

    private static float _timeScale = 1f;
    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = fixedTime = 0f;
        frameCount = 0;
        _timeScale = 1f;
    }
}
