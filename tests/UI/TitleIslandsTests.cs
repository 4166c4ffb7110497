/*
 * Exercises several islands, each with its own record, as the title shows, opens, adds and removes
 * them. Settle fills the record of whichever island is open, so its order with Shelf.Add and
 * Shelf.Open decides which island gets the data. The tests then open the title, tap its buttons
 * and compare the ring, the pictures, the wallet and the stored files. The islands live in a
 * temporary folder that is deleted after each test.
 */
using Elfling.Game.Data;
using Elfling.Game.Home;
using Elfling.Game.UI;

namespace Elfling.Tests.UI;

public class TitleIslandsTests : TitleFixture
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-islands-").FullName;

    /// <summary>
    /// Runs after the base constructor, which closes the settings, so this folder is the store for
    /// the whole test.
    /// </summary>
    public TitleIslandsTests() => PlayerPrefs.Open(_folder);

    /// <summary>
    /// Looked up afresh on each use rather than kept in a field.
    /// </summary>
    private static IslandShelf Shelf => World.Current.Islands();

    // The open island's record with an adult of that kind (or only an egg), its gifts of the day taken.
    private void Settle(int kind, bool adult, int gold, int music = 1)
    {
        Date date = Record;
        date.havePetIds.Add(kind);
        // Adult ids start at 1001, so kind 2 becomes id 1003. An egg is stored as the bare kind.
        if (adult) date.petKeepInfors.Add(new PetKeepInfor { id = 1001 + kind });
        else date.petEggKeepInfors.Add(kind);
        // Must follow the line that adds the adult, or its id would be missing from this list.
        date.petKeepInforsID.AddRange(date.petKeepInfors.Select(p => p.id));
        date.goldNum = gold;
        date.music = music;
        // Daily gold and sign-in both count as taken now, so entering the island adds no gold and
        // the totals below stay exact.
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(Host.Clock.Now);
        date.signNumStr = 1;
        World.Current.Save().SaveInfor();
    }

    private static bool Shown(string name) => GameObject.Find(name) is not null;

    /// <summary>
    /// The chosen island is recognised by the ring having the same anchored position as its button.
    /// </summary>
    private static Vector2 At(string name) => ((RectTransform)GameObject.Find(name)!.transform).anchoredPosition;

    /// <summary>
    /// The pet's picture is on the first child of the button, not on the button itself.
    /// </summary>
    private static Sprite? PetPicture(int number) => GameObject.Find(IslandChooser.ButtonName(number))!.transform.GetChild(0).GetComponent<Image>()!.sprite;

    [Fact]
    public void FirstRun_ShowsTheOneIslandWithAnEgg_AndNoPlusUntilItHasBegun()
    {
        Open(TitleScreen.Name);

        Assert.True(Shown(IslandChooser.ButtonName(1)));
        Assert.Equal(At(IslandChooser.ButtonName(1)), At(IslandChooser.RingName));
        Assert.Same(Resources.LoadSprite("UI/蛋/jinglingdan1"), PetPicture(1));
        // An island with only its first egg has not begun, so no further one is offered.
        Assert.False(Shown(IslandChooser.NewName));
    }

    [Fact]
    public void Plus_StartsANewIsland_RingsItsEgg_AndHidesUntilThatOneHasBegun()
    {
        Settle(kind: 2, adult: true, gold: 300);
        Open(TitleScreen.Name);
        // Picture numbers run one above the kind: kind 2 shows jingling3.
        Assert.Same(Resources.LoadSprite("UI/宠物/jingling3"), PetPicture(1));

        Host.TapObject(IslandChooser.NewName);
        Host.Frame();

        Assert.Equal(2, Shelf.Current);
        // The new island starts with its own 10 gold, not the 300 of the first.
        Assert.Equal(10, Record.goldNum);
        Assert.Equal(At(IslandChooser.ButtonName(2)), At(IslandChooser.RingName));
        Assert.Same(Resources.LoadSprite("UI/蛋/jinglingdan1"), PetPicture(2));
        Assert.False(Shown(IslandChooser.NewName));
    }

    [Fact]
    public void TappingAnIsland_OpensIt_RingsIt_ShowsItsSwitches_AndStartPlaysIt()
    {
        Settle(kind: 0, adult: true, gold: 300);
        // Adding also opens the new island, so the next Settle writes to island 2, and Open(1)
        // then goes back.
        Shelf.Add();
        Settle(kind: 4, adult: false, gold: 40, music: 0);
        Shelf.Open(1);
        Open(TitleScreen.Name);
        Assert.Same(Resources.LoadSprite(TitlePictures.MusicOn), GameObject.Find("音乐按钮")!.GetComponent<Image>()!.sprite);

        Host.TapObject(IslandChooser.ButtonName(2));
        Host.Frame();

        Assert.Equal(2, Shelf.Current);
        Assert.Equal(At(IslandChooser.ButtonName(2)), At(IslandChooser.RingName));
        // Kind 4 has only an egg, hence egg picture 5.
        Assert.Same(Resources.LoadSprite("UI/蛋/jinglingdan5"), PetPicture(2));
        Assert.Same(Resources.LoadSprite(TitlePictures.MusicOff), GameObject.Find("音乐按钮")!.GetComponent<Image>()!.sprite);

        Host.TapObject("开始按钮");
        // Three seconds outlast the loading scene, which shows for at least two.
        Host.Step(3f);
        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(40, World.Current.Wallet().Gold);
        Assert.Equal(Path.Combine(_folder, IslandShelf.FolderName, "2"), PlayerPrefs.Folder);
    }

    [Fact]
    public void PlayingOneIsland_ThenTheOther_LeaksNoGoldOrPets()
    {
        Settle(kind: 0, adult: true, gold: 300);
        Shelf.Add();
        Settle(kind: 4, adult: true, gold: 40);
        Open(TitleScreen.Name);
        Host.TapObject("开始按钮");
        Host.Step(3f);
        // Makes 45 on island 2, which must be stored there and must not reach island 1's 300.
        World.Current.Wallet().AddGold(5);
        Object.FindObjectOfType<PetLandUI>()!.BackToStar();
        Host.Step(3f);
        Assert.Equal(TitleScreen.Name, SceneManager.ActiveSceneName);

        Host.TapObject(IslandChooser.ButtonName(1));
        Host.TapObject("开始按钮");
        Host.Step(3f);

        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(300, World.Current.Wallet().Gold);
        Assert.Equal([1001], Record.petKeepInforsID);
        // Island 1 is open by now, so the other island's gold is read from its own folder.
        Assert.Equal(45, StoredGold(Path.Combine(_folder, IslandShelf.FolderName, "2")));
    }

    [Fact]
    public void Removal_OfTheOpenIsland_OnlyFromTheTitle_WhichShowsTheChange()
    {
        Settle(kind: 0, adult: true, gold: 300);
        Shelf.Add();
        Settle(kind: 4, adult: true, gold: 40);
        // A bare scene that is not the title, where the open island may not be removed but another
        // one may.
        SceneManager.Register("别处", () => new GameObject("别处"));
        Open("别处");
        Assert.False(IslandRemoval.CanRemove(World.Current, 2));
        Assert.True(IslandRemoval.CanRemove(World.Current, 1));
        Assert.False(IslandRemoval.Remove(World.Current, 2));

        Open(TitleScreen.Name);
        Assert.True(IslandRemoval.Remove(World.Current, 2));
        Host.Frame();

        // With the open island gone, island 1 becomes the open one and takes the ring.
        Assert.Equal(1, Shelf.Current);
        Assert.False(Shown(IslandChooser.ButtonName(2)));
        Assert.Equal(At(IslandChooser.ButtonName(1)), At(IslandChooser.RingName));
        Assert.True(Shown(IslandChooser.NewName));
        // There is no island 3, so there is nothing to remove.
        Assert.False(IslandRemoval.CanRemove(World.Current, 3));
    }

    /// <summary>
    /// Reads a record out of the given folder without making it the current store.
    /// </summary>
    private static int StoredGold(string folder)
    {
        string text = (string)SettingsStore.Peek(folder)![KeepString.keepStr];
        Assert.True(SaveRecord.TryRead(text, out Date? date, out _));
        return date.goldNum;
    }

    /// <summary>
    /// The host shuts down before its folder is deleted.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
