using System.Runtime.InteropServices;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Raylib carries on after its window fails to open and then crashes in its first drawing call,
/// so the program looks for a usable display first. On Linux raylib's window library speaks
/// X11 only (Wayland desktops provide it through XWayland).
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Null when a window can open; otherwise why not, as the end of a sentence.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set"
                : "only WAYLAND_DISPLAY is set, and its window needs X11 (XWayland)";
        try
        {
            nint connection = XOpenDisplay(0);
            if (connection == 0) return $"the X display \"{display}\" cannot be opened";
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
