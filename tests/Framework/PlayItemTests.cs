/*
 * Checks that a newly won play item is stored and announced through newGiftBox, and that an item
 * already on the waiting list changes nothing.
 */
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
        World.Current.Island().AddPlayItem("蹦床");

        Assert.Equal("蹦床", World.Current.Island().newGiftBox);
        Assert.Equal(["蹦床"], World.Current.Save().date.readOpenPlayItem);
        Assert.Contains("蹦床", Stored);
    }

    [Fact]
    public void AddPlayItem_OfAnItemAlreadyWaiting_NeitherSavesNorAnnounces()
    {
        World.Current.Island().AddPlayItem("蹦床");
        // The announcement is cleared so that a second one would show.
        World.Current.Island().newGiftBox = "";
        // The gold is changed but not saved, so any save made by the next call would alter the
        // stored text.
        World.Current.Save().date.goldNum = 999;
        string before = Stored;

        World.Current.Island().AddPlayItem("蹦床");

        Assert.Equal("", World.Current.Island().newGiftBox);
        Assert.Equal(before, Stored);
        Assert.Single(World.Current.Save().date.readOpenPlayItem);
    }
}
