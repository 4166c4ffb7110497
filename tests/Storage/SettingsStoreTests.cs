/*
 * Exercises the stored settings through PlayerPrefs and SettingsStore, against real files in the
 * temporary folder that StoreFolder opens. Changes show in memory at once, Flush brings them to
 * disk, and Reopen flushes and loads again to imitate a restart. Many tests flush twice on
 * purpose, because the second write turns the first one's content into the backup. Tests that
 * tamper with a file while nothing should hold it call PlayerPrefs.Close first.
 */
using System.Text.Json;

namespace Elfling.Tests.Storage;

public class SettingsStoreTests : StoreFolder
{
    [Fact]
    public void SetAndGet_AreVisibleAtOnce_AndSurviveAReopen()
    {
        PlayerPrefs.SetString("名字", "团团");
        PlayerPrefs.SetInt("Isfristpet", 1);
        PlayerPrefs.SetInt("gone", 5);
        PlayerPrefs.DeleteKey("gone");

        Assert.Equal("团团", PlayerPrefs.GetString("名字"));
        Reopen();

        Assert.Equal("团团", PlayerPrefs.GetString("名字"));
        Assert.Equal(1, PlayerPrefs.GetInt("Isfristpet"));
        Assert.False(PlayerPrefs.HasKey("gone"));
        // A text is not an integer and the other way round, as the engine's settings behave.
        Assert.Equal(7, PlayerPrefs.GetInt("名字", 7));
        Assert.Equal("none", PlayerPrefs.GetString("Isfristpet", "none"));
    }

    [Fact]
    public void Peek_ReadsTheLastCompleteWrite_ElseTheBackup_AndTouchesNothing()
    {
        // After the two flushes the main file holds "two" and the backup holds "one", which tells
        // the two sources apart below.
        PlayerPrefs.SetString("save", "one");
        PlayerPrefs.Flush();
        PlayerPrefs.SetString("save", "two");
        PlayerPrefs.Flush();
        Assert.Equal("two", SettingsStore.Peek(Folder)!["save"]);

        File.WriteAllText(MainFile, "{ not json");
        // Listed after the main file is spoiled, so the comparison shows that Peek itself adds,
        // renames or removes no file.
        string[] files = Directory.GetFiles(Folder);

        Assert.Equal("one", SettingsStore.Peek(Folder)!["save"]);
        Assert.Equal(files, Directory.GetFiles(Folder));
        Assert.Equal("{ not json", File.ReadAllText(MainFile));
        // A folder that does not exist gives null instead of an exception.
        Assert.Null(SettingsStore.Peek(Path.Combine(Folder, "none")));
    }

    [Fact]
    public void Flush_AfterABurstOfChanges_LeavesTheLatestValueOnDisk()
    {
        // Two thousand and one changes follow each other without a flush, so the file is right
        // only if Flush waits for the last of them, not for a write begun earlier.
        for (int i = 0; i <= 2000; i++) PlayerPrefs.SetInt("count", i);
        PlayerPrefs.SetString("last", "done");

        PlayerPrefs.Flush();

        using JsonDocument file = JsonDocument.Parse(File.ReadAllText(MainFile));
        Assert.Equal(2000, file.RootElement.GetProperty("count").GetInt32());
        Assert.Equal("done", file.RootElement.GetProperty("last").GetString());
        Assert.Empty(FilesMatching("*.tmp"));
    }

    [Fact]
    public void DeleteAll_RemovesEveryKey_AlsoOnDisk()
    {
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetString("b", "x");
        PlayerPrefs.DeleteAll();

        Reopen();

        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void Write_ThatFailsBeforeItsRename_LeavesTheLastCompleteFileAndNoTemporary()
    {
        PlayerPrefs.SetString("save", "good");
        PlayerPrefs.Flush();
        string before = File.ReadAllText(MainFile);

        // The hook runs before the new file takes the old one's place, so throwing here imitates a
        // write that dies at its last step.
        PlayerPrefs.Store.BeforeCommit = () => throw new IOException("disk pulled out");
        PlayerPrefs.SetString("save", "newer");
        PlayerPrefs.SetString("save", "newest");
        PlayerPrefs.Flush();

        Assert.Equal(before, File.ReadAllText(MainFile));
        Assert.Empty(FilesMatching("*.tmp"));
        // The failed write costs nothing in memory: the running game still reads the newest value.
        Assert.Equal("newest", PlayerPrefs.GetString("save"));
        // Two changes and a flush met the failing hook, yet a single error line may mention it.
        Assert.Single(Lines(LogLevel.Error), l => l.Contains("disk pulled out"));

        PlayerPrefs.Store.BeforeCommit = null;
        // Changing another key is enough to get "newest" to disk as well, because a write carries
        // the whole set of settings and not just the changed key.
        PlayerPrefs.SetInt("more", 1);
        Reopen();
        Assert.Equal("newest", PlayerPrefs.GetString("save"));
    }

    [Fact]
    public void Open_WithAnUnfinishedTemporaryFile_ReadsTheCompleteFileAndDropsTheTemporary()
    {
        PlayerPrefs.SetString("save", "complete");
        PlayerPrefs.Flush();
        // Imitates a process that stopped halfway through writing the temporary file, before it
        // could replace the main one.
        File.WriteAllText(MainFile + ".tmp", "{\"save\":\"half-writ");

        Reopen();

        Assert.Equal("complete", PlayerPrefs.GetString("save"));
        Assert.Empty(FilesMatching("*.tmp"));
    }

    [Fact]
    public void EveryWrite_KeepsThePreviousGenerationAsTheBackup()
    {
        PlayerPrefs.SetString("save", "first");
        PlayerPrefs.Flush();
        PlayerPrefs.SetString("save", "second");
        PlayerPrefs.Flush();

        Assert.True(PlayerPrefs.TryGetPreviousString("save", out string previous));
        Assert.Equal("first", previous);
        Assert.Contains("first", File.ReadAllText(BackupFile));
    }

    /// <summary>
    /// The condition of the backup file at the moment the main file is found damaged.
    /// </summary>
    public enum BackupState
    {
        Good,
        Missing,
        Damaged,
    }

    [Theory]
    [InlineData(BackupState.Good, "first")]
    [InlineData(BackupState.Missing, "")]
    [InlineData(BackupState.Damaged, "")]
    public void Open_OfADamagedFile_KeepsItAsideUntouched_AndFallsBackToTheBackupOrEmpty(BackupState backup, string expected)
    {
        PlayerPrefs.SetString("save", "first");
        PlayerPrefs.Flush();
        PlayerPrefs.SetString("save", "second");
        PlayerPrefs.Flush();
        PlayerPrefs.Close();
        // The text breaks off inside a string and ends in a null character, so it cannot be parsed
        // as JSON.
        const string damaged = "{\"save\":\"sec\u0000";
        File.WriteAllText(MainFile, damaged);
        if (backup == BackupState.Missing) File.Delete(BackupFile);
        if (backup == BackupState.Damaged) File.WriteAllText(BackupFile, "[1, 2");

        PlayerPrefs.Open(Folder);

        Assert.Equal(expected, PlayerPrefs.GetString("save"));
        string kept = Assert.Single(FilesMatching("settings.damaged-*.json"));
        // The expected name holds a fixed date and time, so the stamp has to follow the test
        // host's clock; the real clock would make this fail.
        Assert.Equal("settings.damaged-20261201-100000.json", Path.GetFileName(kept));
        Assert.Equal(damaged, File.ReadAllText(kept));
        // The damaged main file accounts for one error, and a backup that cannot be read either
        // adds a second. A missing backup adds none.
        Assert.Equal(backup == BackupState.Damaged ? 2 : 1, Lines(LogLevel.Error).Count);
        Assert.Contains("settings.damaged-20261201-100000.json", Lines(LogLevel.Error)[0]);

        // Later saves never write over what was kept aside.
        PlayerPrefs.SetString("save", "third");
        Reopen();
        Assert.Equal("third", PlayerPrefs.GetString("save"));
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void Open_OfAFileHoldingOtherKindsOfValue_CountsItAsDamaged()
    {
        PlayerPrefs.Close();
        // This is valid JSON, but 0.5 is neither a text nor an integer, the two kinds a setting
        // can have.
        File.WriteAllText(MainFile, "{\"volume\": 0.5}");

        PlayerPrefs.Open(Folder);

        Assert.False(PlayerPrefs.HasKey("volume"));
        Assert.Single(FilesMatching("settings.damaged-*.json"));
    }

    [Fact]
    public void Open_OfAFolderThatCannotBeMade_KeepsSettingsInMemory()
    {
        string blocker = Path.Combine(Folder, "not-a-folder");
        File.WriteAllText(blocker, "");

        // A folder cannot be created beneath a plain file, so opening fails whatever rights the
        // test runs with.
        PlayerPrefs.Open(Path.Combine(blocker, "elfling"));
        PlayerPrefs.SetInt("a", 3);
        PlayerPrefs.Flush();

        // A null folder marks settings that live in memory only; the flush above then neither
        // throws nor logs a second error.
        Assert.Null(PlayerPrefs.Folder);
        Assert.Equal(3, PlayerPrefs.GetInt("a"));
        Assert.Single(Lines(LogLevel.Error));
    }

    [Fact]
    public void SecondStore_OnAnOpenFolder_OnlyReads_SoTheTwoNeverInterleave()
    {
        PlayerPrefs.SetString("save", "first's");
        PlayerPrefs.Flush();

        // PlayerPrefs still holds the folder here, so this store can load the values but not take
        // the hold needed for writing.
        using (SettingsStore second = SettingsStore.Open(Folder))
        {
            Assert.True(second.ReadOnly);
            Assert.True(second.NotSaving);
            Assert.Equal("first's", second.GetString("save"));
            // Both stores change the same key in turn, the second upwards to 499 and the first
            // downwards to -499, so the sign of the stored number shows whose write reached the
            // disk.
            for (int i = 0; i < 500; i++)
            {
                second.SetInt("count", i);
                PlayerPrefs.SetInt("count", -i);
            }
            second.SetString("save", "second's");
            second.Flush();
            PlayerPrefs.Flush();
            // Setting a damaged record aside would also write to the folder, so a read-only store
            // declines with null.
            Assert.Null(second.KeepDamaged("save-record", "x"));
        }

        Assert.Single(Lines(LogLevel.Error), l => l.Contains("cannot be held for writing") && l.Contains("held by another copy"));
        Reopen();
        Assert.Equal("first's", PlayerPrefs.GetString("save"));
        Assert.Equal(-499, PlayerPrefs.GetInt("count"));
        Assert.Empty(FilesMatching("*.damaged-*"));
    }

    [Fact]
    public void Store_LetsItsFolderGo_WhenClosed()
    {
        // Without this the store below would open read-only, as the test above shows.
        PlayerPrefs.Close();

        using SettingsStore again = SettingsStore.Open(Folder);
        again.SetString("save", "again");
        again.Flush();

        Assert.False(again.ReadOnly);
        Assert.Contains("again", File.ReadAllText(MainFile));
    }

    [Fact]
    public void ReadOnlyStore_ReadsTheSave_ButWritesNothing_NotEvenADamagedFileMovedAside()
    {
        PlayerPrefs.SetString("save", "kept");
        PlayerPrefs.Flush();
        // This second write moves the file holding "kept" into the backup, which the last part of
        // the test reads once the main file is spoiled.
        PlayerPrefs.SetInt("more", 1);
        PlayerPrefs.Flush();
        PlayerPrefs.Close();
        string before = File.ReadAllText(MainFile);

        PlayerPrefs.Open(Folder, readOnly: true);
        PlayerPrefs.SetString("save", "changed");
        PlayerPrefs.Flush();

        Assert.True(PlayerPrefs.NotSaving);
        Assert.Equal(before, File.ReadAllText(MainFile));
        PlayerPrefs.Close();
        // The same kind of damage makes a writable store rename the file; a read-only one has to
        // use the backup and leave the file where it is.
        File.WriteAllText(MainFile, "{\"save\":");
        PlayerPrefs.Open(Folder, readOnly: true);
        Assert.Equal("kept", PlayerPrefs.GetString("save"));
        Assert.Equal("{\"save\":", File.ReadAllText(MainFile));
        Assert.Empty(FilesMatching("*.damaged-*"));
        Assert.Null(PlayerPrefs.TakeSetAside());
    }
}
