using System.Globalization;

namespace Elfling.Game.Framework;

/// <summary>
/// The islands of one data folder, up to four, each with its own save, so siblings each keep
/// their own pets. Island 1 is the data folder's own store (a save from before there were islands
/// is island 1 as it is); islands 2 to 4 each have a store in "islands/N" beneath it. One island is
/// open at a time: the world's stored settings are its store. The one last opened is remembered in
/// <see cref="LastFile"/>. Opening, adding and removing the open island switch the stored settings
/// and read the record afresh, so they are done on the title, where nothing of the island being
/// left is alive. A data folder the program may only read (see <see cref="PlayerPrefs.ReadOnly"/>)
/// opens its islands read-only too, and none is added or removed.
/// </summary>
public sealed class IslandShelf(World world, string? root, bool readOnly)
{
    public const int Most = 4;
    public const string FolderName = "islands";
    public const string LastFile = "last-island.txt";
    /// <summary>The kept copy of a removed island 1 is named after this.</summary>
    public const string RemovedLabel = "island-1";
    public const string RemovedReason = "removed";

    /// <summary>The island open now.</summary>
    public int Current { get; private set; } = 1;

    /// <summary>The folder of island <paramref name="number"/>'s store; null while the settings are in memory only.</summary>
    public string? FolderOf(int number) =>
        root is null ? null : number == 1 ? root : Path.Combine(root, FolderName, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The islands there are, in number order: every kept one and the open one.</summary>
    public IReadOnlyList<int> Numbers => [.. Enumerable.Range(1, Most).Where(n => n == Current || Kept(n))];

    /// <summary>Each island's look, read from the open record and from the others' stores on disk.</summary>
    public IReadOnlyList<IslandLook> Looks() => [.. Numbers.Select(LookOf)];

    /// <summary>
    /// Whether a new island can be added: the settings are kept in a folder that may be written,
    /// fewer than four islands exist and every one has begun, so taps on "+" never leave more than
    /// one empty island.
    /// </summary>
    public bool CanAdd => CanAddTo(Looks());

    /// <inheritdoc cref="CanAdd"/>
    public bool CanAddTo(IReadOnlyList<IslandLook> looks) => Changeable && looks.Count < Most && looks.All(l => l.Begun);

    /// <summary>Opens the island played last (or the first one kept), as the program starts.</summary>
    public void OpenLast()
    {
        List<int> kept = [.. Enumerable.Range(1, Most).Where(Kept)];
        if (kept.Count == 0) return;
        int last = ReadLast();
        int number = kept.Contains(last) ? last : kept[0];
        if (number != Current) Switch(number);
    }

    /// <summary>Opens island <paramref name="number"/>; false when there is no such island.</summary>
    public bool Open(int number)
    {
        if (!Numbers.Contains(number)) return false;
        if (number != Current) Switch(number);
        return true;
    }

    /// <summary>Starts a new island and opens it; its number, or null when none can be added (<see cref="CanAdd"/>).</summary>
    public int? Add()
    {
        IReadOnlyList<IslandLook> looks = Looks();
        if (!CanAddTo(looks)) return null;
        int number = Enumerable.Range(1, Most).First(n => looks.All(l => l.Number != n));
        Switch(number);
        Debug.Log($"A new island {number} is started.");
        return number;
    }

    /// <summary>
    /// Removes island <paramref name="number"/>: islands 2 to 4 lose their folder; island 1's settings
    /// are kept as a copy beside them first ("island-1.removed-(time).json") and then cleared, since the
    /// data folder holds more than the save. The open island is left for the first other one first, or
    /// starts again as a new island 1 when it was the only one. False, with a log line, when nothing
    /// was removed.
    /// </summary>
    public bool Remove(int number)
    {
        if (!Changeable || !Numbers.Contains(number)) return false;
        if (number == Current)
        {
            int other = Numbers.FirstOrDefault(n => n != number);
            if (number == 1)
            {
                // Cleared while still open, so the copy and the clearing are of the island's latest state.
                bool cleared = false;
                world.SwitchIsland(() =>
                {
                    cleared = ClearOpenStore();
                    if (cleared && other != 0) OpenStore(other);
                });
                if (cleared && other != 0) Current = other;
                WriteLast();
                return cleared;
            }
            Switch(other != 0 ? other : 1);
        }
        return number == 1 ? ClearIslandOne() : DeleteFolder(number);
    }

    private bool Changeable => root is not null && !readOnly;

    // Island 1 is kept while its store holds anything; the others while their folder is there.
    private bool Kept(int number)
    {
        string? folder = FolderOf(number);
        if (folder is null) return false;
        if (number != 1) return Directory.Exists(folder);
        if (SettingsStore.Peek(folder) is { } values) return values.Count > 0;
        // A file that cannot be read still holds a save that opening it may mend.
        string main = Path.Combine(folder, SettingsStore.FileName);
        return File.Exists(main) || File.Exists(main + ".bak");
    }

    private IslandLook LookOf(int number)
    {
        if (number == Current) return IslandLook.Of(number, world.Save().date);
        IReadOnlyDictionary<string, object>? values = SettingsStore.Peek(FolderOf(number)!);
        if (values is null || !values.TryGetValue(KeepString.keepStr, out object? text) || text is not string record) return IslandLook.Of(number, new Date());
        // A record that cannot be read yet is mended when the island opens; it is not shown as empty.
        return SaveRecord.TryRead(record, out Date? date, out _) ? IslandLook.Of(number, date) : new IslandLook(number, 0, Grown: false, Begun: true);
    }

    private void Switch(int number)
    {
        world.SwitchIsland(() => OpenStore(number));
        Current = number;
        WriteLast();
    }

    private void OpenStore(int number)
    {
        PlayerPrefs.Open(FolderOf(number)!, readOnly);
        Debug.Log($"Island {number} is open ({PlayerPrefs.Folder ?? "in memory only"}).");
    }

    private static bool ClearOpenStore()
    {
        if (PlayerPrefs.KeepCopy(RemovedLabel, RemovedReason) is not { } kept)
        {
            Debug.LogError("Island 1 is not removed: a copy of it could not be kept.");
            return false;
        }
        PlayerPrefs.DeleteAll();
        Debug.Log($"Island 1 is removed; a copy is kept as {kept}.");
        return true;
    }

    private bool ClearIslandOne()
    {
        using SettingsStore store = SettingsStore.Open(root!);
        if (store.KeepCopy(RemovedLabel, RemovedReason) is not { } kept)
        {
            Debug.LogError("Island 1 is not removed: a copy of it could not be kept.");
            return false;
        }
        store.DeleteAll();
        store.Flush();
        Debug.Log($"Island 1 is removed; a copy is kept as {kept}.");
        return !store.NotSaving;
    }

    private bool DeleteFolder(int number)
    {
        string folder = FolderOf(number)!;
        try
        {
            Directory.Delete(folder, recursive: true);
            Debug.Log($"Island {number} is removed ({folder}).");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Island {number} could not be removed ({e.Message}).");
            return false;
        }
    }

    private int ReadLast()
    {
        try
        {
            string path = Path.Combine(root!, LastFile);
            return File.Exists(path) && int.TryParse(File.ReadAllText(path).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Which island was played last cannot be read ({e.Message}); the first one opens.");
            return 1;
        }
    }

    private void WriteLast()
    {
        if (readOnly) return;
        try
        {
            File.WriteAllText(Path.Combine(root!, LastFile), Current.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Which island was played last cannot be kept ({e.Message}).");
        }
    }
}
