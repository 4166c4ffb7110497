/*
 * Plays through the egg shop by taps and checks the saved game, the posted messages and the look
 * of each cell. A test saves its starting state with AdultAndGold, enters the island and opens the
 * shop from its button, because the cells are set up from the record when the shop opens. Kinds
 * count from 0 while table rows count from 1001, so kind 5 is row 1006. Purchases go through
 * EggBuyRequest, reached either by the buy button or directly with a cell's index.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Platform;
using Elfling.Game.UI.EggShop;
using Elfling.Tests.Home;

namespace Elfling.Tests.UI;

public class EggShopTests : HudFixture
{
    /// <summary>One grown pet of kind 0 (so the shop button shows) and the given gold.</summary>
    private void AdultAndGold(int gold)
    {
        // Takes today's gift out of the way first, so that it does not come between the test and
        // the shop button.
        GiftTakenToday();
        Record.havePetIds = [0, 17];
        Record.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        Record.petKeepInforsID = [1001];
        Record.goldNum = gold;
        World.Current.Save().SaveInfor();
    }

    private EggBuyUI OpenShop()
    {
        Host.TapObject("买蛋按钮");
        Host.Frame();
        return Object.FindObjectOfType<EggBuyUI>()!;
    }

    /// <summary>
    /// Cells and rows share one index, so the row's place in the list finds the cell: kind 1 is
    /// looked up as row 1002. A kind with no row gives -1 and the indexer throws.
    /// </summary>
    private static EggGrid Cell(EggBuyUI shop, int kind) => shop.eggGrids[shop.petInforList.FindIndex(r => r.id == 1001 + kind)];

    private void TapCellPart(Component part)
    {
        // Taps the part's place on the screen, so the tap goes through the same hit test as a
        // player's.
        Host.Tap(((RectTransform)part.transform).screenRect.center);
        Host.Frame();
    }

    /// <summary>
    /// Compares by reference, which works because loading the same path again gives the same sprite
    /// object.
    /// </summary>
    private static bool Shows(EggGrid cell, string picture) => ReferenceEquals(Resources.LoadSprite(picture), cell.eggPicture!.sprite);

    [Fact]
    public void ShopButton_OpensTheShop_WithACellForEveryKindInListOrder()
    {
        AdultAndGold(0);
        EnterWithHud();
        PetInforExcel[] rows = World.Current.Tables().petInforArray.array;
        // Sends the first row to the end before the shop opens; 1002 can then come first and 1001
        // last only if the shop sorts by listNum instead of table order.
        rows[0].listNum = 99;

        EggBuyUI shop = OpenShop();

        Assert.True(World.Current.Panels().havePanel);
        // There may be more cells than kinds, but never fewer.
        Assert.True(shop.eggGrids.Count >= rows.Length);
        Assert.Equal(1002, shop.petInforList[0].id);
        Assert.Equal(1001, shop.petInforList[^1].id);
        Assert.True(Shows(shop.eggGrids[0], "UI/蛋/jinglingdan2"));
        Assert.Equal("15", shop.eggGrids[0].goldNumText!.text);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void Buy_SpendsThePrice_OnlyWhenTheGoldIsThere(int gold, bool bought)
    {
        AdultAndGold(gold);
        EnterWithHud();
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        EggBuyUI shop = OpenShop();
        EggGrid cell = Cell(shop, 1);
        // Gives the pulse time to grow; the button swells past 1.05 only when the gold covers the
        // price of 15.
        Host.Step(0.4f);
        Assert.Equal(bought, cell.buyButton!.transform.localScale.x > 1.05f);

        TapCellPart(cell.buyButton);

        Date stored = Stored();
        Assert.Equal(bought ? 0 : gold, stored.goldNum);
        Assert.Equal(bought, stored.petEggKeepInfors.Contains(1) && stored.havePetIds.Contains(1));
        Assert.Equal(bought ? 1 : 0, stored.firstBuyEgg);
        Assert.Equal(bought, Log.Exists(l => l.Text.Contains("10630")));
        Assert.Equal(bought ? 0 : 1, Posted.Count(m => m is NotEnoughGold));
        // A purchase destroys the shop, which then converts to false; a refusal leaves it open.
        Assert.Equal(!bought, shop);
        Assert.Equal(!bought, World.Current.Panels().havePanel);
        if (!bought) return;
        EggCreated egg = Assert.Single(Posted.OfType<EggCreated>(), m => m.Kind == 1);
        Assert.True(egg.FromShop);
        // The egg's object appears on the island a frame after the message.
        Host.Frame();
        Assert.Single(Active(World.Current.Containers().petParent, "宠物蛋(Clone)"));
    }

    [Fact]
    public void BoughtKind_IsOwnedOnReopening_AndCannotBeBoughtAgain()
    {
        AdultAndGold(100);
        EnterWithHud();
        EggBuyUI shop = OpenShop();
        shop.EggBuyRequest(shop.petInforList.FindIndex(r => r.id == 1002));
        Host.Frame();

        shop = OpenShop();
        EggGrid cell = Cell(shop, 1);
        Assert.False(cell.buyButton!.gameObject.activeSelf);
        Assert.True(Shows(cell, "UI/蛋/jinglingdan2"));
        // Calls the request directly, since the hidden button can no longer be tapped; the rule
        // has to hold in the purchase itself.
        shop.EggBuyRequest(shop.petInforList.FindIndex(r => r.id == 1002));
        TapCellPart(cell.eggImage!);

        // One purchase leaves 100 - 15 = 85; a second would have left 70.
        Assert.Equal(85, Stored().goldNum);
        Assert.Single(Stored().petEggKeepInfors, k => k == 1);
        Assert.True(shop);
    }

    [Theory]
    [InlineData("egg", "UI/蛋/jinglingdan2")]
    [InlineData("baby", "UI/蛋/jinglingdan2")]
    [InlineData("adult", "UI/宠物/jingling2")]
    public void OwnedKind_ShowsItsEggUntilItIsGrown(string form, string picture)
    {
        AdultAndGold(0);
        // The kind is owned in all three cases; the lists below only decide which stage of growth
        // it has reached.
        Record.havePetIds.Add(1);
        if (form == "egg") Record.petEggKeepInfors.Add(1);
        if (form == "baby") Record.petBabyKeepInfors.Add(1);
        if (form == "adult")
        {
            Record.petKeepInfors.Add(new PetKeepInfor { id = 1002 });
            Record.petKeepInforsID.Add(1002);
        }
        World.Current.Save().SaveInfor();
        EnterWithHud();

        EggGrid cell = Cell(OpenShop(), 1);

        Assert.True(Shows(cell, picture));
        Assert.False(cell.buyButton!.gameObject.activeSelf);
        Assert.Equal(Color.white, cell.eggPicture!.color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NinthCell_WearsThePadlock_OnlyWhileItsKindIsNotOwned(bool owned)
    {
        AdultAndGold(0);
        EnterWithHud();
        // Sorts the table the way the shop does to learn which kind lands in the locked cell, then
        // turns the row id into a kind.
        int ninthKind = World.Current.Tables().petInforArray.array.OrderBy(r => r.listNum).ElementAt(EggBuyUI.LockedGrid).id - 1001;
        if (owned) Record.havePetIds.Add(ninthKind);

        EggBuyUI shop = OpenShop();

        Assert.Equal(!owned, shop.eggGrids[EggBuyUI.LockedGrid].lockShow!.activeSelf);
        Assert.All(shop.eggGrids.Where((_, i) => i != EggBuyUI.LockedGrid), g => Assert.False(g.lockShow!.activeSelf));
    }

    [Fact]
    public void BredKind_IsDimmed_AndItsPictureBuysNothing()
    {
        AdultAndGold(1000);
        EnterWithHud();
        // Kind 5 comes from breeding and has no buy button, so even 1000 gold must not buy it.
        EggGrid cell = Cell(OpenShop(), 5);

        TapCellPart(cell.eggImage!);

        Assert.False(cell.buyButton!.gameObject.activeSelf);
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f, 1f), cell.eggPicture!.color);
        Assert.Equal(1000, Stored().goldNum);
    }

    [Fact]
    public void BredKind_Tapped_WobblesAndShowsItsTwoParents_AsThePlayerKnowsThem()
    {
        AdultAndGold(1000);
        EnterWithHud();
        EggGrid cell = Cell(OpenShop(), 5);
        Assert.False(cell.parentsShow!.activeSelf);

        TapCellPart(cell.eggImage!);
        Host.Step(0.05f);

        // The wobble is caught partway. DeltaAngle turns an angle such as 355 into -5, so a swing
        // to either side counts.
        Assert.NotEqual(0f, Mathf.DeltaAngle(0f, cell.eggImage!.transform.localEulerAngles.z), 1);
        Assert.True(cell.parentsShow.activeSelf);
        // The player has parent kind 0 fully grown, so its pet picture shows; kind 1 is not owned
        // and appears as an egg.
        Assert.Same(Resources.LoadSprite("UI/宠物/jingling1"), cell.parentPictures[0]!.sprite);
        Assert.Same(Resources.LoadSprite("UI/蛋/jinglingdan2"), cell.parentPictures[1]!.sprite);
        Host.Step(0.5f);
        // After another half second the picture is upright again, to three decimals.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, cell.eggImage.transform.localEulerAngles.z), 3);
    }

    [Fact]
    public void OwnedKind_Tapped_Wobbles()
    {
        AdultAndGold(0);
        EnterWithHud();
        EggGrid cell = Cell(OpenShop(), 0);

        TapCellPart(cell.eggImage!);
        Host.Step(0.05f);

        Assert.NotEqual(0f, Mathf.DeltaAngle(0f, cell.eggImage!.transform.localEulerAngles.z), 1);
    }

    [Fact]
    public void RainbowEgg_Tapped_ClosesTheShop_TurnsTheCameraToTheGiftsAndWakesTheirHint()
    {
        AdultAndGold(0);
        Record.readOpenPlayItem = ["大炮"];
        World.Current.Save().SaveInfor();
        EnterWithHud();
        GiftBox box = Object.FindObjectOfType<GiftBox>()!;
        EggBuyUI shop = OpenShop();

        TapCellPart(Cell(shop, 10).eggImage!);
        // Leaves the camera time to finish its move before its position is read.
        Host.Step(1f);

        // Tapping this egg closes the shop without a purchase, so the view of the island is free
        // for the camera.
        Assert.False(shop);
        Assert.False(World.Current.Panels().havePanel);
        Assert.Contains(Posted, m => m is EggTapped);
        Assert.Equal(-2.5f, Camera.main!.transform.position.x, 2);
        Assert.True(box.bubbleFather!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shop_ClosesFromItsButtonOrEsc_AndStaysOnTheIsland(bool escape)
    {
        AdultAndGold(0);
        EnterWithHud();
        EggBuyUI shop = OpenShop();

        if (escape) Host.PressKey(KeyCode.Escape);
        else Host.TapObject("closeButton");
        Host.Frame();

        Assert.False(shop);
        Assert.False(World.Current.Panels().havePanel);
        // Exactly one closing message, whichever way the shop was closed.
        Assert.Single(Posted, m => m is EggShopClosed);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void GoldArrivingWhileTheShopIsOpen_ShowsAtOnce_AndWakesThePulse()
    {
        AdultAndGold(10);
        EnterWithHud();
        EggBuyUI shop = OpenShop();
        EggGrid cell = Cell(shop, 1);

        // Lifts the gold from 10 to 30, past the price of 15, without reopening the shop, so the
        // open cells have to react to the change.
        World.Current.Wallet().AddGold(20);
        Host.Step(0.4f);

        Assert.Equal("30", shop.goldText!.text);
        Assert.True(cell.buyButton!.transform.localScale.x > 1.05f);
    }
}
