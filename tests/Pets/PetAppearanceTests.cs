/*
 * A pet's looks come from its PetKeepInfor record, and these tests check the way from record to
 * visible parts and back to the save. PetBorn creates and stores a record, PetKeepInforRead shows
 * one, and the dress messages change the record of a pet whose beingDressed is set. Part numbers
 * count from 1 and 0 means no part, which is why Shown returns indexes plus one. Results are
 * checked on the pet, in the Record lists and in the text stored in PlayerPrefs.
 */
using Elfling.Game.Art;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetAppearanceTests : PetsFixture
{
    private static Pet NewPet() => Spawn<Pet>("宠物", "宠物岛/宠物");

    /// <summary>
    /// Goes past PetBorn, so a test can choose part numbers and ids that no birth would have to
    /// produce.
    /// </summary>
    private static Pet Dressed(PetKeepInfor record)
    {
        Pet pet = NewPet();
        pet.PetKeepInforRead(record);
        return pet;
    }

    /// <summary>
    /// If only the third object of a list is active the result is [3], which compares directly with
    /// the number in the record.
    /// </summary>
    private static int[] Shown(List<GameObject> parts) => [.. parts.Select((p, i) => (p, i)).Where(x => x.p.activeSelf).Select(x => x.i + 1)];

    private void Post(IBusMessage message)
    {
        Host.World.Bus().Send(message);
        Host.Frame();
    }

    [Fact]
    public void PetBorn_BuildsDressesAndSavesTheRecordOfItsKind()
    {
        Pet pet = NewPet();

        pet.PetBorn(7);

        PetKeepInfor record = Assert.Single(Record.petKeepInfors);
        // The id is 1001 plus the kind, so kind 7 becomes 1008. The other tests rely on this:
        // kinds 1 and 2 are 1002 and 1003.
        Assert.Equal((1008, 3, 2, 3, 1, 8), (record.id, record.angleNum, record.earNum, record.tailNum, record.wingNum, record.bodyNum));
        Assert.Equal((0, 0, 0, 1), (record.bagNum, record.hatNum, record.glassNum, record.haveEar));
        Assert.Equal(KindRow(7).minWeight, record.minWeight);
        Assert.Equal([1008], Record.petKeepInforsID);
        Assert.Equal([3], Shown(pet.angles));
        Assert.Equal([2], Shown(pet.ears));
        Assert.Equal([3], Shown(pet.tails));
        Assert.Equal([1], Shown(pet.wings));
        Assert.InRange(pet.weight, record.minWeight, record.maxWeight);
        Assert.Contains("\"id\":1008", PlayerPrefs.GetString(KeepString.keepStr));
    }

    /// <summary>
    /// Besides the kind, the number of kinds owned decides the point: 16, 17 and 18 each have their
    /// own, and the neighbours 15 and 19 have none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "10610")]
    [InlineData(3, 16, "10501")]
    [InlineData(3, 17, "10502")]
    [InlineData(3, 18, "10503")]
    [InlineData(3, 15, null)]
    [InlineData(3, 19, null)]
    public void PetBorn_RecordsItsAnalyticsPoints(int kind, int owned, string? point)
    {
        OwnKinds(owned);

        NewPet().PetBorn(kind);

        string[] family = ["10610", "10501", "10502", "10503"];
        // Counting all four points shows that the expected one is recorded once and the others not
        // at all; a null point expects four zeros.
        Assert.Equal(family.Select(p => p == point ? 1 : 0), family.Select(PointsRecorded));
    }

    [Fact]
    public void PlainRecord_ShowsOnlyBodyEyesAndEars()
    {
        Pet pet = Dressed(new PetKeepInfor { id = 1003, angleNum = 0, tailNum = 0, earNum = 4, bodyNum = 3 });

        Assert.Equal([4], Shown(pet.ears));
        Assert.All(new[] { pet.angles, pet.tails, pet.wings, pet.backBag, pet.hats, pet.glasses }, list => Assert.Empty(Shown(list)));
        Assert.Equal(PetPalette.Body(3), pet.body!.GetComponent<ShapeRenderer>()!.color);
    }

    /// <summary>
    /// Both rows use the same horn and body number, so only the id can make the difference at the
    /// border between 1015 and 1016.
    /// </summary>
    [Theory]
    [InlineData(1015, false)]
    [InlineData(1016, true)]
    public void Horns_TakeThePartColour_OnlyFromKind1016(int id, bool painted)
    {
        Pet pet = Dressed(new PetKeepInfor { id = id, angleNum = 1, bodyNum = 6 });

        Color horn = pet.angles[0].GetComponentInChildren<ShapeRenderer>()!.color;
        Assert.Equal(painted, horn == PetPalette.Part(6));
    }

    [Fact]
    public void Reading_TheSameRecordTwice_DrawsANewWeight()
    {
        // The record holds a range and not a weight, so each reading draws again, and a pet and a
        // copy of it may weigh differently.
        var record = new PetKeepInfor { id = 1002, minWeight = 1f, maxWeight = 9f };
        Pet pet = Dressed(record);
        float first = pet.weight;

        pet.PetKeepInforRead(record);

        Assert.NotEqual(first, pet.weight);
    }

    [Fact]
    public void DressUp_ReplacesOneItemPerList_AndAHatWithoutEarsHidesThem()
    {
        Pet pet = NewPet();
        pet.PetBorn(2);
        pet.beingDressed = true;

        // Item numbers run on across the lists: 1 and 2 are glasses 1 and 2, 3 is bag 1, and 4 and
        // 5 are hats 1 and 2. The second item therefore replaces the first, while the third
        // message leaves the glasses on.
        Post(new PetDressChange(1));
        Post(new PetDressChange(2));
        Post(new PetDressChange(4));

        Assert.Equal([2], Shown(pet.glasses));
        Assert.Equal([1], Shown(pet.hats));
        Assert.Empty(Shown(pet.ears));
        PetKeepInfor saved = Assert.Single(Saved());
        Assert.Equal((2, 1, 0), (saved.glassNum, saved.hatNum, saved.haveEar));

        Post(new PetDressRemoveAll());

        Assert.Empty(Shown(pet.glasses));
        Assert.Empty(Shown(pet.hats));
        // Hiding the ears only sets haveEar to 0. earNum stays in the record, which is how the
        // same ears can return.
        Assert.Equal([pet.petKeepInfor!.earNum], Shown(pet.ears));
        saved = Assert.Single(Saved());
        Assert.Equal((0, 0, 0, 1), (saved.glassNum, saved.hatNum, saved.bagNum, saved.haveEar));
    }

    [Fact]
    public void DressUp_AfterTheRecordWasReloaded_ReplacesTheSavedRecordById()
    {
        Pet first = NewPet();
        first.PetBorn(1);
        NewPet().PetBorn(2);
        Reload(); // as when a baby grows up: the list now holds new record objects

        // The pet still holds its old record object, which is no longer in the list. The change
        // must find its place by id 1002; a search by reference would lose it or add a second
        // entry.
        first.beingDressed = true;
        Post(new PetDressChange(3));

        // New pets go to the front of the list, so the pet born first is at index 1, and dressing
        // it must not move it.
        Assert.Equal([1003, 1002], Record.petKeepInfors.Select(r => r.id));
        Assert.Equal([1003, 1002], Record.petKeepInforsID);
        Assert.Equal(1, Record.petKeepInfors[1].bagNum);
        Assert.Equal([1003, 1002], Saved().Select(r => r.id));
    }

    [Fact]
    public void DressUp_IsIgnored_ByPetsNotBeingDressed()
    {
        Pet dressed = NewPet();
        dressed.PetBorn(1);
        Pet other = NewPet();
        other.PetBorn(2);
        dressed.beingDressed = true;

        Post(new PetDressChange(4));

        Assert.Equal([1], Shown(dressed.hats));
        Assert.Empty(Shown(other.hats));
    }

    [Fact]
    public void PreviewCopy_DressesTheSharedRecord_AndTheRealPetRereadsItWhenClosed()
    {
        Pet real = NewPet();
        real.PetBorn(5);
        // The copy reads the same record object as the real pet, so dressing the copy changes the
        // data of both, but only the copy's looks.
        Pet copy = Dressed(real.petKeepInfor!);

        copy.IOSChangeClohes();
        Assert.Equal(new Vector3(0f, 0f, 4f), copy.transform.position);
        Assert.True(copy.beingDressed);
        Post(new PetDressChange(5));
        // The real pet keeps its old looks until the preview closes and it reads the record again.
        Assert.Empty(Shown(real.hats));
        Host.Step(1f);
        Assert.Equal(7, copy.status);

        Post(new PetDressClose());
        Host.Frame();

        // A destroyed object converts to false, so this checks that the preview is gone.
        Assert.False(copy);
        Assert.Equal([2], Shown(real.hats));
        Assert.Equal(2, Assert.Single(Saved()).hatNum);
    }

    /// <summary>
    /// Reads the stored text and not Record, so a change made only in memory makes the test fail.
    /// </summary>
    private static List<PetKeepInfor> Saved()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out _));
        return stored!.petKeepInfors;
    }
}
