/*
 * Drives the gold gift panel as a player meets it, from the HUD's add-gold button through a
 * reward, the cool-down and closing. Each test starts with OpenFromHud, then moves the host's
 * clock or steps its frames before checking. Results are read from the panel itself, from the
 * messages in Posted and from the stored record. Tests of the cool-down set NextWatchTimes or the
 * clock directly, so they need no long stepping.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Platform;
using Elfling.Game.UI.GoldGift;
using Elfling.Tests.Home;

namespace Elfling.Tests.UI;

public class GoldGiftPanelTests : HudFixture
{
    private ADGoldPanel OpenFromHud()
    {
        GiftTakenToday();
        // The reward service answers at once; disabled so it does not start the title.
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        EnterWithHud();
        Host.TapObject("加金币按钮");
        return Object.FindObjectOfType<ADGoldPanel>()!;
    }

    /// <summary>
    /// Follows a fixed path, first child of the first child, so a change in the notice's hierarchy
    /// breaks the cool-down tests here.
    /// </summary>
    private Text NoticeText(ADGoldPanel panel) => panel.WaitTimesPanel!.GetChild(0).GetChild(0).GetComponent<Text>()!;

    [Fact]
    public void GoldButton_FirstRewardTap_GivesThirtyGoldThroughTheHudAndClosesThePanel()
    {
        ADGoldPanel panel = OpenFromHud();
        Assert.NotNull(panel);
        int before = Record.goldNum;

        Host.TapObject("AddButton");
        Host.Step(0.1f);

        GoldEarned gift = Assert.Single(Posted.OfType<GoldEarned>());
        Assert.Equal(30, gift.Amount);
        // The message is posted within 0.1 s, but the stored gold and the closed panel are checked
        // only after this longer wait.
        Host.Step(1.6f);
        Assert.Equal(before + 30, Stored().goldNum);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(3.2, "7")]
    [InlineData(9.5, "1")]
    public void RewardTap_DuringTheCoolDown_ShowsTheSecondsLeftAndGivesNothing(double after, string notice)
    {
        ADGoldPanel panel = OpenFromHud();
        Host.TapObject("AddButton");
        Host.Step(1.2f);
        Host.TapObject("加金币按钮");
        // Drops the GoldEarned of the first tap, so the check below speaks for the second tap
        // alone.
        Posted.Clear();

        // Takes off the 1.2 s already stepped and one frame of 1/60 s, so the tap lands that long
        // after the reward. The rows fit ten seconds rounded up: 10 - 3.2 = 6.8 shows 7, and 10 -
        // 9.5 = 0.5 shows 1.
        Host.Clock.Advance(TimeSpan.FromSeconds(after - 1.2 - 1.0 / 60));
        panel.AdButtonClick();
        Host.Step(0.1f);

        Assert.Equal(notice, NoticeText(panel).text);
        Assert.DoesNotContain(Posted, m => m is GoldEarned);
        Assert.False(panel.Canclick);
    }

    [Fact]
    public void CoolDownClock_CountsTheSecondsDown_AndItsWedgeShrinks_WhileItShows()
    {
        ADGoldPanel panel = OpenFromHud();
        panel.NextWatchTimes = Host.Clock.Now + TimeSpan.FromSeconds(6.5);
        panel.AdButtonClick();
        Host.Frame();
        Assert.Equal("7", NoticeText(panel).text);
        // With 6.5 of ten seconds left the wedge is near 0.65, and one second later near 0.55,
        // which the ranges below allow for.
        float before = panel.WaitClock!.fillAmount;

        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Host.Frame();

        Assert.Equal("6", NoticeText(panel).text);
        Assert.InRange(before, 0.6f, 0.66f);
        Assert.InRange(panel.WaitClock.fillAmount, 0.5f, 0.56f);
    }

    [Fact]
    public void CoolDown_ExactlyAtItsEnd_StillCoolsDown_AndTapsDuringTheNoticeAreIgnored()
    {
        ADGoldPanel panel = OpenFromHud();
        // The boundary case: an end time equal to now still refuses the reward.
        panel.NextWatchTimes = Host.Clock.Now;
        panel.AdButtonClick();
        Assert.False(panel.Canclick);

        // The cool-down is over by now, yet the notice still holds Canclick false, so this tap
        // posts no AdGold. After two more seconds a tap works again.
        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        panel.AdButtonClick();
        Host.Step(0.2f);
        Assert.DoesNotContain(Posted, m => m is AdGold);

        Host.Step(2f);
        Assert.True(panel.Canclick);
        panel.AdButtonClick();
        Host.Step(0.1f);
        Assert.Single(Posted, m => m is AdGold);
    }

    [Fact]
    public void CloseButton_PutsThePanelBackInItsPool()
    {
        ADGoldPanel panel = OpenFromHud();
        Host.TapObject("closeButton");
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void EscapeKey_ClosesThePanel_AndLeavesTheIslandOpen()
    {
        ADGoldPanel panel = OpenFromHud();
        Host.PressKey(KeyCode.Escape);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
    }
}
