/*
 * Follows a finished picture from the colouring page into the save record and on to the frame on
 * the island. A restart is played by flushing and closing the store, then booting a new host over
 * the same folder. The island tests skip the colouring and write drawKeepInfor themselves. Between
 * the two scenes newDrawID carries the page still to be presented, with -1 for none.
 */
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames.Colouring;

namespace Elfling.Tests.MiniGames;

public class ColouringKeepTests : ColouringFixture
{
    /// <summary>
    /// Opened only by the two restart tests, which need a store that outlives their first host.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-colouring-").FullName;

    /// <summary>
    /// A small picture nobody painted: the island tests need only a text that decodes.
    /// </summary>
    private static string Picture() => PictureCoding.Texture2DToBase64(new Texture2D(16, 18));

    /// <summary>
    /// The pictures, keyed by page id as text, are saved before the island is entered, so the frame
    /// finds them as it starts.
    /// </summary>
    private DrawShow IslandWith(Dictionary<string, string> pictures)
    {
        SaveRecord data = FreshStore();
        data.date.drawKeepInfor = pictures;
        data.SaveInfor();
        EnterIsland();
        return Object.FindObjectOfType<DrawShow>()!;
    }

    /// <summary>
    /// Goes through the frame's transform, so a hidden picture is still found and answers false.
    /// </summary>
    private static bool Showing(int id) => GameObject.Find("画框")!.transform.Find("画" + id)!.gameObject.activeSelf;

    [Fact]
    public void Finish_KeepsThePictureInTheRecord_AndTheIslandShowsItAfterARestart()
    {
        PlayerPrefs.Open(_folder);
        // Page ids count from 0 and names from 1, so 图案3 unlocks page 2.
        EnterColouring(unlocked: "图案3");
        OpenPage(2);
        Host.Tap(OnPiece(Piece("大帆"), 80, 80));

        Host.TapObject("完成按钮");
        Host.Step(0.1f);

        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal(2, World.Current.Round().newDrawID);
        Assert.NotNull(PictureCoding.Base64ToTexture2D(Record.drawKeepInfor["2"]));
        // Flushed and closed before the new host starts, so what follows can come only from what
        // reached the folder.
        PlayerPrefs.Flush();
        PlayerPrefs.Close();

        Host = new HeadlessHost();
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        World.Current.Save().LoadInfor();
        EnterIsland();
        DrawShow frame = Object.FindObjectOfType<DrawShow>()!;

        Assert.Equal([2], frame.showIDs);
        Assert.True(Showing(2));
        Assert.NotNull(frame.show[2]!.sprite);
    }

    [Fact]
    public void Finish_ThenARestart_ThePageOpensAgainInItsKeptColours()
    {
        PlayerPrefs.Open(_folder);
        DrawUI ui = EnterColouring(unlocked: "图案3");
        OpenPage(2);
        ui.ChangeDrawType(DrawManager.Fill);
        ui.ChooseColour(8);
        Host.Frame();
        Host.Tap(OnPiece(Piece("大帆"), 80, 80));
        Host.Frame();
        byte[] painted = Shown(Piece("大帆"));
        Host.TapObject("完成按钮");
        Host.Step(0.1f);
        PlayerPrefs.Flush();
        PlayerPrefs.Close();

        Host = new HeadlessHost();
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        World.Current.Save().LoadInfor();
        LoadColouring();
        OpenPage(2);
        Host.Frame();

        Assert.Equal(painted, Shown(Piece("大帆")));
        // The hull was never painted, so it must show the very same base texture, not an equal
        // copy brought back from the save.
        DrawSpriteControl hull = Piece("船身");
        Assert.Same(hull.oldTexture, hull.GetComponent<SpriteRenderer>()!.sprite!.texture);
    }

    [Fact]
    public void Keep_ASecondTime_ReplacesThePictureAndPresentsNothingNew()
    {
        DrawUI ui = EnterColouring();
        // No page is opened: Keep files the text it is given under chooseDrawId, so plain words
        // will do for a picture.
        ui.chooseDrawId = 2;
        ui.Keep("first");
        Assert.Equal(2, World.Current.Round().newDrawID);

        // Cleared by hand, so that a second Keep announcing the page again would show up as 2.
        World.Current.Round().newDrawID = -1;
        ui.Keep("second");

        Assert.Equal(-1, World.Current.Round().newDrawID);
        Assert.Equal("second", Record.drawKeepInfor["2"]);
    }

    [Fact]
    public void Island_ANewPicture_IsPresentedHalfASecondLater()
    {
        World.Current.Round().newDrawID = 4;
        DrawShow frame = IslandWith(new() { ["1"] = Picture(), ["4"] = Picture() });

        Assert.False(Showing(4));
        Host.Step(0.6f);

        Assert.True(Showing(4));
        // showCount is a position among the kept pictures, not a page id: with pages 1 and 4 kept,
        // page 4 is at position 1.
        Assert.Equal(1, frame.showCount);
        Assert.Equal(-1, World.Current.Round().newDrawID);
    }

    [Fact]
    public void Island_ADamagedPicture_IsSkippedWithALogLine_AndTheOthersStillShow()
    {
        // One text that cannot be decoded and one empty, around a good one: only page 3 may reach
        // showIDs.
        DrawShow frame = IslandWith(new() { ["0"] = "not a picture!", ["3"] = Picture(), ["5"] = "" });

        Assert.Equal([3], frame.showIDs);
        Assert.True(Showing(3));
        Assert.Contains(Log, l => l.Level == LogLevel.Error && l.Text.Contains("picture"));
    }

    [Fact]
    public void Frame_Tapped_ShowsTheNextPictureAndComesRound()
    {
        DrawShow frame = IslandWith(new() { ["0"] = Picture(), ["3"] = Picture() });

        // Page 0 is up at first; one tap moves on to page 3 and the next wraps round to position
        // 0.
        Host.TapObject("画框");
        Assert.True(Showing(3) && !Showing(0));
        Host.TapObject("画框");
        Assert.True(Showing(0) && !Showing(3));
        Assert.Equal(0, frame.showCount);
    }

    [Fact]
    public void Frame_WithNoPictures_ShowsTheBlankSheet_AndATapDoesNothing()
    {
        DrawShow frame = IslandWith([]);
        Host.TapObject("画框");
        Assert.True(frame.blank!.activeSelf);
        Assert.Empty(frame.showIDs);
    }

    public override void Dispose()
    {
        // The base class is torn down first, while the folder it may still be using exists.
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
