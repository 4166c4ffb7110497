using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

/// <summary>Keys as the desktop program hands them to its overlay before the game's frame.</summary>
internal static class OverlayKeys
{
    /// <summary>Esc as the program sees it, then a frame; true when the game still gets it.</summary>
    public static bool Escape(DesktopOverlay overlay, HeadlessHost host)
    {
        var frame = new FrameInput();
        frame.Keys.Add(new KeyEdge(KeyboardKey.Escape, true));
        overlay.TakeKeys(frame);
        host.Frame();
        return frame.Keys.Count > 0;
    }
}
