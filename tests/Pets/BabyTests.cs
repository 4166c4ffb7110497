/*
 * Checks a baby pet from arrival to adulthood. NewBaby waits out the arrival, Feed sends milk
 * addressed to one baby, and a tap on a ready baby replaces it with an adult in the scene and in
 * the record. The tests follow status: -1 while arriving, 0 when waiting for milk, 1 while
 * drinking and 3 when ready to grow up. Tests that need an earlier record fill it and call Reload
 * before they make the baby.
 */
using Elfling.Game.Art;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class BabyTests : PetsFixture
{
    private PetBaby NewBaby(int kind)
    {
        var baby = Spawn<PetBaby>("幼年体", "宠物岛/幼年体");
        baby.InforRead(kind);
        // The arrival is over within 2.1 s; until then the baby refuses milk.
        Host.Step(2.1f);
        return baby;
    }

    private void Feed(PetBaby baby)
    {
        // The message carries the baby's transform, which is how other babies can tell that the
        // milk is not for them.
        Host.World.Bus().Send(new BabyMilk(baby.transform));
        Host.Frame();
    }

    private static string? Picture(PetBaby baby, int slot) => baby.petLook!.showImage[slot]!.sprite?.name;

    [Fact]
    public void FirstBaby_IsReadyToGrowUp_AfterOneDrink()
    {
        PetBaby baby = NewBaby(0);
        Assert.Equal(0, baby.status);
        Assert.Equal("表情图片/300", Picture(baby, 0));

        Feed(baby);
        Assert.Equal(1, baby.status);
        // The last drink is still going on at 7.5 s and is over by 8.5 s.
        Host.Step(7.5f);
        Assert.Equal(1, baby.status);
        Host.Step(1f);
        Assert.Equal(3, baby.status);
        Host.Step(2.1f);
        Assert.Equal("表情图片/320", Picture(baby, 0));
        Assert.Equal(1, PointsRecorded("10020"));
        Assert.Equal(1, PointsRecorded("10600"));
    }

    [Fact]
    public void LaterBaby_NeedsTwoDrinks()
    {
        // One adult already in the record is what raises the need from one drink to two.
        Record.petKeepInfors.Add(new PetKeepInfor { id = 1001 });
        Reload();
        PetBaby baby = NewBaby(3);
        Assert.Equal(2, baby.drinkMilkNum);

        Feed(baby);
        // A drink that is not the last ends sooner: the baby is waiting again after 7.2 s.
        Host.Step(7.2f);
        Assert.Equal(0, baby.status);
        Assert.Equal("表情图片/300", Picture(baby, 0));
        Feed(baby);
        Host.Step(8.2f);
        Assert.Equal(3, baby.status);
    }

    [Fact]
    public void Milk_IsRefused_WhileArrivingOrDrinking_AndByOtherBabies()
    {
        var arriving = Spawn<PetBaby>("幼年体", "宠物岛/幼年体");
        arriving.InforRead(0);
        Feed(arriving);
        Assert.Equal(-1, arriving.status);

        // Making the second baby steps 2.1 s, which also lets the first one finish arriving.
        PetBaby other = NewBaby(1);
        Feed(arriving);
        Assert.Equal(0, other.status);
        Assert.Equal(1, arriving.status);
        Host.Step(1f);
        // Milk in the middle of a drink must not count, so point 10020 is recorded only once.
        Feed(arriving);
        Host.Step(6.5f);
        Assert.Equal(0, arriving.drinkMilkNum);
        Assert.Equal(1, PointsRecorded("10020"));
    }

    [Fact]
    public void InforRead_DressesTheBabyFromItsKind()
    {
        // Kind 17 is a later kind: horn 2 takes the part colour of scheme 18. Kind 4 keeps its horn's own colour.
        PetBaby late = NewBaby(17);
        PetBaby early = NewBaby(4);

        Assert.True(late.angles[1].activeSelf);
        Assert.True(late.ears[1].activeSelf);
        Assert.Equal(PetPalette.Part(18), HornColour(late.angles[1]));
        Assert.Equal(PetPalette.Body(18), late.body!.GetComponent<ShapeRenderer>()!.color);
        Assert.True(early.angles[0].activeSelf);
        // The body takes its scheme from kind + 1 for both babies, but the early kind's horn must
        // not take the part colour of scheme 5.
        Assert.NotEqual(PetPalette.Part(5), HornColour(early.angles[0]));
        Assert.Equal(PetPalette.Body(5), early.body!.GetComponent<ShapeRenderer>()!.color);
    }

    private static Color HornColour(GameObject horn) => horn.GetComponentInChildren<ShapeRenderer>(true)!.color;

    [Fact]
    public void TapWhenReady_GrowsUpOnce_AddingTheRecordAndRepickingTheRule()
    {
        Record.petBabyKeepInfors = [6];
        Reload();
        Assert.Equal(30, World.Current.Tables().nowRuleExcel!.idelAnimatorNeedTime);
        PetBaby baby = NewBaby(6);
        Feed(baby);
        Host.Step(8.2f);

        Host.TapObject("幼年体(Clone)");
        // The second tap comes before any time has passed and must not create a second adult.
        Host.TapObject("幼年体(Clone)");
        // Leaving right after the tap must find the adult already stored.
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out _));
        // The adult's id is 1001 plus the kind, so kind 6 becomes 1007 and leaves the list of
        // babies.
        Assert.Equal([1007], stored.petKeepInforsID);
        Assert.Empty(stored.petBabyKeepInfors);
        Host.Step(0.2f);

        PetKeepInfor adult = Assert.Single(Record.petKeepInfors);
        Assert.Equal(1007, adult.id);
        Assert.Empty(Record.petBabyKeepInfors);
        Assert.False(baby);
        Assert.Single(Object.FindObjectsOfType<Pet>());
        // The idle time was 30 with no adult in the record. A value of 31 shows that the rule was
        // picked again once the adult was added.
        Assert.Equal(31, World.Current.Tables().nowRuleExcel!.idelAnimatorNeedTime);
        Assert.Equal(1, PointsRecorded("10370"));
        AdultCreated grown = Assert.Single(Posted.OfType<AdultCreated>());
        Assert.Equal(6, grown.Kind);
    }

    [Fact]
    public void TapBeforeReady_OnlyBounces()
    {
        Record.petBabyKeepInfors = [6];
        Reload();
        PetBaby baby = NewBaby(6);

        Host.TapObject("幼年体(Clone)");
        Host.Step(0.5f);

        Assert.True(baby);
        Assert.Equal([6], Record.petBabyKeepInfors);
        // The bounce must end at RestScale, the baby's own normal size.
        Assert.Equal(PetBaby.RestScale, baby.transform.localScale.x, 4);
    }
}
