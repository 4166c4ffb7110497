namespace Elfling.Desktop.Hosting;

/// <summary>
/// Puts the window back where the last run left it (within the screen it opens on) and, on the
/// way out, remembers its windowed size and place and whether it was full screen.
/// </summary>
public sealed class WindowKeeper
{
    private readonly string _folder;
    private readonly bool _keep;
    private WindowPlacement? _windowed;

    /// <param name="keep">False for runs that must look the same every time (screenshots, measurements).</param>
    public WindowKeeper(string folder, bool keep)
    {
        _folder = folder;
        _keep = keep;
        if (!keep || WindowPlacement.Load(folder) is not { } last) return;
        int monitor = Raylib.GetCurrentMonitor();
        NVector2 origin = Raylib.GetMonitorPosition(monitor);
        WindowPlacement p = last.Within((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(p.Width, p.Height);
        Raylib.SetWindowPosition(p.X, p.Y);
        if (p.FullScreen) Screen.fullScreen = true;
        _windowed = p with { FullScreen = false };
    }

    /// <summary>Called each frame the window is not full screen.</summary>
    public void Note()
    {
        if (Raylib.IsWindowMinimized()) return;
        NVector2 at = Raylib.GetWindowPosition();
        _windowed = new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    public void Save()
    {
        if (_keep && _windowed is { } w) (w with { FullScreen = Screen.fullScreen }).Save(_folder);
    }
}
