namespace Elfling.Engine;

/// <summary>The running world's injected local clock. Game code reads <see cref="Now"/> instead of the system time.</summary>
public static class Clock
{
    public static IClock Source { get => World.Current.Host.Clock; set => World.Current.Host.Clock = value; }
    public static DateTime Now => Source.Now;
}
