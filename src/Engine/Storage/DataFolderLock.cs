namespace Elfling.Engine;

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
    /// Takes <paramref name="folder"/> (creating it). Null with <paramref name="problem"/> when another copy
    /// holds it; a folder that cannot be made or locked at all is not held, and the store reports it.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string problem, out bool heldElsewhere)
    {
        problem = "";
        heldElsewhere = false;
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        // The lock file is there and an ordinary file, so failing to open it means another copy holds it.
        catch (IOException) when (File.Exists(path))
        {
            heldElsewhere = true;
            problem = "Elfling is already running with this save; close the other window first.";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"Cannot lock the data folder {folder} ({e.Message}).";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
