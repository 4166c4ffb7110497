/*
 * Tests the menu that starts the mini-games from the island: which cells are locked, what a tap on
 * a cell does, and how the menu opens and closes. `OpenMenu` saves a record with pets in different
 * stages, enters the island and opens the menu by its button or by a scene-lock message. The tests
 * then tap objects by name and check the panel, the active scene, the stored record and the
 * analytics lines in the log.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames.GameChoose;
using Elfling.Game.Platform;
using Elfling.Tests.Home;

namespace Elfling.Tests.MiniGames;

public class GameMenuTests : HudFixture
{
    /// <summary>
    /// A locked cell rests at this tint, and its picture returns to it after a flash.
    /// </summary>
    private static readonly Color Locked = new(0.8f, 0.8f, 0.8f, 0.8f);

    /// <summary>An island with an adult of species 0, species 2 only as a baby and species 9 still an egg.</summary>
    private GameChoosePanel OpenMenu(int unlockSceneNum = -1)
    {
        GiftTakenToday();
        Record.havePetIds = [0, 2, 9];
        Record.petBabyKeepInfors = [2];
        Record.petEggKeepInfors = [9];
        // The time is an hour past the host's clock and the tests step only seconds, so it is not
        // reached while they run.
        Record.petEggKeepTimes = new() { ["9"] = DateTimeText.Write(Host.Clock.Now.AddHours(1)) };
        Record.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        World.Current.Save().SaveInfor();
        EnterWithHud();
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        // A negative number means the ordinary way in, by the button. Otherwise the message
        // carries the number of the game to highlight.
        if (unlockSceneNum >= 0) Host.World.Bus().Send(new SceneLockTapped(unlockSceneNum));
        else Host.TapObject("游戏按钮");
        Host.Frame();
        return Object.FindObjectOfType<GameChoosePanel>()!;
    }

    /// <summary>
    /// Points are counted by their log line, matched in full, so a change to that wording would
    /// make the count 0.
    /// </summary>
    private int PointsRecorded(string id) => Log.Count(l => l.Text == $"Analytics point {id} not sent on Desktop");

    [Fact]
    public void Menu_SpeciesOwnedOnlyAsABaby_KeepsItsGameLockedAndATapOnlyFlashes()
    {
        GameChoosePanel menu = OpenMenu();

        GameObject jump = menu.grids[2]!;
        // The tags read backwards: "canUse" sits on a locked cell and "beUse" on one that can be
        // played.
        Assert.Equal("canUse", jump.tag);
        Assert.Equal(Locked, jump.GetComponent<Image>()!.color);
        Assert.Same(menu.eggSprites[2], jump.transform.Find("pet")!.GetComponent<Image>()!.sprite);
        Assert.Equal("canUse", menu.grids[1]!.tag);
        Assert.Equal("beUse", menu.grids[0]!.tag);
        Assert.Same(menu.petSprites[0], menu.grids[0]!.transform.Find("pet")!.GetComponent<Image>()!.sprite);
        Assert.True(World.Current.Panels().havePanel);

        Host.TapObject("grid2");
        // At 0.3 s the flash is under way, with red above 0.9 against the resting 0.8. By 0.7 s
        // the tint is back, and by 2.7 s the needed pet is hidden.
        Host.Step(0.3f);
        Assert.True(menu.eggImages[2]!.color.r > 0.9f);
        // The tap also shows the grown-up pet the game waits for, for a moment.
        GameObject need = menu.needShows[2]!;
        Assert.True(need.activeSelf);
        Assert.Same(menu.petSprites[2], need.transform.Find("needPet")!.GetComponent<Image>()!.sprite);
        Host.Step(0.4f);
        Assert.Equal(Locked, menu.eggImages[2]!.color);
        Host.Step(2f);
        Assert.False(need.activeSelf);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);
        Assert.Equal(0, Record.firstGame);
    }

    [Fact]
    public void Menu_UnlockedCell_StartsItsGameThroughTheLoader_FirstGamePointOnlyOnce()
    {
        OpenMenu();

        Host.TapObject("grid0");

        // The game is not entered directly: "load" comes up first with the target already in
        // `sceneName`, and the switch follows within 2.2 s.
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal("精灵飞行", World.Current.SceneFlow().sceneName);
        Assert.Equal("精灵飞行", World.Current.SceneFlow().sceneLastName);
        Assert.Equal(1, Stored().firstGame);
        Assert.Equal(1, PointsRecorded("10620"));
        Assert.Equal(1, PointsRecorded("10310"));
        Host.Step(2.2f);
        Assert.Equal("精灵飞行", SceneManager.ActiveSceneName);

        // The stand-in's way back, then a second start records only the game's point.
        Host.TapObject("返回按钮");
        Host.Step(2.5f);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);
        Host.TapObject("游戏按钮");
        Host.Frame();
        Host.TapObject("grid0");
        // `firstGame` was stored as 1 by the first start, so this point stays at one while the
        // game's own point rises to two.
        Assert.Equal(1, PointsRecorded("10620"));
        Assert.Equal(2, PointsRecorded("10310"));
    }

    [Fact]
    public void Menu_OpenedByASceneLock_HighlightsThatGameOnce()
    {
        GameChoosePanel menu = OpenMenu(unlockSceneNum: 1);

        Assert.True(menu.saos[1]!.GetBool("move"));
        Assert.True(menu.gridAnim[1]!.GetBool("move"));
        Assert.False(menu.saos[0]!.GetBool("move"));
        // The number is used up on opening and goes back to −1. The same panel object is shown
        // again later, so its animator flags must be cleared too.
        Assert.Equal(-1, World.Current.Island().unlockSceneNum);

        Host.TapObject("closeButton");
        Assert.False(menu.gameObject.activeSelf);
        Assert.False(World.Current.Panels().havePanel);
        Host.TapObject("游戏按钮");
        Host.Frame();
        Assert.True(menu.gameObject.activeSelf);
        Assert.False(menu.saos[1]!.GetBool("move"));
        Assert.False(menu.gridAnim[1]!.GetBool("move"));
    }

    [Fact]
    public void Menu_Escape_ClosesTheMenuAndStaysOnTheIsland()
    {
        GameChoosePanel menu = OpenMenu();

        Host.PressKey(KeyCode.Escape);

        Assert.False(menu.gameObject.activeSelf);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);
    }
}
