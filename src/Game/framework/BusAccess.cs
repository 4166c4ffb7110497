namespace Elfling.Game.Framework;

/// <summary>How the game reaches its world's message bus.</summary>
public static class BusAccess
{
    /// <summary>The world's bus; the first use also sets up its per-frame pump.</summary>
    public static MessageBus Bus(this World world) => world.Service<MessageBus>().EnsurePump(world.Managers());
}
