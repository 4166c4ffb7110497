namespace Elfling.Engine;

/// <summary>One world's frame timing, read through <see cref="Time"/>.</summary>
internal sealed class FrameTime
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float Time;
    public float UnscaledTime;
    public float FixedTime;
    public int FrameCount;
    public float TimeScale = 1f;
}
