/*
 * Checks who may hold a data folder: one holder at a time, with the refusal reason telling a
 * running copy apart from a folder that cannot be locked at all. Each test works in its own
 * temporary folder, which Dispose deletes.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Storage;

public class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-lock-").FullName;

    [Fact]
    public void SecondCopy_OnTheSameFolder_IsRefusedWithOneClearSentence_UntilTheFirstLetsGo()
    {
        // The block's end disposes the first lock; the attempt after it succeeds only if disposal
        // frees the folder.
        using (DataFolderLock? first = DataFolderLock.TryTake(_folder, out _, out _))
        {
            Assert.NotNull(first);

            Assert.Null(DataFolderLock.TryTake(_folder, out LockRefusal refusal, out string detail));
            Assert.True(refusal == LockRefusal.HeldElsewhere, detail);
            // What the second copy tells the player comes from the language files.
            Assert.Equal("Elfling is already running with this save; close the other window first.", new Texts(Texts.English).Get("lock.running"));
            Assert.Equal("小精灵已经在使用这个存档运行；请先关闭另一个窗口。", new Texts("zh").Get("lock.running"));
        }

        using DataFolderLock? again = DataFolderLock.TryTake(_folder, out _, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void FolderThatIsAFile_IsNotHeld_ButNotReportedAsAnotherCopy()
    {
        string file = Path.Combine(_folder, "plain-file");
        File.WriteAllText(file, "");

        // A plain file stands where a folder is expected, so no lock file can be made inside it.
        Assert.Null(DataFolderLock.TryTake(file, out LockRefusal refusal, out string detail));
        Assert.Equal(LockRefusal.Unusable, refusal);
        Assert.Contains("cannot be locked", detail);
    }

    [Fact]
    public void LockThatIsAFolder_IsNotHeld_SoTheFolderIsNotSafeToWrite()
    {
        // A directory already has the lock file's name, so that name cannot be opened as a file.
        Directory.CreateDirectory(Path.Combine(_folder, DataFolderLock.FileName));

        Assert.Null(DataFolderLock.TryTake(_folder, out LockRefusal refusal, out string detail));
        Assert.Equal(LockRefusal.Unusable, refusal);
        Assert.Contains(DataFolderLock.FileName, detail);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
