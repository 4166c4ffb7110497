/*
 * Enters the whole island and checks that its furniture is in place and answers taps. Taps are
 * aimed by projecting an object's world position through the camera, so the piece has to be in
 * view with nothing in front taking the tap. Levels are raised on the live record after entry,
 * while the save that shapes the island is written before it.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Objects;

namespace Elfling.Tests.Home;

/// <summary>The tap furniture as the island places it, tapped through the island's own camera and HUD.</summary>
public class IslandFurnitureTests : HudFixture
{
    [Fact]
    public void Island_PlacesEveryPieceOfFurniture_AndTheTrophies_FromTheirOwnTemplates()
    {
        GiftTakenToday();
        EnterWithHud();
        PetManager manager = Object.FindObjectOfType<PetManager>()!;

        Type[] pieces = [typeof(HomeTree), typeof(MoveTree), typeof(Watering), typeof(Window), typeof(Chairs), typeof(Vase), typeof(lanzi), typeof(Game.Objects.Storage), typeof(BinXiang), typeof(ShuiJing), typeof(Fire), typeof(Pictrue)];
        Transform furniture = GameObject.Find("家具")!.transform;
        Assert.Equal(pieces.Length, furniture.childCount);
        // Exactly one child must match each type, inactive components included; with the equal
        // child count this catches missing, doubled and extra pieces.
        Assert.All(pieces, type => Assert.Single(furniture, piece => piece.GetComponentsInChildren<MonoBehaviour>(true).Any(type.IsInstanceOfType)));
        Assert.NotNull(manager.shouYingji!.GetComponent<Radio>());
        Assert.All(manager.reward, cup => Assert.NotNull(cup.GetComponent<Trophy>()));
    }

    [Fact]
    public void HangingBasket_SeenThroughTheSwingsFrame_TakesTheTapsOnItself()
    {
        GiftTakenToday();
        Record.openPlayItem = ["秋千"];
        World.Current.Save().SaveInfor();
        EnterWithHud();
        Record.petFlyLv = lanzi.Level;
        lanzi basket = Object.FindObjectOfType<lanzi>()!;
        Assert.NotNull(GameObject.Find("秋千(Clone)"));

        Host.Tap(Camera.main!.WorldToScreenPoint(basket.transform.Find("样子/篮")!.position));

        // A cleared Canclick shows that the basket itself got the tap and not the swing.
        Assert.False(basket.Canclick);
    }

    [Fact]
    public void TreeHouseInView_TappedPastTheThirdFlightLevel_FliesItsCoinIntoTheCounter()
    {
        GiftTakenToday();
        EnterWithHud();
        Record.petFlyLv = 4;
        // A fixed draw makes the tap's outcome repeatable, here one coin worth 1 gold.
        Random.Source = new Objects.FixedDraw(0);
        int gold = Record.goldNum;

        Vector2 onScreen = HeadlessHost.ScreenPointOf("树屋");
        Assert.InRange(onScreen.x, 0f, Screen.width);
        Host.Tap(onScreen);
        Host.Step(8f);

        Assert.Single(Posted, m => m is GoldEarned);
        Assert.Equal(gold + 1, Record.goldNum);
    }
}
