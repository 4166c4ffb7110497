using Elfling.Game.Data;
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class PlayItemTests
{
    private readonly HeadlessHost _host = new();

    private static string Stored => PlayerPrefs.GetString(KeepString.keepStr);

    [Fact]
    public void AddPlayItem_OfANewItem_SavesItAndAnnouncesTheGift()
    {
        Sys.Instance.AddPlayItem("蹦床");

        Assert.Equal("蹦床", Sys.Instance.newGiftBox);
        Assert.Equal(["蹦床"], GameDate.Instance.date.readOpenPlayItem);
        Assert.Contains("蹦床", Stored);
    }

    [Fact]
    public void AddPlayItem_OfAnItemAlreadyWaiting_NeitherSavesNorAnnounces()
    {
        Sys.Instance.AddPlayItem("蹦床");
        Sys.Instance.newGiftBox = "";
        GameDate.Instance.date.goldNum = 999;
        string before = Stored;

        Sys.Instance.AddPlayItem("蹦床");

        Assert.Equal("", Sys.Instance.newGiftBox);
        Assert.Equal(before, Stored);
        Assert.Single(GameDate.Instance.date.readOpenPlayItem);
    }
}
