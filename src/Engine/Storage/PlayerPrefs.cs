namespace Elfling.Engine;

/// <summary>
/// The running world's stored settings: a persistent map of keys to texts and integers. Until a folder is
/// opened the settings live in memory only; the host opens the per-user folder at start-up and
/// tests open a temporary one. Changes are visible at once and reach the disk in the background;
/// <see cref="Flush"/> waits for them.
/// </summary>
public static class PlayerPrefs
{
    private static SettingsStore _store
    {
        get => World.Current.Host.Prefs;
        set => World.Current.Host.Prefs = value;
    }

    /// <summary>The per-user data folder: $XDG_DATA_HOME/elfling, else the platform's local data folder (~/.local/share on Linux).</summary>
    public static string DefaultFolder
    {
        get
        {
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(root, "elfling");
        }
    }

    /// <summary>The open folder; null while the settings are in memory only.</summary>
    public static string? Folder => _store.Folder;

    /// <summary>Finishes the current store's writes and switches to the store in <paramref name="folder"/> (only read, with <paramref name="readOnly"/>).</summary>
    public static void Open(string folder, bool readOnly = false)
    {
        _store.Dispose();
        _store = SettingsStore.Open(folder, readOnly);
    }

    /// <summary>Finishes the current store's writes and goes back to empty settings in memory.</summary>
    public static void Close()
    {
        _store.Dispose();
        _store = SettingsStore.InMemory();
    }

    public static string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => _store.SetString(key, value);
    public static int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => _store.SetInt(key, value);
    public static bool HasKey(string key) => _store.HasKey(key);
    public static void DeleteKey(string key) => _store.DeleteKey(key);
    public static void DeleteAll() => _store.DeleteAll();

    /// <summary>Writes the settings again in the background; every change is already on its way, so this never waits.</summary>
    public static void Save() => _store.Save();

    /// <summary>Waits until every change so far is on disk. Called on quit; never needed between frames.</summary>
    public static void Flush() => _store.Flush();

    /// <inheritdoc cref="SettingsStore.TryGetPreviousString"/>
    public static bool TryGetPreviousString(string key, out string text) => _store.TryGetPreviousString(key, out text);

    /// <inheritdoc cref="SettingsStore.KeepDamaged"/>
    public static string? KeepDamaged(string label, string text) => _store.KeepDamaged(label, text);

    /// <inheritdoc cref="SettingsStore.NotSaving"/>
    public static bool NotSaving => _store.NotSaving;

    /// <inheritdoc cref="SettingsStore.ReadOnly"/>
    public static bool ReadOnly => _store.ReadOnly;

    /// <inheritdoc cref="SettingsStore.TakeSetAside"/>
    public static string? TakeSetAside() => _store.TakeSetAside();

    /// <inheritdoc cref="SettingsStore.IsEmpty"/>
    public static bool IsEmpty => _store.IsEmpty;

    /// <inheritdoc cref="SettingsStore.KeepCopy"/>
    public static string? KeepCopy(string label, string reason = SettingsStore.Damaged) => _store.KeepCopy(label, reason);

    /// <summary>The open store, for tests that reach its write hook.</summary>
    internal static SettingsStore Store => _store;
}
