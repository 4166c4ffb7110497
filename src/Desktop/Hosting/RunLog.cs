namespace Elfling.Desktop.Hosting;

/// <summary>
/// Each run's log as a file in the data folder's "logs", for a parent to send when something
/// goes wrong. Only the last few runs are kept; older files are removed when a run starts. A log
/// file that cannot be written any more (a full disk) is closed with one line on stderr and the
/// game goes on; the lines still reach stderr.
/// </summary>
public sealed class RunLog : IDisposable
{
    public const string FolderName = "logs";
    public const int RunsKept = 5;
    private const string Prefix = "elfling-";

    // Lines come from any thread; null once the file is closed or has failed.
    private readonly object _gate = new();
    private readonly bool _verbose;
    private StreamWriter? _file;

    /// <summary>A log writing to <paramref name="stream"/>; tests hand it one that fails.</summary>
    internal RunLog(string path, Stream stream, bool verbose)
    {
        Path = path;
        _file = new StreamWriter(stream) { AutoFlush = true };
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
            return new RunLog(path, new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), verbose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StderrLog.Say($"Elfling: no log file this time ({e.Message}).");
            return null;
        }
    }

    // Names carry the start time, so the alphabetical order is the order of the runs.
    private static void RemoveOld(string folder)
    {
        string[] logs = Directory.GetFiles(folder, Prefix + "*.log");
        Array.Sort(logs, StringComparer.Ordinal);
        for (int i = 0; i < logs.Length - (RunsKept - 1); i++)
        {
            try
            {
                File.Delete(logs[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An old log left behind is removed by a later run.
            }
        }
    }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug && !_verbose) return;
        lock (_gate)
        {
            if (_file is null) return;
            try
            {
                _file.WriteLine($"{Clock.Now:HH:mm:ss} {StderrLog.LevelName(level)}: {text}");
            }
            catch (IOException e)
            {
                StderrLog.Say($"Elfling: the log file {Path} cannot be written any more ({e.Message}); it ends here.");
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    // What a failed write left in the buffer fails again on the way out; it is lost either way.
    private void Close()
    {
        StreamWriter? file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The disk is still full.
        }
    }
}
