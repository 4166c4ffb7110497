namespace Elfling.Engine;

/// <summary>The injected local clock. Game code reads <see cref="Now"/> instead of the system time.</summary>
public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime Now => Source.Now;
}
