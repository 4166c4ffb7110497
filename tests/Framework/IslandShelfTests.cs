/*
 * Checks how several saved games, called islands, share one data folder. Island 1 lives in the
 * main folder and later ones in numbered subfolders, while the shelf lists, adds, opens and
 * removes them. Opening an island points PlayerPrefs at its folder and swaps the save, wallet and
 * session state of the world. Most tests begin with OldSave, act through the shelf, then compare
 * the live record with what StoredIn reads from disk.
 */
using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Framework;

public class IslandShelfTests : StoreFolder
{
    private IslandShelf Shelf => Host.World.Islands();
    private static Date Record => World.Current.Save().date;

    /// <summary>
    /// Only islands from 2 up have such a folder, since island 1 is Folder itself. The invariant
    /// culture keeps the name the same whatever the machine's locale.
    /// </summary>
    private string IslandFolder(int number) => Path.Combine(Folder, IslandShelf.FolderName, number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // The save a player made before there were islands: gold and two adults.
    private void OldSave()
    {
        Date date = Record;
        date.goldNum = 500;
        date.havePetIds.AddRange([2, 0]);
        date.petKeepInfors.AddRange([new PetKeepInfor { id = 1003 }, new PetKeepInfor { id = 1001 }]);
        date.petKeepInforsID.AddRange([1003, 1001]);
        World.Current.Save().SaveInfor();
        // SaveInfor alone may leave the text pending, and the tests read MainFile directly, so it
        // is forced to disk here.
        PlayerPrefs.Flush();
    }

    // An island counts as begun once it has had a pet.
    private static void BeginWithEgg(int kind)
    {
        Record.havePetIds.Add(kind);
        Record.petEggKeepInfors.Add(kind);
        World.Current.Save().SaveInfor();
    }

    /// <summary>
    /// Flushes pending writes, then peeks into the folder without opening it, so a test can inspect
    /// an island that is not the current one. A record that can't be read fails the test with the
    /// reader's own explanation.
    /// </summary>
    private static Date StoredIn(string folder)
    {
        PlayerPrefs.Flush();
        string text = (string)SettingsStore.Peek(folder)![KeepString.keepStr];
        Assert.True(SaveRecord.TryRead(text, out Date? date, out string problem), problem);
        return date;
    }

    // What the program sees as it starts again: the data folder open and nothing read yet.
    private IslandShelf Restart()
    {
        PlayerPrefs.Open(Folder);
        // Without fresh slots the record and wallet from before the restart would still be in
        // memory, and a test could pass without anything having been read from disk.
        Host.World.SetService(new WorldSlot<SaveRecord>());
        Host.World.SetService(new WorldSlot<Wallet>());
        return new IslandShelf(Host.World, Folder, readOnly: false);
    }

    [Fact]
    public void OldSave_IsIslandOne_AndIsLeftExactlyAsItWas()
    {
        OldSave();
        // The text and the file list are both captured, so the test also catches an extra file,
        // such as a note of the last island, written merely by opening and looking.
        string before = File.ReadAllText(MainFile);
        string[] files = Directory.GetFileSystemEntries(Folder);

        Shelf.OpenLast();
        IReadOnlyList<IslandLook> looks = Shelf.Looks();

        Assert.Equal([new IslandLook(1, 2, Grown: true, Begun: true)], looks);
        Assert.Equal(1, Shelf.Current);
        Assert.Equal(Folder, PlayerPrefs.Folder);
        // Any write still pending must reach the disk before the comparison, or it would go
        // unnoticed.
        PlayerPrefs.Flush();
        Assert.Equal(before, File.ReadAllText(MainFile));
        Assert.Equal(files, Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void NewIsland_StartsANewGame_InAFolderOfItsOwn()
    {
        OldSave();
        string islandOne = File.ReadAllText(MainFile);

        // Add returns the number of the new island and also opens it, which is why Record and
        // PlayerPrefs.Folder refer to island 2 from here on.
        Assert.Equal(2, Shelf.Add());

        Assert.Equal(IslandFolder(2), PlayerPrefs.Folder);
        // A new game starts with 10 gold, so the 500 of island 1 has not leaked across.
        Assert.Equal(10, Record.goldNum);
        Assert.Empty(Record.petKeepInfors);
        Assert.Equal(10, StoredIn(IslandFolder(2)).goldNum);
        Assert.Equal(islandOne, File.ReadAllText(MainFile));
        Assert.Equal([new IslandLook(1, 2, true, true), new IslandLook(2, 0, false, false)], Shelf.Looks());
    }

    [Fact]
    public void SwitchingIslands_KeepsGoldPetsAndTheSession_OnTheirOwnIsland()
    {
        OldSave();
        Shelf.Add();
        BeginWithEgg(5);
        Wallet two = World.Current.Wallet();
        // Island 2 starts with 10 gold, so this makes 17, the number looked for after each switch.
        two.AddGold(7);
        World.Current.Island().bornPetIDs.Add(1006);
        World.Current.Round().newDrawID = 4;

        // Leaving island 2 has to store it: the test makes no save of its own after AddGold, yet
        // 17 must be found in its folder afterwards.
        Assert.True(Shelf.Open(1));

        Assert.Equal(500, World.Current.Wallet().Gold);
        Assert.Equal([1003, 1001], Record.petKeepInforsID);
        // The born pets and the drawn id were set on island 2 but belong to the session, so
        // opening another island must start them afresh.
        Assert.Empty(World.Current.Island().bornPetIDs);
        Assert.Equal(-1, World.Current.Round().newDrawID);
        Assert.Equal(17, StoredIn(IslandFolder(2)).goldNum);

        Assert.True(Shelf.Open(2));
        Assert.Equal(17, World.Current.Wallet().Gold);
        Assert.Equal([5], Record.havePetIds);
        Assert.Equal(500, StoredIn(Folder).goldNum);
    }

    [Fact]
    public void FourIslandsAtMost_AndNoNewOneWhileAnotherHasNotBegun()
    {
        OldSave();
        Assert.Equal(2, Shelf.Add());
        // Island 2 has had no pet yet, so a further island is refused with null; each BeginWithEgg
        // below lifts that block for the next Add.
        Assert.Null(Shelf.Add());

        BeginWithEgg(1);
        Assert.Equal(3, Shelf.Add());
        BeginWithEgg(1);
        Assert.Equal(4, Shelf.Add());
        // With the fourth island begun as well, only the limit of four can be the reason for the
        // refusal that follows.
        BeginWithEgg(1);

        Assert.False(Shelf.CanAdd);
        Assert.Null(Shelf.Add());
        Assert.Equal([1, 2, 3, 4], Shelf.Numbers);
        Assert.False(Directory.Exists(IslandFolder(5)));
    }

    [Fact]
    public void OpenLast_OpensTheIslandPlayedLast_OrTheFirstKeptWhenThatOneIsGone()
    {
        OldSave();
        Shelf.Add();
        BeginWithEgg(1);
        Shelf.Add();
        // Gold of 33 marks island 3, so reading it back after the restart proves that this
        // island's own save was loaded.
        Record.goldNum = 33;
        World.Current.Save().SaveInfor();

        IslandShelf restarted = Restart();
        restarted.OpenLast();
        Assert.Equal(3, restarted.Current);
        Assert.Equal(IslandFolder(3), PlayerPrefs.Folder);
        Assert.Equal(33, Record.goldNum);

        // Island 3 is the open one, so the store is moved back to the main folder before its
        // folder is deleted.
        PlayerPrefs.Open(Folder);
        Directory.Delete(IslandFolder(3), recursive: true);
        IslandShelf again = Restart();
        again.OpenLast();
        // The last island noted is still 3, but its folder is gone, so the shelf falls back to the
        // first one it has.
        Assert.Equal(1, again.Current);
        Assert.Equal(500, Record.goldNum);
    }

    [Fact]
    public void RemovingAnotherIsland_DeletesOnlyItsFolder()
    {
        OldSave();
        Shelf.Add();
        BeginWithEgg(1);
        Shelf.Add();
        BeginWithEgg(2);
        string islandOne = File.ReadAllText(MainFile);

        // Island 3 is open at this point, so the removal must leave both it and the files of
        // island 1 alone.
        Assert.True(Shelf.Remove(2));

        Assert.False(Directory.Exists(IslandFolder(2)));
        Assert.True(Directory.Exists(IslandFolder(3)));
        Assert.Equal(islandOne, File.ReadAllText(MainFile));
        Assert.Equal([1, 3], Shelf.Numbers);
        Assert.Equal(3, Shelf.Current);
        // The lowest free number is used again: with 1 and 3 kept, the new island becomes 2, not
        // 4.
        Assert.Equal(2, Shelf.Add());
    }

    [Fact]
    public void RemovingTheOpenIsland_OpensTheFirstOtherOne()
    {
        OldSave();
        Shelf.Add();

        // Add left island 2 open, so the shelf has to move to another island as part of removing
        // this one.
        Assert.True(Shelf.Remove(2));

        Assert.Equal(1, Shelf.Current);
        Assert.Equal(Folder, PlayerPrefs.Folder);
        Assert.Equal(500, Record.goldNum);
        Assert.False(Directory.Exists(IslandFolder(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RemovingIslandOne_KeepsACopyAndClearsIt_WhetherOpenOrNot(bool open)
    {
        OldSave();
        string islandOne = File.ReadAllText(MainFile);
        Shelf.Add();
        BeginWithEgg(4);
        // When open is false, island 2 stays current from Add, so the two cases cover removing
        // island 1 from inside and from outside. Both must end on island 2.
        if (open) Shelf.Open(1);

        Assert.True(Shelf.Remove(1));

        Assert.Equal([2], Shelf.Numbers);
        Assert.Equal(2, Shelf.Current);
        Assert.Equal([4], Record.havePetIds);
        string kept = Assert.Single(FilesMatching("island-1.removed-*.json"));
        Assert.Equal(islandOne, File.ReadAllText(kept));
        // Island 1 is emptied, not deleted as a folder, because the main folder also contains the
        // folders of the other islands.
        Assert.Empty(SettingsStore.Peek(Folder)!);
    }

    [Fact]
    public void RemovingTheOnlyIsland_StartsIslandOneAgainAsANewGame()
    {
        OldSave();

        // There is no other island to move to, so number 1 is filled with a new game at once; the
        // old save is still kept as a copy.
        Assert.True(Shelf.Remove(1));

        Assert.Equal([1], Shelf.Numbers);
        Assert.Equal(10, Record.goldNum);
        Assert.Empty(Record.petKeepInfors);
        Assert.Equal(10, StoredIn(Folder).goldNum);
        Assert.Single(FilesMatching("island-1.removed-*.json"));
    }

    [Fact]
    public void ReadOnlyFolder_OpensItsIslandsReadOnly_AndAddsRemovesAndNotesNothing()
    {
        OldSave();
        Shelf.Add();
        BeginWithEgg(1);
        Shelf.Open(1);
        // Island 1 was opened last, so if the read-only shelf noted its opening of island 2, this
        // text would change.
        string last = File.ReadAllText(Path.Combine(Folder, IslandShelf.LastFile));
        PlayerPrefs.Open(Folder, readOnly: true);
        var shelf = new IslandShelf(Host.World, Folder, readOnly: true);

        Assert.True(shelf.Open(2));

        Assert.True(PlayerPrefs.ReadOnly);
        Assert.Equal([1], Record.havePetIds);
        Assert.Null(shelf.Add());
        Assert.False(shelf.Remove(1));
        Assert.Equal(last, File.ReadAllText(Path.Combine(Folder, IslandShelf.LastFile)));
        Assert.Equal(500, StoredIn(Folder).goldNum);
    }

    [Fact]
    public void InMemory_ThereIsOnlyIslandOne_AndNothingToAddOrRemove()
    {
        // Once the store is closed there is no data folder for further islands, so the shelf
        // offers island 1 alone and refuses changes.
        PlayerPrefs.Close();
        var shelf = new IslandShelf(Host.World, PlayerPrefs.Folder, readOnly: false);

        Assert.Equal([1], shelf.Numbers);
        Assert.Null(shelf.Add());
        Assert.False(shelf.Remove(1));
    }
}
