using System.Text.Json;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Where the window was and how large, and whether it was full screen, kept in the data folder
/// between runs. Size and place are the windowed ones, so leaving full screen next time goes back
/// to them.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    /// <summary>No smaller than this, so a window dragged tiny comes back usable.</summary>
    public const int MinWidth = 320;
    public const int MinHeight = 180;

    /// <summary>The last run's placement; null when there is none or the file is damaged (logged).</summary>
    public static WindowPlacement? Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogWarning($"The window's last place ({path}) could not be read; it opens at its usual size.");
            return null;
        }
    }

    /// <summary>Writes a new file and renames it over the old one, so a crash never leaves half a file.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName);
        string temp = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(temp, JsonSerializer.Serialize(this));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The window's place could not be kept ({e.Message}).");
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // A half-written ".new" is never read; the next run writes over it.
            }
        }
    }

    /// <summary>The same placement moved and shrunk as little as needed to lie on the screen given (its origin and size).</summary>
    public WindowPlacement Within(int screenX, int screenY, int screenWidth, int screenHeight)
    {
        int w = Math.Clamp(Width, Math.Min(MinWidth, screenWidth), screenWidth);
        int h = Math.Clamp(Height, Math.Min(MinHeight, screenHeight), screenHeight);
        int x = Math.Clamp(X, screenX, screenX + screenWidth - w);
        int y = Math.Clamp(Y, screenY, screenY + screenHeight - h);
        return this with { X = x, Y = y, Width = w, Height = h };
    }
}
