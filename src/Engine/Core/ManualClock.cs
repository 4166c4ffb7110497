namespace Elfling.Engine;

/// <summary>A clock that moves only when told; tests and the headless host use it.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
