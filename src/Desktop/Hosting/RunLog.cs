namespace Elfling.Desktop.Hosting;

/// <summary>
/// Each run's log as a file in the data folder's "logs", for a parent to send when something
/// goes wrong. Only the last few runs are kept; older files are removed when a run starts.
/// </summary>
public sealed class RunLog : IDisposable
{
    public const string FolderName = "logs";
    public const int RunsKept = 5;
    private const string Prefix = "elfling-";

    private readonly StreamWriter _file;
    private readonly bool _verbose;

    private RunLog(string path, StreamWriter file, bool verbose)
    {
        Path = path;
        _file = file;
        _verbose = verbose;
    }

    public string Path { get; }

    /// <summary>The folder the logs and crash reports go into.</summary>
    public static string FolderIn(string dataFolder) => System.IO.Path.Combine(dataFolder, FolderName);

    /// <summary>A new log file for this run; null (said on stderr) when the folder cannot be written.</summary>
    public static RunLog? Open(string dataFolder, bool verbose)
    {
        string folder = FolderIn(dataFolder);
        try
        {
            Directory.CreateDirectory(folder);
            RemoveOld(folder);
            string path = System.IO.Path.Combine(folder, $"{Prefix}{Clock.Now:yyyyMMdd-HHmmss}.log");
            for (int n = 2; File.Exists(path); n++) path = System.IO.Path.Combine(folder, $"{Prefix}{Clock.Now:yyyyMMdd-HHmmss}-{n}.log");
            return new RunLog(path, new StreamWriter(path, append: false) { AutoFlush = true }, verbose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Elfling: no log file this time ({e.Message}).");
            return null;
        }
    }

    // Names carry the start time, so the alphabetical order is the order of the runs.
    private static void RemoveOld(string folder)
    {
        string[] logs = Directory.GetFiles(folder, Prefix + "*.log");
        Array.Sort(logs, StringComparer.Ordinal);
        for (int i = 0; i < logs.Length - (RunsKept - 1); i++) File.Delete(logs[i]);
    }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug && !_verbose) return;
        try
        {
            _file.WriteLine($"{Clock.Now:HH:mm:ss} {StderrLog.LevelName(level)}: {text}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the lines still reach stderr.
        }
    }

    public void Dispose() => _file.Dispose();
}
