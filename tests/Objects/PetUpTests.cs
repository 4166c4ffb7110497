/*
 * Checks the breeding machine, which takes two dropped pets and, for a right pair, makes an egg
 * when tapped. The constructor loads the save and spawns the machine; Seat then drops two pets in
 * order, and the tests step through the time limits for a lone pet, a wrong pair and an untapped
 * pair. The last tests cover the hint bubble, which shows the parents wanted for a kind not yet
 * owned.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class PetUpTests : ObjectsFixture
{
    private const string Name = "交换机父物体(Clone)";
    private readonly PetUp _machine;

    public PetUpTests()
    {
        // The save has to be loaded before its record is changed. Owning only kinds 0 to 2 leaves
        // kind 5, which pets 1001 and 1002 breed, still to be had.
        World.Current.Save().LoadInfor();
        Record.havePetIds = [0, 1, 2];
        _machine = Spawn<PetUp>(PetUpModel.Path, Vector3.zero);
        Host.Frame();
    }

    private static Date Record => World.Current.Save().date;

    private Pet Adult(int id, float x)
    {
        Pet pet = MakePet(new Vector3(x, 0f, 1f));
        // MakePet has already dressed the pet as 1001, so this second read gives it the wanted id.
        pet.PetKeepInforRead(new PetKeepInfor { id = id });
        return pet;
    }

    private void Drop(Pet pet)
    {
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
    }

    /// <summary>
    /// The order of the drops decides the seats: the first pet goes under petOneFather, the second
    /// under petTwoFather.
    /// </summary>
    private (Pet One, Pet Two) Seat(int one, int two)
    {
        Pet a = Adult(one, 2f), b = Adult(two, -2f);
        Drop(a);
        Drop(b);
        return (a, b);
    }

    /// <summary>
    /// Gives the first active effect, or -1 when none is showing.
    /// </summary>
    private int ShownEffect() => Array.FindIndex(_machine.effects, e => e.activeSelf);

    /// <summary>
    /// Both conditions matter: a pet can be let go only when it is idle and back under the pets'
    /// container.
    /// </summary>
    private static bool Free(Pet pet) => pet.status == PetStatus.Idle && pet.transform.parent == World.Current.Containers().petParent;

    [Fact]
    public void RightPair_Tapped_BreedsTheirKind_AndLetsBothPetsGo()
    {
        (Pet one, Pet two) = Seat(1001, 1002);
        Assert.Same(_machine.petOneFather, one.transform.parent);
        Assert.Same(_machine.petTwoFather, two.transform.parent);
        Assert.Equal("beUse", _machine.tag);
        Assert.Equal(PetUp.EffectRightPair, ShownEffect());

        Host.TapObject(Name);
        Assert.Equal(PetUp.EffectBreeding, ShownEffect());
        Host.Step(3.9f);
        Assert.DoesNotContain(Posted, m => m is EggCreated);
        // The egg comes between 3.9 and 4.1 s after the tap. The pets are let out only afterwards,
        // within the next 1.1 s.
        Host.Step(0.2f);

        Assert.Contains(5, Record.petEggKeepInfors);
        // The kind counts as owned from the egg onwards, before anything hatches.
        Assert.Contains(5, Record.havePetIds);
        Assert.Single(Posted.OfType<EggCreated>(), m => m.Kind == 5);
        Assert.True(World.Current.Island().buyEggMusic);
        Assert.Equal(PetUp.EffectIdle, ShownEffect());
        Host.Step(1.1f);
        Assert.True(Free(one) && Free(two));
        Assert.Equal("canUse", _machine.tag);
    }

    /// <summary>
    /// Two ways to be wrong: parents that do not match, and a matching pair whose kind 5 is already
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(1001, 1003, false)]
    [InlineData(1001, 1002, true)]
    public void WrongPair_IsThrownOutAfterThreeSeconds_WithoutAnEgg(int one, int two, bool kindAlreadyOwned)
    {
        // Must be in the record before the pets are seated, because the effect is read right after
        // the second drop.
        if (kindAlreadyOwned) Record.havePetIds.Add(5);
        (Pet a, Pet b) = Seat(one, two);
        Assert.Equal(PetUp.EffectWrongPair, ShownEffect());
        // A tap on a wrong pair must not start breeding; no egg may appear by the end.
        Host.TapObject(Name);

        Host.Step(2.9f);
        Assert.Equal(PetStatus.HeldByObject, a.status);
        Host.Step(1.3f);

        Assert.True(Free(a) && Free(b));
        Assert.DoesNotContain(Posted, m => m is EggCreated);
        Assert.Equal("canUse", _machine.tag);
    }

    [Fact]
    public void RightPair_LeftUntapped_IsThrownOutAfterSixtySeconds()
    {
        (Pet one, Pet two) = Seat(1001, 1002);

        Host.Step(59.8f);
        Assert.True(_machine.canClick);
        // 61.2 s in all: the sixty-second limit plus time for the pets to get out.
        Host.Step(1.4f);

        Assert.False(_machine.canClick);
        Assert.True(Free(one) && Free(two));
        Assert.DoesNotContain(Posted, m => m is EggCreated);
    }

    [Fact]
    public void LonePet_IsLetOutAfterThirtySeconds()
    {
        Pet pet = Adult(1001, 2f);
        Drop(pet);
        // One seat is still open, so the machine stays free for a second pet.
        Assert.Equal("canUse", _machine.tag);

        Host.Step(29.9f);
        Assert.Equal(PetStatus.HeldByObject, pet.status);
        Host.Step(1.3f);

        Assert.True(Free(pet));
        Assert.Null(_machine.petOne);
    }

    [Fact]
    public void PetWalkingUp_ByItself_IsIgnored()
    {
        Pet pet = Adult(1001, 0.5f);

        // Only a drop by the player seats a pet here; the same message on the seesaw does seat
        // one.
        Bus.Send(new PetWalkedUpToObject(Name, pet.transform));
        Host.Frame();

        Assert.NotEqual(PetStatus.HeldByObject, pet.status);
        Assert.Null(_machine.petOne);
    }

    /// <summary>
    /// A grown parent is shown by its pet picture and a missing one by its egg. With only 1002
    /// grown, its picture moves to the front and the egg of the other parent comes second. The last
    /// picture is the wanted egg, the same in each row.
    /// </summary>
    [Theory]
    [InlineData(new int[0], PetUpHint.NoParent, "UI/蛋/jinglingdan1", "UI/蛋/jinglingdan2")]
    [InlineData(new[] { 1002 }, PetUpHint.OneParent, "UI/宠物/jingling2", "UI/蛋/jinglingdan1")]
    [InlineData(new[] { 1001, 1002 }, PetUpHint.PairReady, "UI/宠物/jingling1", "UI/宠物/jingling2")]
    public void Hint_AsksForTheFirstUnownedBredKind_ByHowManyParentsAreGrown(int[] adults, int status, string first, string second)
    {
        Record.petKeepInfors = [.. adults.Select(id => new PetKeepInfor { id = id })];

        (int shown, string?[] pictures) = PetUpHint.For(World.Current.Tables().petInforArray.array, Record);

        Assert.Equal(status, shown);
        Assert.Equal(new string?[] { first, second, "UI/蛋/jinglingdan6" }, pictures);
    }

    [Fact]
    public void Hint_WithEveryBredKindOwned_IsHidden()
    {
        // Owns each index of the pet table, so no bred kind is left to ask for.
        Record.havePetIds = [.. Enumerable.Range(0, World.Current.Tables().petInforArray.array.Length)];

        _machine.HintRefresh();
        Host.Step(0.2f);

        Assert.Equal(PetUpHint.None, _machine.bubbleStatus);
        Assert.False(_machine.bubbleFather!.gameObject.activeSelf);
    }
}
