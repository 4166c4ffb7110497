namespace Elfling.Tests.Storage;

public class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-lock-").FullName;

    [Fact]
    public void SecondCopy_OnTheSameFolder_IsRefusedWithOneClearSentence_UntilTheFirstLetsGo()
    {
        using (DataFolderLock? first = DataFolderLock.TryTake(_folder, out _, out _))
        {
            Assert.NotNull(first);

            Assert.Null(DataFolderLock.TryTake(_folder, out string problem, out bool elsewhere));
            Assert.True(elsewhere, problem);
            Assert.Equal("Elfling is already running with this save; close the other window first.", problem);
        }

        using DataFolderLock? again = DataFolderLock.TryTake(_folder, out _, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void FolderThatIsAFile_IsNotHeld_ButNotReportedAsAnotherCopy()
    {
        string file = Path.Combine(_folder, "plain-file");
        File.WriteAllText(file, "");

        Assert.Null(DataFolderLock.TryTake(file, out string problem, out bool elsewhere));
        Assert.False(elsewhere);
        Assert.Contains("Cannot lock", problem);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
