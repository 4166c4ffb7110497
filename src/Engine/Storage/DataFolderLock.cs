namespace Elfling.Engine;

/// <summary>Why a folder's lock was not taken.</summary>
public enum LockRefusal
{
    None,
    /// <summary>Another copy of the program (or another store) holds it.</summary>
    HeldElsewhere,
    /// <summary>The lock file cannot be made or opened at all (a folder in its place, no permission).</summary>
    Unusable,
}

/// <summary>
/// Holds a data folder for one running copy of the program: a second copy on the same folder is
/// refused instead of saving over the first one's progress. The lock is the operating system's,
/// so it goes away with the process, even after a crash.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "elfling.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes <paramref name="folder"/> (creating it). Null when it cannot be held, with why in
    /// <paramref name="refusal"/> and the system's words in <paramref name="detail"/>, for the log.
    /// Either way the folder is not safe to write to.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out LockRefusal refusal, out string detail) =>
        TryTake(folder, FileName, out refusal, out detail);

    /// <summary>The same with a lock file of its own, so two holders of one folder lock different things.</summary>
    internal static DataFolderLock? TryTake(string folder, string fileName, out LockRefusal refusal, out string detail)
    {
        refusal = LockRefusal.None;
        detail = "";
        string path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        // The lock file is there and an ordinary file, so failing to open it means another copy holds it.
        catch (IOException e) when (File.Exists(path))
        {
            refusal = LockRefusal.HeldElsewhere;
            detail = $"{path} is held by another copy ({e.Message})";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = LockRefusal.Unusable;
            detail = $"{path} cannot be locked ({e.Message})";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
