namespace Elfling.Engine;

/// <summary>The real local clock; the only place allowed to read it.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
