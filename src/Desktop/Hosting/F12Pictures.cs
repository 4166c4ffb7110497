namespace Elfling.Desktop.Hosting;

/// <summary>
/// Pictures of the window that F12 asks for, kept in the data folder's "screenshots" and named by
/// the time they were taken. The pixels are copied on the frame; the PNG is written on a worker
/// thread, so a picture never stops the game, and one that cannot be kept (a full disk, a file in
/// the way) is logged and left.
/// Raylib would take its own F12 picture (into the working folder, encoding it on the frame) and
/// start a GIF recording on Ctrl+F12, and neither can be switched off; so the program keeps
/// raylib's F12 held down (<see cref="HoldRaylibsKey"/>) and raylib never sees it pressed.
/// </summary>
public sealed class F12Pictures(string dataFolder) : IDisposable
{
    public const string FolderName = "screenshots";

    // AutomationEventType INPUT_KEY_DOWN: the key's state is set as if it went down.
    private const uint KeyDownEvent = 2;

    private readonly string _home = Path.Combine(dataFolder, FolderName);
    private readonly HashSet<string> _named = [];
    private readonly List<Task<(LogLevel Level, string Line)>> _writing = [];

    /// <summary>Call every frame before <see cref="Raylib.EndDrawing"/>: raylib then never finds F12 newly pressed.</summary>
    public static unsafe void HoldRaylibsKey()
    {
        var held = new AutomationEvent { Type = KeyDownEvent };
        held.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(held);
    }

    /// <summary>Copies the window as drawn so far and writes it out in the background.</summary>
    public void Take()
    {
        Rlgl.DrawRenderBatchActive();
        Keep(Raylib.LoadImageFromScreen());
    }

    /// <summary>Writes <paramref name="image"/> out in the background, then frees it.</summary>
    internal void Keep(RlImage image)
    {
        string target = NextName();
        _writing.Add(Task.Run(() => Write(image, target)));
    }

    /// <summary>Logs the pictures written since the last call; the log is the frame thread's.</summary>
    public void Report()
    {
        for (int i = _writing.Count - 1; i >= 0; i--)
        {
            if (!_writing[i].IsCompleted) continue;
            (LogLevel level, string line) = _writing[i].Result;
            if (level == LogLevel.Info) Debug.Log(line);
            else Debug.LogWarning(line);
            _writing.RemoveAt(i);
        }
    }

    private string NextName()
    {
        string name = $"elfling-{Clock.Now:yyyyMMdd-HHmmss}";
        string target = Path.Combine(_home, name + ".png");
        for (int n = 2; _named.Contains(target) || File.Exists(target); n++) target = Path.Combine(_home, $"{name}-{n}.png");
        _named.Add(target);
        return target;
    }

    private static (LogLevel, string) Write(RlImage image, string target)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            return Raylib.ExportImage(image, target)
                ? (LogLevel.Info, $"Picture of the window saved: {target}")
                : (LogLevel.Warning, $"A picture of the window could not be written to {target}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (LogLevel.Warning, $"A picture of the window could not be kept ({e.Message}).");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Waits for the pictures still being written.</summary>
    public void Dispose()
    {
        Task.WaitAll([.. _writing]);
        Report();
    }
}
