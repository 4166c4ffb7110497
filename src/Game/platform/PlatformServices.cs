namespace Elfling.Game.Platform;

/// <summary>How game code reaches its world's platform services (they sit above the framework's).</summary>
public static class PlatformServices
{
    /// <summary>The world's platform bridge once the start-up scene (or a test) has made it; null before.</summary>
    public static PlatformBridge? Platform(this World world) =>
        world.Service<WorldSlot<PlatformBridge>>().Value is { } bridge && bridge ? bridge : null;

    public static NativeInterop Native(this World world) => world.Service<NativeInterop>();

    /// <summary>Where finished pictures can be kept as files; null on a platform that has no such place.</summary>
    public static IPictureFolder? Pictures(this World world) => world.Service<WorldSlot<IPictureFolder>>().Value;

    /// <summary>The host gives its world the place for pictures before the first scene.</summary>
    public static void KeepPicturesIn(this World world, IPictureFolder folder) => world.Service<WorldSlot<IPictureFolder>>().Value = folder;
}
