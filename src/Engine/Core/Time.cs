namespace Elfling.Engine;

/// <summary>Frame timing of the running world, in seconds. Scaled values follow <see cref="timeScale"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    private static FrameTime Frame => World.Current.FrameTime;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float deltaTime => Frame.DeltaTime;
    public static float unscaledDeltaTime => Frame.UnscaledDeltaTime;
    /// <summary>Scaled seconds since start.</summary>
    public static float time => Frame.Time;
    public static float unscaledTime => Frame.UnscaledTime;
    public static float realtimeSinceStartup => unscaledTime;
    public static float fixedDeltaTime => FixedStep;
    public static float fixedTime => Frame.FixedTime;
    public static int frameCount => Frame.FrameCount;

    public static float timeScale
    {
        get => Frame.TimeScale;
        set => Frame.TimeScale = Math.Max(0f, value);
    }
}
