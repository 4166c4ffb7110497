namespace Elfling.Desktop.Hosting;

/// <summary>
/// Opens a web page in the system's browser. On Linux that goes through xdg-open; where it is
/// missing, one log line says so rather than the shell's error.
/// </summary>
public static class Browser
{
    public static void Open(string url)
    {
        if (OperatingSystem.IsLinux() && !OnPath("xdg-open"))
        {
            Debug.Log($"No browser helper (xdg-open) is installed, so {url} was not opened.");
            return;
        }
        // Raylib refuses addresses that could break out of its quoting.
        Raylib.OpenURL(url);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
