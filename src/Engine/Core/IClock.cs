namespace Elfling.Engine;

/// <summary>Local date-time source, injected so tests can move the clock.</summary>
public interface IClock
{
    DateTime Now { get; }
}
