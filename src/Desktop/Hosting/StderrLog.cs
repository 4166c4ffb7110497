namespace Elfling.Desktop.Hosting;

/// <summary>The engine's log on stderr, one line per entry; debug lines only when asked for.</summary>
public sealed class StderrLog(bool verbose)
{
    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug && !verbose) return;
        Console.Error.WriteLine($"{LevelName(level)}: {text}");
    }

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
