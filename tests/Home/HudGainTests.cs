using Elfling.Game.Data;
using Elfling.Game.UI;
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

public class HudGainTests : HudFixture
{
    [Fact]
    public void GoldRewards_ThreeInOneFrame_EachBookedAboutOneAndAHalfSecondsLater()
    {
        GiftTakenToday();
        EnterWithHud();
        int before = Record.goldNum;

        foreach (int gold in new[] { 5, 7, 9 })
            Host.World.Bus().Send(new GoldEarned(new Vector3(640f, 360f, 0f), gold));
        Host.Frame();
        Assert.Equal(3, Object.FindObjectOfType<PetLandUI>()!.transform.Cast<Transform>().Count(t => t.name == "金币(Clone)" && t.gameObject.activeSelf));

        Host.Step(1.3f);
        Assert.Equal(before, Record.goldNum);
        Host.Step(0.4f);
        Assert.Equal(before + 21, Record.goldNum);
        Assert.Equal(before + 21, Stored().goldNum);
        Assert.Equal((before + 21).ToString(), GameObject.Find("金币数量")!.GetComponent<Text>()!.text);
        Assert.Equal("+9", GameObject.Find("增加金币")!.GetComponent<Text>()!.text);
    }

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

    // The daily gift's time is saved at once, so its coin must count even if the island goes away mid-flight.
    [Theory]
    [InlineData("scene change")]
    [InlineData("quit")]
    public void DailyGift_IslandLeftWhileTheCoinFlies_GoldIsStillBooked(string leaving)
    {
        EnterWithHud();
        Host.Step(0.5f);
        Assert.Equal(100, World.Current.Wallet().HeldGold);

        if (leaving == "quit") Host.World.Quit();
        else
        {
            SceneManager.LoadScene(TitleScreen.Name);
            Host.Frame();
        }

        Assert.Equal(110, Stored().goldNum);
        Host.Step(2f);
        Assert.Equal(110, Record.goldNum);
    }
}
