namespace Elfling.Desktop.Hosting;

/// <summary>
/// Whether the player has left the window: minimised, or another window took the focus. A
/// window that never had the focus (no window manager, as under Xvfb) is not counted as left.
/// </summary>
public sealed class AwayWatch
{
    private bool _hadFocus;

    public bool Away()
    {
        bool focused = Raylib.IsWindowFocused();
        _hadFocus |= focused;
        return Raylib.IsWindowMinimized() || (_hadFocus && !focused);
    }
}
