namespace Elfling.Game.Framework;

/// <summary>
/// Holds a world's one <typeparamref name="T"/> that the world cannot make by itself: a service
/// made from the world's other services, or a component that puts itself here when it wakes.
/// </summary>
public sealed class WorldSlot<T> where T : class
{
    public T? Value;
}
