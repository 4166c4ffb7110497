namespace Elfling.Tests.Storage;

/// <summary>A headless host whose stored settings live in a fresh temporary folder, with the log captured.</summary>
public class StoreFolder : IDisposable
{
    private readonly string _contentRoot = Resources.ContentRoot;

    public StoreFolder()
    {
        Host = new HeadlessHost();
        Folder = Directory.CreateTempSubdirectory("elfling-store-").FullName;
        Debug.AddSink((level, text) => Log.Add((level, text)));
        PlayerPrefs.Open(Folder);
    }

    public HeadlessHost Host { get; }
    public string Folder { get; }
    public List<(LogLevel Level, string Text)> Log { get; } = [];

    public string MainFile => Path.Combine(Folder, SettingsStore.FileName);
    public string BackupFile => MainFile + ".bak";

    /// <summary>What a restart sees: everything written so far, read back from the folder.</summary>
    public void Reopen()
    {
        PlayerPrefs.Flush();
        PlayerPrefs.Open(Folder);
    }

    public string[] FilesMatching(string pattern) => Directory.GetFiles(Folder, pattern);

    public List<string> Lines(LogLevel level) => Log.Where(l => l.Level == level).Select(l => l.Text).ToList();

    public void Dispose()
    {
        PlayerPrefs.Close();
        Resources.ContentRoot = _contentRoot;
        Directory.Delete(Folder, true);
        GC.SuppressFinalize(this);
    }
}
