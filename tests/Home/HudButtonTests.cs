/*
 * Drives the island's HUD as a player would: the milk bottle is dragged, buttons are tapped and
 * the escape key is pressed. The tests save a record first, enter with EnterWithHud, and then read
 * the outcome from the posted bus messages, the log or the scene flow.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

public class HudButtonTests : HudFixture
{
    private static GameObject Baby() => World.Current.Containers().petParent!.Find("幼年体(Clone)")!.gameObject;

    /// <summary>
    /// Kind 0 is both owned and listed as a baby, and the record is saved before the island is
    /// entered, so Baby can find its clone there.
    /// </summary>
    private void WithBaby()
    {
        GiftTakenToday();
        Record.havePetIds = [0];
        Record.petBabyKeepInfors = [0];
        World.Current.Save().SaveInfor();
    }

    [Fact]
    public void MilkButton_DroppedOnABaby_PostsTheFeedMessageForThatBaby()
    {
        WithBaby();
        PetLandUI ui = EnterWithHud();
        Vector3 rest = ui.milkButton!.position;

        Host.PressObject("奶瓶按钮");
        Host.DragTo(HeadlessHost.ScreenPointOf(Baby().name), 0.3f);
        Host.Release();

        BabyMilk fed = Assert.Single(Posted.OfType<BabyMilk>());
        // The message must carry this very baby's transform, not merely some baby. The button then
        // has 1.1 seconds to return to within one unit of its rest.
        Assert.Same(Baby().transform, fed.Baby);
        Host.Step(1.1f);
        Assert.True(Vector3.Distance(rest, ui.milkButton.position) < 1f);
    }

    [Fact]
    public void MilkButton_DroppedOnNothing_PostsNothing()
    {
        WithBaby();
        EnterWithHud();

        Host.PressObject("奶瓶按钮");
        Host.DragTo(new Vector2(640f, 700f), 0.3f);
        Host.Release();

        Assert.DoesNotContain(Posted, m => m is BabyMilk);
    }

    [Fact]
    public void PanelButton_PanelNotInTheGameYet_LogsOneLineAndOpensNothing()
    {
        GiftTakenToday();
        PetLandUI ui = EnterWithHud();
        // Cleared after entering, so only lines from the click are counted. A panel that is not
        // there is an ordinary line, below the warning level.
        Log.Clear();

        ui.SignButtonClick();

        Assert.Single(Log, l => l.Text.Contains("签到界面"));
        Assert.DoesNotContain(Log, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void BackButton_GoesToTheTitleThroughTheLoader()
    {
        GiftTakenToday();
        EnterWithHud();

        Host.TapObject("返回按钮");

        Assert.Equal("load", SceneManager.ActiveSceneName);
        // The loader runs first, while SceneFlow already names the title as the target and the
        // island as the scene left behind.
        Assert.Equal("star", World.Current.SceneFlow().sceneName);
        Assert.Equal("主场景", World.Current.SceneFlow().sceneLastName);
    }

    [Fact]
    public void EscapeKey_ClosesTheEggPanelFirst_ThenGoesToTheTitle()
    {
        GiftTakenToday();
        EnterWithHud();
        GameObject panel = World.Current.Pool().Get("宠物蛋减时界面", "UI/宠物蛋减时界面", Object.FindObjectOfType<Canvas>()!.transform)!;

        // One press does one thing: the first only closes the open panel and stays on the island,
        // the second leaves it.
        Host.PressKey(KeyCode.Escape);
        Host.Frame();
        Assert.False(panel.activeSelf);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);

        Host.PressKey(KeyCode.Escape);
        Host.Frame();
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal("star", World.Current.SceneFlow().sceneName);
    }
}
