/*
 * Checks the four care stations: litter box, ruler, scale and bathtub. ClaimedPet spawns a station
 * at the origin and gives it a pet by message; each test then steps through the visit and checks
 * what is shown and when the pet and the station become free, which need not be at the same
 * moment. Where a visit depends on chance, a FixedDraw is installed before the claim so that the
 * outcome is known.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Objects.Shared;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class CareStationTests : ObjectsFixture
{
    /// <summary>
    /// The station's name is cut from its path, so the path must begin with that folder: 互动组件/浴缸
    /// gives 浴缸(Clone), the name of the spawned copy that the claim has to match.
    /// </summary>
    private Pet ClaimedPet(string path, string type, Vector3 petAt)
    {
        Spawn<PetUseItem>(path, Vector3.zero);
        Pet pet = MakePet(petAt);
        SendClaim(type, path["互动组件/".Length..] + "(Clone)", pet.transform);
        Host.Frame();
        return pet;
    }

    [Theory]
    [InlineData("宠物放手触发互动", 1, 0)]
    [InlineData("宠物触发互动", 0, 1)]
    public void LitterBox_PaysOneGold_OnlyWhenThePlayerPutThePetThere_OtherwiseLeavesAPuff(string type, int gold, int puffs)
    {
        Pet pet = ClaimedPet(PetWCModel.Path, type, new Vector3(1f, 0f, 0f));
        var box = Object.FindObjectOfType<PetWC>()!;

        // The pet is held at 6.9 seconds and free at 7.1, but the box stays in use until some time
        // before 8.1.
        Host.Step(6.9f);
        Assert.Equal(7, pet.status);
        Host.Step(0.2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("beUse", box.tag);
        Assert.Equal(gold, Count<GoldEarned>());
        Assert.Equal(puffs, World.Current.Containers().effectParent!.Count(t => t.name == "垃圾处理(Clone)"));
        Assert.False(box.bianbian!.activeSelf);

        Host.Step(1f);
        Assert.Equal("canUse", box.tag);
        Assert.Equal(0, box.anim!.GetInteger("move"));
    }

    /// <summary>
    /// The drawn fraction is spread over 0.31 to 0.41 metres, so 0.5 gives 0.31 + 0.5 * 0.1 = 0.36.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.31m")]
    [InlineData(1f, "0.41m")]
    [InlineData(0.5f, "0.36m")]
    public void Ruler_ShowsAHeightBetweenItsBounds_AndHandsThePetBackAfterSixSeconds(float fraction, string shown)
    {
        Random.Source = new FixedDraw(0, fraction);
        Pet pet = ClaimedPet(TestHeighModel.Path, "宠物触发互动", new Vector3(1f, 0f, 0f));
        var ruler = Object.FindObjectOfType<TestHeigh>()!;

        Host.Step(3.2f);
        Assert.True(ruler.show!.activeSelf);
        Assert.Equal(shown, ruler.showText!.text);
        Assert.Equal(1, ruler.anim!.GetInteger("move"));

        Host.Step(2.9f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", ruler.tag);
        Assert.False(ruler.show.activeSelf);
    }

    /// <summary>
    /// The draw decides only which animation plays: 4 picks the light one and 5 the heavy one, on
    /// the scale and the pet alike.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "测体重轻", "称体重（轻）")]
    [InlineData(5, 2, "测体重重", "称体重（重）")]
    public void Scale_ShowsThePetsWeight_WhateverItsLightOrHeavyShow(int draw, int move, string petState, string scaleState)
    {
        Random.Source = new FixedDraw(draw);
        Pet pet = ClaimedPet(TestWeightModel.Path, "宠物放手触发互动", new Vector3(1f, 0f, 0f));
        var scale = Object.FindObjectOfType<TestWeight>()!;
        Assert.Equal(move, scale.anim!.GetInteger("move"));
        Assert.Equal(scaleState, scale.anim.GetCurrentAnimatorStateInfo(0).name);
        // Set after the claim has already picked the show, so the text can only match if it is
        // read from the pet and not derived from the draw.
        pet.weight = 2.35f;

        Host.Step(1.1f);
        Assert.Equal(petState, State(pet));
        Assert.Equal("2.35kg", scale.showText!.text);

        Host.Step(3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", scale.tag);
    }

    [Fact]
    public void Bathtub_ScrubsUnderWaterAndFoam_ThenSetsThePetDownInFrontAfterNinePointThreeSeconds()
    {
        Pet pet = ClaimedPet(WashModel.Path, "宠物触发互动", new Vector3(1f, 0f, 0f));
        var tub = Object.FindObjectOfType<Wash>()!;

        Host.Step(1.3f);
        Assert.Equal("浴缸搓洗", State(pet));
        Assert.All(tub.effects, e => Assert.True(e.activeSelf));
        // At 6.5 seconds water and foam are off, yet the pet stays in the tub until between 9.2
        // and 9.4.
        Host.Step(5.2f);
        Assert.All(tub.effects, e => Assert.False(e.activeSelf));

        Host.Step(2.7f);
        Assert.Equal(7, pet.status);
        Host.Step(0.2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", tub.tag);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 1.5f), pet.transform.position) < 0.01f);
    }

    /// <summary>
    /// Stations rest at different scales, so each row gives its own pair; the bathtub goes from 0.8
    /// down to 0.75 and back.
    /// </summary>
    [Theory]
    [InlineData("互动组件/浴缸", 0.75f, 0.8f)]
    [InlineData("互动组件/猫砂盆", 0.8f, 0.9f)]
    [InlineData("互动组件/身高尺", 0.9f, 1f)]
    [InlineData("互动组件/体重秤", 0.75f, 0.8f)]
    public void Tap_SqueezesEachStation_ToItsOwnSize_AndBackToWhereItRests(string path, float squeezed, float rest)
    {
        PetUseItem station = Spawn<PetUseItem>(path, Vector3.zero);
        Assert.Equal(rest, station.transform.localScale.x, 3);

        Host.TapObject(station.name);
        float smallest = rest;
        // Thirty frames must hold the whole squeeze, since the scale is checked again at rest
        // right after the loop.
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            smallest = MathF.Min(smallest, station.transform.localScale.x);
        }

        Assert.Equal(squeezed, smallest, 3);
        Assert.Equal(rest, station.transform.localScale.x, 3);
    }
}
