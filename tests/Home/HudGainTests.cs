/*
 * Follows gold from the moment it is earned to the moment the HUD counts it. Tests post a bus
 * message or use touch, then compare the live record, the copy that Stored parses back from
 * PlayerPrefs and the counter's text. Record and store change on the frame that delivers the
 * message, while the counter waits for the coin to land, so its expected value lags behind.
 * GiftTakenToday has to run before EnterWithHud, because the island reads that save on entry; the
 * daily gift tests skip it, since that gift is their subject.
 */
using Elfling.Game.Data;
using Elfling.Game.UI;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.MiniGames.GameChoose;
using Elfling.Game.UI.GoldGift;

namespace Elfling.Tests.Home;

public class HudGainTests : HudFixture
{
    [Fact]
    public void GoldRewards_ThreeInOneFrame_BookedAtOnce_EachShownAboutOneAndAHalfSecondsLater()
    {
        GiftTakenToday();
        EnterWithHud();
        int before = Record.goldNum;

        // Sent messages wait for the next frame, so these three are handled together and book 5 +
        // 7 + 9 = 21 at once.
        foreach (int gold in new[] { 5, 7, 9 })
            Host.World.Bus().Send(new GoldEarned(new Vector3(640f, 360f, 0f), gold));
        Host.Frame();
        Assert.Equal(3, Object.FindObjectOfType<PetLandUI>()!.transform.Cast<Transform>().Count(t => t.name == "金币(Clone)" && t.gameObject.activeSelf));
        Assert.Equal(before + 21, Record.goldNum);
        Assert.Equal(before + 21, Stored().goldNum);

        // At 1.3 s the coins are still in the air and the counter keeps its old value; by 1.7 s in
        // all they have landed.
        Host.Step(1.3f);
        Assert.Equal(before.ToString(), CounterText);
        Host.Step(0.4f);
        Assert.Equal(before + 21, Record.goldNum);
        Assert.Equal(before + 21, Stored().goldNum);
        Assert.Equal((before + 21).ToString(), CounterText);
        Assert.Equal("+9", GameObject.Find("增加金币")!.GetComponent<Text>()!.text);
    }

    // The shops go by the wallet, so gold still flying can be spent; the counter never shows a debt.
    [Fact]
    public void GoldSpentBeforeItsCoinLands_CounterShowsNoDebt_ThenWhatIsLeft()
    {
        GiftTakenToday();
        Record.goldNum = 0;
        World.Current.Save().SaveInfor();
        EnterWithHud();

        Host.World.Bus().Send(new GoldEarned(new Vector3(640f, 360f, 0f), 50));
        Host.Frame();
        Assert.True(World.Current.Wallet().TrySpendGold(30));
        // The wallet now holds 50 - 30 = 20 while a coin worth 50 is still flying, so wallet minus
        // flying gold would be -30; the counter must stop at 0.
        Host.World.Bus().Send(new GoldShown());
        Host.Frame();
        Assert.Equal("0", CounterText);

        Host.Step(1.7f);
        Assert.Equal("20", CounterText);
        Assert.Equal(20, Stored().goldNum);
    }

    [Fact]
    public void FlyingCoin_StaysUnderAnOpenPanel_UnlessThatPanelsOwnButtonGaveIt()
    {
        GiftTakenToday();
        PetLandUI ui = EnterWithHud();
        ui.GameChooseButton();
        Host.Frame();
        Transform menu = Object.FindObjectOfType<GameChoosePanel>()!.transform;

        Host.World.Bus().Send(new GoldEarned(new Vector3(640f, 360f, 0f), 5));
        Host.Frame();
        // A later sibling is drawn on top, so the coin must sit between goldFather and the open
        // menu.
        Assert.True(NewestCoin(ui).GetSiblingIndex() < menu.GetSiblingIndex());
        Assert.True(NewestCoin(ui).GetSiblingIndex() > ui.goldFather!.GetSiblingIndex());

        menu.GetComponent<GameChoosePanel>()!.CloseButtonClick();
        ui.GoldAddPanel();
        Host.Frame();
        ADGoldPanel gift = Object.FindObjectOfType<ADGoldPanel>()!;
        // Starting at the panel's own button is what lets this coin rise above the panel.
        Host.World.Bus().Send(new GoldEarned(gift.AddButton!.position, 5));
        Host.Frame();
        Assert.True(NewestCoin(ui).GetSiblingIndex() > gift.transform.GetSiblingIndex());
    }

    /// <summary>
    /// Tells coins apart by size: the newest is taken to be the active one with the smallest x
    /// scale, and with no active coin First throws.
    /// </summary>
    private static Transform NewestCoin(PetLandUI ui) =>
        ui.transform.Cast<Transform>().Where(t => t.name == "金币(Clone)" && t.gameObject.activeSelf).OrderBy(t => t.localScale.x).First();

    [Fact]
    public void TouchSweep_FingerDraggedOverTwoPieces_CollectsBothForOneGoldEach()
    {
        GiftTakenToday();
        EnterWithHud();
        int before = Record.goldNum;
        GameObject[] pieces = [.. new[] { -0.8f, 0.8f }.Select(dx =>
        {
            GameObject piece = World.Current.Pool().Get("垃圾", "other/垃圾", World.Current.Containers().effectParent)!;
            piece.transform.position = InFrontOfCamera(dx);
            return piece;
        })];
        // Both points are taken before the drag, because the view moves during it and the same
        // pieces would then project elsewhere.
        Vector2 first = Camera.main!.WorldToScreenPoint(pieces[0].transform.position + new Vector3(0f, 0.45f, 0f));
        Vector2 second = Camera.main!.WorldToScreenPoint(pieces[1].transform.position + new Vector3(0f, 0.45f, 0f));

        // The island follows the finger, so the second piece runs ahead of it; the sweep goes on past it.
        Host.Press(first);
        Host.DragTo(second + (second - first), 0.3f);
        Host.Release();
        Host.Step(2f);

        Assert.All(pieces, p => Assert.False(p.activeSelf));
        Assert.Equal(before + 2, Record.goldNum);
    }

    [Fact]
    public void Diamond_Tapped_BringsTenGold()
    {
        GiftTakenToday();
        EnterWithHud();
        int before = Record.goldNum;

        Host.World.Bus().Send(new DiamondTapped(InFrontOfCamera(0f)));
        Host.Step(1.7f);

        Assert.Equal(before + 10, Record.goldNum);
    }

    // The daily gift's time is saved at once, so its gold must be too, whatever happens while its coin flies.
    [Theory]
    [InlineData("scene change")]
    [InlineData("quit")]
    public void DailyGift_IslandLeftWhileTheCoinFlies_GoldIsAlreadyBooked(string leaving)
    {
        EnterWithHud();
        Host.Step(0.5f);
        Assert.Equal("10", CounterText);
        // Counter 10 and store 110 together show that 100 gold is booked but still in flight.
        Assert.Equal(110, Stored().goldNum);

        if (leaving == "quit") Host.World.Quit();
        else
        {
            SceneManager.LoadScene(TitleScreen.Name);
            Host.Frame();
        }

        Assert.Equal(110, Stored().goldNum);
        // Two more seconds would let a surviving coin land; 110 rather than 210 shows that nothing
        // is added a second time.
        Host.Step(2f);
        Assert.Equal(110, Record.goldNum);
    }

    [Fact]
    public void DailyGift_GameKilledWhileTheCoinFlies_TheGoldIsAlreadyOnDisk()
    {
        PlayerPrefs.Open(_folder);
        EnterWithHud();
        Host.Step(0.5f);
        Assert.Equal("10", CounterText);

        // What a kill leaves behind: the settings once the writer is done, with nothing quit or destroyed.
        PlayerPrefs.Flush();
        foreach (string file in Directory.GetFiles(_folder, SettingsStore.FileName + "*")) File.Copy(file, Path.Combine(_killed, Path.GetFileName(file)));
        // The old host is replaced without being disposed, so no shutdown step runs before the
        // copied files are loaded.
        Host = new HeadlessHost();
        PlayerPrefs.Open(_killed);

        Assert.Equal(110, World.Current.Save().date.goldNum);
    }

    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-gain-").FullName;
    private readonly string _killed = Directory.CreateTempSubdirectory("elfling-killed-").FullName;

    private static string CounterText => GameObject.Find("金币数量")!.GetComponent<Text>()!.text;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, true);
        Directory.Delete(_killed, true);
    }
}
