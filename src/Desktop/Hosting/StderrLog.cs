namespace Elfling.Desktop.Hosting;

/// <summary>
/// The engine's log on stderr, one line per entry; debug lines only when asked for. A stderr that
/// cannot take a line (a full disk, a closed terminal) loses the line, never the game.
/// </summary>
public sealed class StderrLog(bool verbose, TextWriter? to = null)
{
    private readonly TextWriter _to = to ?? Console.Error;

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug && !verbose) return;
        Say(_to, $"{LevelName(level)}: {text}");
    }

    /// <summary>One line on stderr, for what is said before the log is set up or about the log itself.</summary>
    public static void Say(string line) => Say(Console.Error, line);

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };

    private static void Say(TextWriter to, string line)
    {
        try
        {
            to.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere left to say it.
        }
    }
}
