/*
 * Checks the page menu's two kinds of lock, one opened by a reward and one by 100 gold. Each test
 * enters the scene with a chosen purse, taps a button and compares the lock buttons with the save.
 * Cells count from 0 while page names count from 1, so cell 2 is 图案3.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.UI.GoldGift;

namespace Elfling.Tests.MiniGames;

public class ColouringMenuTests : ColouringFixture
{
    /// <summary>
    /// Looks inside the one cell, because the lock buttons have the same names in every cell.
    /// </summary>
    private static bool Shows(int cell, string lockButton) => GameObject.Find("画画选择格子" + cell)!.transform.Find(lockButton)!.gameObject.activeSelf;

    [Fact]
    public void Menu_LocksEveryPageButTheFirst_ByRewardOrByGold()
    {
        // 图案4 is cell 3, so its reward lock is gone while cells 1 and 5 keep theirs.
        EnterColouring(unlocked: "图案4");
        Assert.False(Shows(0, "adButton") || Shows(0, "goldButton"));
        Assert.True(Shows(1, "adButton"));
        Assert.True(Shows(2, "goldButton"));
        Assert.False(Shows(3, "adButton"));
        Assert.True(Shows(4, "goldButton"));
        Assert.True(Shows(5, "adButton"));
    }

    [Fact]
    public void GoldUnlock_WithLessThan100Gold_OpensTheGoldGiftAndUnlocksNothing()
    {
        // One coin short of the price, to pin the limit from below.
        EnterColouring(gold: 99);
        Host.TapObject("goldButton");

        Assert.NotNull(Object.FindObjectOfType<ADGoldPanel>());
        Assert.Equal(99, Record.goldNum);
        Assert.Empty(Record.drawUnlockIds);
        Assert.True(Shows(2, "goldButton"));
    }

    [Fact]
    public void GoldUnlock_With100Gold_SpendsItAndOpensThePage()
    {
        DrawUI ui = EnterColouring(gold: 130);
        Host.TapObject("goldButton");

        // 130 less the price of 100.
        Assert.Equal(30, Stored().goldNum);
        Assert.Equal(["图案3"], Stored().drawUnlockIds);
        Assert.False(Shows(2, "goldButton"));
        Assert.Equal("30", ui.goldNumText!.text);
    }

    [Fact]
    public void RewardUnlock_IsGrantedAtOnce_AndSaved()
    {
        EnterColouring();
        Host.TapObject("adButton");
        Host.Frame();

        Assert.Single(Posted, m => m is DrawRewardTapped);
        Assert.Equal(["图案2"], Stored().drawUnlockIds);
        Assert.False(Shows(1, "adButton"));
    }

    [Fact]
    public void GoldGift_OpenedFromTheMenu_FliesItsCoinsIntoThisCounter()
    {
        DrawUI ui = EnterColouring(gold: 10);
        Host.TapObject("goldButton");
        Host.TapObject("AddButton");
        Host.Frame();
        // The gift of 30 is saved at once, 10 to 40, while the counter waits for the coins to
        // land.
        Assert.Equal(40, Stored().goldNum);
        Assert.Equal("10", ui.goldNumText!.text);
        Host.Step(1.7f);

        Assert.Equal(40, Stored().goldNum);
        Assert.Equal("40", ui.goldNumText!.text);
    }

    /// <summary>
    /// Parses the text in the store rather than the record in memory, so a change that was never
    /// saved fails the test; an unreadable text fails with its reason.
    /// </summary>
    private static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }
}
