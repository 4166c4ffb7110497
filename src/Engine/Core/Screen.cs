namespace Elfling.Engine;

/// <summary>The game's drawing surface in pixels; the host sets it (headless: 1280 x 720).</summary>
public static class Screen
{
    public static int width { get; set; } = 1280;
    public static int height { get; set; } = 720;
    public static bool fullScreen { get; set; }
}
