namespace Elfling.Desktop.Hosting;

/// <summary>
/// Raylib saves a picture of the window into the working folder whenever F12 is pressed, and
/// that cannot be switched off. So the program opens its window from a private scratch folder and moves each
/// such picture into the data folder's "screenshots", named by the time it was taken. A picture
/// that cannot be kept (a full disk, no scratch folder) is logged and left, never a stop.
/// </summary>
public sealed class F12Pictures : IDisposable
{
    public const string FolderName = "screenshots";

    private readonly string? _scratch;
    private readonly string _home;
    private readonly string _before;
    private readonly bool _entered;

    public F12Pictures(string dataFolder) : this(dataFolder, () => Directory.CreateTempSubdirectory("elfling-f12-").FullName, enter: true)
    {
    }

    /// <summary>
    /// Pictures taken into the folder <paramref name="makeScratch"/> gives; the program works from it only
    /// with <paramref name="enter"/>, so tests leave the working folder, which the whole process shares, alone.
    /// </summary>
    internal F12Pictures(string dataFolder, Func<string> makeScratch, bool enter)
    {
        _home = Path.Combine(dataFolder, FolderName);
        _before = Environment.CurrentDirectory;
        try
        {
            _scratch = makeScratch();
            if (enter) Environment.CurrentDirectory = _scratch;
            _entered = enter;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"No scratch folder for pictures of the window ({e.Message}); F12 leaves them in {_before}.");
        }
    }

    /// <summary>Call before raylib ends the frame: whether it is about to take a picture.</summary>
    public static bool Coming => Raylib.IsKeyPressed(KeyboardKey.F12);

    /// <summary>Moves the pictures raylib just took.</summary>
    public void Collect()
    {
        if (_scratch is null) return;
        try
        {
            foreach (string file in Directory.GetFiles(_scratch, "*.png")) Keep(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The pictures of the window could not be looked for ({e.Message}).");
        }
    }

    private void Keep(string file)
    {
        try
        {
            Directory.CreateDirectory(_home);
            string name = $"elfling-{Clock.Now:yyyyMMdd-HHmmss}";
            string target = Path.Combine(_home, name + ".png");
            for (int n = 2; File.Exists(target); n++) target = Path.Combine(_home, $"{name}-{n}.png");
            File.Move(file, target);
            Debug.Log($"Picture of the window saved: {target}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"A picture of the window could not be kept ({e.Message}).");
            DeleteQuietly(file);
        }
    }

    private static void DeleteQuietly(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Removed with the scratch folder at the end.
        }
    }

    public void Dispose()
    {
        if (_entered) Environment.CurrentDirectory = _before;
        if (_scratch is null) return;
        try
        {
            Directory.Delete(_scratch, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A scratch folder left in the temporary folder does no harm.
        }
    }
}
