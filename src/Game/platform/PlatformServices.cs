namespace Elfling.Game.Platform;

/// <summary>How game code reaches its world's platform services (they sit above the framework's).</summary>
public static class PlatformServices
{
    /// <summary>The world's platform bridge once the start-up scene (or a test) has made it; null before.</summary>
    public static PlatformBridge? Platform(this World world) =>
        world.Service<WorldSlot<PlatformBridge>>().Value is { } bridge && bridge ? bridge : null;

    public static NativeInterop Native(this World world) => world.Service<NativeInterop>();
}
