/*
 * Covers the seven-day sign-in panel: when it opens, which day a tap claims, what that day gives
 * and how long until the next. Signed writes a record with a chosen number of claimed days and a
 * last claim some time ago, and EnterWithHud then opens the island on it. Taps go through the day
 * buttons, and results are read from both the live and the stored record. Two tests take the panel
 * straight from the pool, to show that it keeps its rules even when the HUD would not open it.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Game.UI.Sign;
using Elfling.Tests.Home;

namespace Elfling.Tests.UI;

public class SignUITests : HudFixture
{
    /// <summary>
    /// A null ago stores an empty time, meaning no claim yet, and a negative one puts the last
    /// claim in the future. The daily gold is stamped as taken now, so it cannot disturb the gold
    /// totals.
    /// </summary>
    private void Signed(int days, TimeSpan? ago, int gold = 0)
    {
        SaveRecord data = FreshStore();
        Date date = data.date;
        date.dailyGoldTime = DateTimeText.Write(Host.Clock.Now);
        date.havePetIds = [0, 1];
        date.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        date.petKeepInforsID = [1001];
        date.goldNum = gold;
        date.signNumStr = days;
        date.signTimeStr = ago is { } a ? DateTimeText.Write(Host.Clock.Now - a) : "";
        data.SaveInfor();
    }

    /// <summary>
    /// Skips inactive panels, so null means that none is showing.
    /// </summary>
    private static SignUI? OpenPanel() => Object.FindObjectsOfType<SignUI>().FirstOrDefault(p => p.gameObject.activeInHierarchy);

    private void TapDay(int day) => Host.TapObject("day" + day);

    /// <summary>
    /// Days count from 1 and the buttons from 0, so day 3 is buttons[2].
    /// </summary>
    private static bool Got(SignUI panel, int day) => panel.buttons[day - 1].transform.Find("get")!.gameObject.activeSelf;

    [Fact]
    public void FirstVisit_OpensThePanel_AnyButtonGivesDayOnesGold_ThenThePanelCloses()
    {
        Signed(0, null);
        EnterWithHud();
        SignUI panel = OpenPanel()!;

        // The tapped button does not choose the day: with none claimed, a tap on 4 still claims
        // day 1.
        TapDay(4);
        Assert.True(Got(panel, 1));
        Assert.False(Got(panel, 4));
        Host.Step(1.7f);

        Assert.Equal(10, Record.goldNum);
        Assert.Equal(1, Stored().signNumStr);
        Assert.Null(OpenPanel());
        // Closing must also release the panel flag.
        Assert.False(World.Current.Panels().havePanel);
        Assert.False(GameObject.Find("PetLandUI")!.transform.Find("签到按钮")!.gameObject.activeSelf);
    }

    [Fact]
    public void TodaysDay_Breathes_UntilItIsClaimed()
    {
        Signed(2, TimeSpan.FromDays(1));
        EnterWithHud();
        SignUI panel = OpenPanel()!;
        Host.Step(0.6f);

        // Two days are claimed, so today is day 3 at index 2. Day 4 beside it keeps its normal
        // size.
        Assert.True(panel.buttons[2].transform.localScale.x > 1.03f);
        Assert.Equal(1f, panel.buttons[3].transform.localScale.x, 3);

        TapDay(3);
        Assert.Equal(1f, panel.buttons[2].transform.localScale.x, 3);
    }

    [Fact]
    public void LaterButton_GivesTheNextDayInOrder()
    {
        Signed(2, TimeSpan.FromDays(1));
        EnterWithHud();
        SignUI panel = OpenPanel()!;

        TapDay(5);
        Host.Step(1.7f);

        // Day 3 pays 50 gold, although day 5 was tapped.
        Assert.Equal(50, Record.goldNum);
        Assert.Equal(3, Stored().signNumStr);
        Assert.True(Got(panel, 3));
        Assert.False(Got(panel, 5));
    }

    /// <summary>
    /// Each row holds the days already claimed and the item the next day gives: after 1 comes day 2
    /// with item 4, after 3 day 4 with 13, after 6 day 7 with 20.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 13)]
    [InlineData(6, 20)]
    public void GiftDay_AddsTheItem_ShowsTheGiftTurning_AndOnlyOneClaimPerOpening(int before, int item)
    {
        Signed(before, TimeSpan.FromDays(2));
        EnterWithHud();
        SignUI panel = OpenPanel()!;

        TapDay(7);
        Host.Step(0.5f);
        Assert.Equal([item], Stored().dressUpIds);
        Assert.True(panel.twoPanel!.activeSelf);
        GameObject gift = panel.giftModel!;
        Assert.Equal(PreviewStage.Layer, gift.layer);
        Assert.NotEqual(180f, gift.transform.eulerAngles.y, 1);
        Assert.Contains(Posted, m => m is RenderCameraOn);

        // Tries the day after the one just claimed, capped at the last button: 1 gives 3, and 6
        // would give 8 but becomes 7. The count must stay at one claim.
        TapDay(before + 2 <= 7 ? before + 2 : 7);
        Assert.Equal(before + 1, Stored().signNumStr);

        Host.TapObject("closeGift");
        Host.Frame();
        // A destroyed object converts to false, so this proves the model is gone and not merely
        // hidden.
        Assert.False(gift);
        Assert.Contains(Posted, m => m is RenderCameraOff);
        Assert.Null(OpenPanel());
    }

    [Fact]
    public void AfterTheSeventhDay_NothingMoreIsGiven()
    {
        Signed(7, TimeSpan.FromDays(3));
        EnterWithHud();
        Assert.Null(OpenPanel());

        // The HUD no longer opens the panel after day seven, so it is fetched from the pool to
        // test its own refusal.
        GameObject panel = World.Current.Pool().Get(SignUI.PoolName, "UI/" + SignUI.PoolName, GameObject.Find("PetLandUI")!.transform)!;
        Host.Frame();
        TapDay(7);
        Host.Step(1.7f);

        Assert.True(panel.activeSelf);
        Assert.Equal(0, Record.goldNum);
        Assert.Equal(7, Stored().signNumStr);
    }

    [Fact]
    public void ClockAWeekAhead_GivesOneDay_ThenWaitsAWholeDayAgain()
    {
        // Seven days have passed since the last claim, yet the count rises from 1 to 2 only.
        Signed(1, TimeSpan.FromDays(7));
        EnterWithHud();
        TapDay(2);
        Host.Step(1.7f);
        Assert.Equal(2, Stored().signNumStr);

        // Still short of 24 hours since the claim, even with the seconds stepped above.
        Host.Clock.Advance(TimeSpan.FromHours(23));
        Reenter();
        Assert.Null(OpenPanel());
        // Even opened some other way the panel keeps the day's rule.
        World.Current.Pool().Get(SignUI.PoolName, "UI/" + SignUI.PoolName, GameObject.Find("PetLandUI")!.transform);
        Host.Frame();
        TapDay(3);
        Assert.Equal(2, Stored().signNumStr);
    }

    [Fact]
    public void ClaimSavedWhileTheClockWasAhead_IsTakenAsNow_AndTheNextDayOpensADayLater()
    {
        // Minus 30 days puts the last claim 30 days ahead of the clock. Entry rewrites it to now,
        // so the player waits one day and not a month.
        Signed(1, TimeSpan.FromDays(-30));
        EnterWithHud();
        Assert.Null(OpenPanel());
        Assert.Equal(DateTimeText.Write(Host.Clock.Now), Stored().signTimeStr);

        Host.Clock.Advance(TimeSpan.FromHours(25));
        Reenter();
        TapDay(2);
        Host.Step(0.5f);
        Assert.Equal(2, Stored().signNumStr);
    }

    /// <summary>
    /// Empties the pool and the containers first, so no panel from the earlier visit can be found
    /// or reused.
    /// </summary>
    private void Reenter()
    {
        World.Current.Pool().PoolClear();
        World.Current.Containers().DestroyChildren();
        EnterWithHud();
    }
}
