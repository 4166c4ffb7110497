using System.Globalization;

namespace Elfling.Engine;

/// <summary>
/// Stored settings of one folder: a map of keys to texts and integers. Reads and changes work on
/// memory at once; a background writer puts the latest state on disk, one write at a time, so a
/// burst of changes costs one write. A write goes to a temporary file, is flushed to disk and only
/// then renamed over "settings.json"; the file it replaces is kept as "settings.json.bak", the
/// previous good generation. A file that cannot be read is moved aside under a name that says so,
/// never overwritten. While open the store holds its folder's lock, so a second store on the same
/// folder only reads it and never interleaves its writes with the first one's.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.json";
    public const string LockName = "settings.lock";
    /// <summary>The reason a kept copy's name gives unless told another.</summary>
    public const string Damaged = "damaged";

    private readonly object _gate = new();
    private readonly object _fileGate = new();
    private readonly Dictionary<string, object> _values = [];
    private readonly List<(LogLevel Level, string Text)> _writerNotes = [];
    private bool _canWrite;
    private long _version;
    private long _savedVersion;
    private bool _writing;
    private bool _lastWriteFailed;

    private bool _fellBack;
    private DataFolderLock? _lock;
    private string? _setAside;

    private SettingsStore(string? folder, bool readOnly)
    {
        Folder = folder;
        ReadOnly = readOnly;
        _canWrite = folder is not null && !readOnly;
    }

    /// <summary>
    /// Whether progress is not reaching the disk right now: the folder could not be used, the damaged
    /// file could not be moved aside, or the last write failed (the next change tries again).
    /// </summary>
    public bool NotSaving
    {
        get { lock (_gate) return _fellBack || (Folder is not null && (!_canWrite || _lastWriteFailed)); }
    }

    /// <summary>The folder the settings live in; null for a store kept in memory only.</summary>
    public string? Folder { get; }

    /// <summary>
    /// The folder is read but never written: its lock could not be had, so another copy may be
    /// using it. Changes live in memory only.
    /// </summary>
    public bool ReadOnly { get; }

    /// <summary>Runs between the complete temporary file and the rename; tests fail a write there.</summary>
    internal Action? BeforeCommit { get; set; }

    private string MainPath => Path.Combine(Folder!, FileName);
    private string BackupPath => MainPath + ".bak";

    // Each write has a temporary file of its own, so two writers can never fill one file together.
    private string NewTempPath() => $"{MainPath}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";

    /// <summary>A store that keeps nothing on disk.</summary>
    public static SettingsStore InMemory() => new(null, readOnly: false);

    /// <summary>
    /// Opens (and creates) the store in <paramref name="folder"/>; a folder that cannot be used gives a store in memory.
    /// With <paramref name="readOnly"/> (the program could not lock the folder), or when another store holds it,
    /// the settings are read and nothing is written there, not even a damaged file moved aside.
    /// </summary>
    public static SettingsStore Open(string folder, bool readOnly = false)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot use the settings folder {folder} ({e.Message}); progress is kept in memory only.");
            SettingsStore memory = InMemory();
            memory._fellBack = true;
            return memory;
        }
        DataFolderLock? held = null;
        if (!readOnly)
        {
            held = DataFolderLock.TryTake(folder, LockName, out _, out string detail);
            if (held is null) Debug.LogError($"The stored settings in {folder} cannot be held for writing ({detail}); they are read, and nothing is saved this run.");
        }
        var store = new SettingsStore(Path.GetFullPath(folder), readOnly || held is null) { _lock = held };
        store.Load();
        // Writes still on their way when the process ends are finished first.
        AppDomain.CurrentDomain.ProcessExit += store.FlushOnExit;
        return store;
    }

    /// <summary>
    /// The settings kept in <paramref name="folder"/> as its last complete write left them (the
    /// backup when the main file is missing or damaged), read without opening the store: nothing is
    /// moved, written or deleted. Null when neither file is there or can be read.
    /// </summary>
    public static IReadOnlyDictionary<string, object>? Peek(string folder)
    {
        string main = Path.Combine(folder, FileName);
        return PeekFile(main) ?? PeekFile(main + ".bak");
    }

    private static Dictionary<string, object>? PeekFile(string path)
    {
        try
        {
            return File.Exists(path) ? SettingsFile.Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return _values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void SetString(string key, string value) => Change(v => v[key] = value);

    public void SetInt(string key, int value) => Change(v => v[key] = value);

    public void DeleteKey(string key) => Change(v => v.Remove(key));

    public void DeleteAll() => Change(v => v.Clear());

    /// <summary>Writes the current settings again (in the background), even if nothing changed.</summary>
    public void Save() => Change(_ => { });

    /// <summary>Waits until everything changed so far is on disk (or its write has failed and been logged).</summary>
    public void Flush()
    {
        lock (_gate)
        {
            while (_writing) Monitor.Wait(_gate);
        }
        ReportWriterNotes();
    }

    private void FlushOnExit(object? sender, EventArgs e) => Flush();

    /// <summary>Finishes the writes and lets the folder go.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= FlushOnExit;
        Flush();
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>The full path of the settings file that was damaged and moved aside when the store opened; told once, null after.</summary>
    public string? TakeSetAside()
    {
        lock (_gate)
        {
            string? path = _setAside;
            _setAside = null;
            return path;
        }
    }

    /// <summary>
    /// The text <paramref name="key"/> held in the previous good generation (the backup file), for
    /// a caller whose current value turned out to be unusable.
    /// </summary>
    public bool TryGetPreviousString(string key, out string text)
    {
        text = "";
        if (Folder is null) return false;
        Dictionary<string, object> previous;
        lock (_fileGate)
        {
            try
            {
                if (!File.Exists(BackupPath)) return false;
                previous = SettingsFile.Parse(File.ReadAllText(BackupPath));
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
        if (!previous.TryGetValue(key, out object? value) || value is not string s) return false;
        text = s;
        return true;
    }

    /// <summary>
    /// Keeps a damaged value beside the store as "<paramref name="label"/>.damaged-(time).txt" and
    /// returns that file's name; null when it could not be kept (or the store is in memory or read-only).
    /// </summary>
    public string? KeepDamaged(string label, string text)
    {
        if (Folder is null || ReadOnly) return null;
        string path = DamagedPath(label, ".txt");
        try
        {
            File.WriteAllText(path, text);
            return Path.GetFileName(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot keep the damaged {label} beside the settings ({e.Message}).");
            return null;
        }
    }

    /// <summary>Whether nothing at all is stored, as on a first run.</summary>
    public bool IsEmpty
    {
        get { lock (_gate) return _values.Count == 0; }
    }

    /// <summary>
    /// Keeps a copy of the settings as they are now beside the store as "<paramref name="label"/>.<paramref name="reason"/>-(time).json"
    /// and returns that file's name; null when it could not be kept (or the store is in memory or read-only).
    /// </summary>
    public string? KeepCopy(string label, string reason = Damaged)
    {
        if (Folder is null || ReadOnly) return null;
        Dictionary<string, object> snapshot;
        lock (_gate) snapshot = new Dictionary<string, object>(_values);
        string path = KeptPath(label, reason, ".json");
        try
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            SettingsFile.Write(stream, snapshot);
            return Path.GetFileName(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot keep a copy of the settings as {label} ({e.Message}).");
            return null;
        }
    }

    private void Change(Action<Dictionary<string, object>> change)
    {
        lock (_gate)
        {
            change(_values);
            _version++;
            if (_canWrite && !_writing)
            {
                _writing = true;
                ThreadPool.QueueUserWorkItem(_ => WriteLatest());
            }
        }
        ReportWriterNotes();
    }

    // Writer thread: writes the newest state until nothing newer is left.
    private void WriteLatest()
    {
        while (true)
        {
            Dictionary<string, object> snapshot;
            long version;
            lock (_gate)
            {
                if (_savedVersion == _version)
                {
                    _writing = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                snapshot = new Dictionary<string, object>(_values);
                version = _version;
            }
            WriteFile(snapshot);
            lock (_gate) _savedVersion = version;
        }
    }

    private void WriteFile(Dictionary<string, object> snapshot)
    {
        lock (_fileGate)
        {
            string tempPath = NewTempPath();
            try
            {
                using (var stream = new FileStream(tempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    SettingsFile.Write(stream, snapshot);
                    stream.Flush(flushToDisk: true);
                }
                BeforeCommit?.Invoke();
                if (File.Exists(MainPath)) File.Replace(tempPath, MainPath, BackupPath, ignoreMetadataErrors: true);
                else File.Move(tempPath, MainPath);
                if (_lastWriteFailed) Note(LogLevel.Info, $"Stored settings are saved to {MainPath} again.");
                lock (_gate) _lastWriteFailed = false;
            }
            catch (Exception e)
            {
                // Any failure leaves the last complete file in place; say so once per run of failures.
                if (!_lastWriteFailed) Note(LogLevel.Error, $"Cannot save the stored settings to {MainPath} ({e.Message}); the last saved copy is kept.");
                lock (_gate) _lastWriteFailed = true;
                DeleteQuietly(tempPath);
            }
        }
    }

    // The log belongs to the frame thread, so the writer leaves its news here.
    private void Note(LogLevel level, string text)
    {
        lock (_gate) _writerNotes.Add((level, text));
    }

    private void ReportWriterNotes()
    {
        (LogLevel Level, string Text)[] notes;
        lock (_gate)
        {
            if (_writerNotes.Count == 0) return;
            notes = [.. _writerNotes];
            _writerNotes.Clear();
        }
        foreach ((LogLevel level, string text) in notes)
        {
            if (level == LogLevel.Error) Debug.LogError(text);
            else Debug.Log(text);
        }
    }

    private void Load()
    {
        // A temporary file is a write that never finished; the main file still holds the last complete one.
        // It may be the holder's own write in progress when this store only reads.
        if (!ReadOnly)
        {
            foreach (string leftover in Directory.EnumerateFiles(Folder!, FileName + ".*tmp")) DeleteQuietly(leftover);
        }
        Generation main = LoadGeneration(MainPath, "settings", out string mainNote);
        if (main == Generation.Loaded) return;
        Generation backup = LoadGeneration(BackupPath, "settings.bak", out string backupNote);
        string outcome = backup == Generation.Loaded ? "using the backup of the previous save" : "starting with empty settings";
        if (main == Generation.Damaged) Debug.LogError($"{mainNote}; {outcome}.");
        else if (backup != Generation.Missing) Debug.LogWarning($"{MainPath} is missing; {outcome}.");
        if (backup == Generation.Damaged) Debug.LogError($"{backupNote}.");
    }

    private enum Generation
    {
        Missing,
        Loaded,
        Damaged,
    }

    private Generation LoadGeneration(string path, string label, out string note)
    {
        note = "";
        string problem;
        try
        {
            if (!File.Exists(path)) return Generation.Missing;
            Dictionary<string, object> values = SettingsFile.Parse(File.ReadAllText(path));
            foreach ((string key, object value) in values) _values[key] = value;
            return Generation.Loaded;
        }
        catch (FormatException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"unreadable: {e.Message}";
        }

        if (ReadOnly)
        {
            note = $"Stored settings file {path} is damaged ({problem}); it is left as it is, since this run only reads the folder";
            return Generation.Damaged;
        }
        string target = DamagedPath(label, ".json");
        try
        {
            File.Move(path, target);
            _setAside ??= target;
            note = $"Stored settings file {path} is damaged ({problem}); kept it as {Path.GetFileName(target)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving would replace the damaged file, so nothing is saved this run.
            _canWrite = false;
            note = $"Stored settings file {path} is damaged ({problem}) and cannot be moved aside ({e.Message}); nothing will be saved this run";
        }
        return Generation.Damaged;
    }

    private string DamagedPath(string label, string extension) => KeptPath(label, Damaged, extension);

    private string KeptPath(string label, string reason, string extension)
    {
        string stem = Path.Combine(Folder!, $"{label}.{reason}-{Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        string path = stem + extension;
        for (int n = 2; File.Exists(path); n++) path = $"{stem}-{n}{extension}";
        return path;
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write truncates it.
        }
    }
}
