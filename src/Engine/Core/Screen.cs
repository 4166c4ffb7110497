namespace Elfling.Engine;

/// <summary>The running world's drawing surface in pixels; the host sets it (headless: 1280 x 720).</summary>
public static class Screen
{
    private static HostState Host => World.Current.Host;

    public static int width { get => Host.ScreenWidth; set => Host.ScreenWidth = value; }
    public static int height { get => Host.ScreenHeight; set => Host.ScreenHeight = value; }
    public static bool fullScreen { get => Host.FullScreen; set => Host.FullScreen = value; }
}
