/*
 * Sends island pets into the wardrobe and follows them onto the dressing stage and back.
 * EnterWithWardrobe sets up an island that owns one, IslandPet picks a pet by id and Drop reports
 * it as let go over the wardrobe. An accepted drop first hides the pet, then opens the dress panel
 * on that same pet, and closing the panel sends it out again. The remaining tests cover what must
 * not start or disturb such a visit: a second pet, a pet held elsewhere, a panel opened by the
 * button.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.UI.Dress;
using Elfling.Tests.UI;

namespace Elfling.Tests.Objects;

public class ClothesChangeTests : DressFixture
{
    private const string Name = "衣柜(Clone)";

    private ClothesChange EnterWithWardrobe()
    {
        WithAdults(100, ["衣柜"]);
        EnterWithHud();
        Host.Step(0.3f);
        return Object.FindObjectOfType<ClothesChange>()!;
    }

    /// <summary>
    /// Children without a Pet are skipped. An id that is not on the island throws here, so a wrong
    /// setup fails before the test proper.
    /// </summary>
    private static Pet IslandPet(int id) =>
        World.Current.Containers().petParent!.Cast<Transform>().Select(t => t.GetComponent<Pet>()).First(p => p is not null && p.id == id)!;

    /// <summary>
    /// Sends the message directly instead of dragging the pet, then runs a frame for the wardrobe
    /// to react.
    /// </summary>
    private void Drop(Pet pet)
    {
        Host.World.Bus().Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
    }

    [Fact]
    public void Drop_TakesThePetIn_AndBringsItOutOnTheStage_WithThePanelOpen()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet pet = IslandPet(Kind0);

        Drop(pet);
        Assert.Equal(7, pet.status);
        Assert.True(wardrobe.anim!.GetBool("move"));
        // The visit has two stages: at 1.2 seconds the door animation is over and no panel exists
        // yet, and by 2.4 the panel is open.
        Host.Step(1.2f);
        Assert.False(wardrobe.anim.GetBool("move"));
        Assert.Null(Object.FindObjectOfType<DressPanel>());

        Host.Step(1.2f);
        Assert.Contains(Posted.OfType<PetDressOpen>(), m => m.Pet == pet.transform);
        Assert.NotNull(Object.FindObjectOfType<DressPanel>());
        // The panel must dress the island's own pet and not a copy, so that the clothes stay on it
        // afterwards.
        Assert.Same(pet.transform, Object.FindObjectOfType<DressPanel>()!.player);
        Assert.True(pet.beingDressed);
        Assert.Equal(ClothesChange.PreviewSpot, pet.transform.position);
        Assert.Equal(PreviewStage.Layer, pet.gameObject.layer);
    }

    [Fact]
    public void PanelClosed_ThePetHopsOutInFrontOfTheWardrobe_InItsNewClothes()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet pet = IslandPet(Kind0);
        Drop(pet);
        Host.Step(2.5f);
        DressPanel panel = Object.FindObjectOfType<DressPanel>()!;

        TapGrid(panel, 0);
        Host.TapObject("closeButton");
        Host.Step(1.1f);

        Assert.Equal(0, pet.status);
        // Back on layer 0 from the preview layer; left there, the pet would still belong to the
        // stage.
        Assert.Equal(0, pet.gameObject.layer);
        Assert.False(wardrobe.havePet);
        Assert.True(Vector3.Distance(wardrobe.transform.position + new Vector3(0f, 0f, 1f), pet.transform.position) < 0.01f);
        Assert.True(pet.glasses[0].activeSelf);
        // The record counts from one: the first grid cell shows glasses[0] and is saved as 1.
        Assert.Equal(1, SavedRecord(Kind0).glassNum);
    }

    [Fact]
    public void SecondDrop_WhileAPetIsInside_IsIgnored()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet first = IslandPet(Kind0), second = IslandPet(1002);

        Drop(first);
        // The first pet was claimed a frame earlier, so the wardrobe must keep it and leave the
        // second one's status alone.
        Drop(second);

        Assert.Same(first, wardrobe.petControl);
        Assert.NotEqual(7, second.status);
    }

    // The wardrobe's last pet is out on the island by then, here held by another object; a preview
    // closing must not fetch it back nor let it go.
    [Fact]
    public void PreviewCopyClosed_LeavesTheWardrobesLastPetWhereItIs()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet pet = IslandPet(Kind0);
        Drop(pet);
        Host.Step(2.5f);
        Host.TapObject("closeButton");
        Host.Step(1.5f);
        // Stand gives the pet the held status 7, which stands in for another object's claim. The
        // odd position makes any move by the wardrobe visible.
        pet.Stand();
        pet.transform.position = new Vector3(2f, 0f, 0.5f);

        OpenByButton();
        Host.TapObject("closeButton");
        Host.Step(1.5f);

        Assert.Equal(new Vector3(2f, 0f, 0.5f), pet.transform.position);
        Assert.Equal(7, pet.status);
        Assert.False(wardrobe.havePet);
    }

    [Fact]
    public void DressUpButton_TappedWhileThePetGoesIn_OpensNoSecondPanel()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet pet = IslandPet(Kind0);
        Drop(pet);
        // Half a second in, the pet is taken but its panel is not open yet, which is the gap in
        // which the button could open another.
        Host.Step(0.5f);

        Host.TapObject("换装按钮");
        Host.Step(2f);

        Assert.Single(Object.FindObjectsOfType<DressPanel>());
        Assert.Same(pet.transform, Object.FindObjectOfType<DressPanel>()!.player);
        // The button's own way in would leave a pet marked isIOSChoosePet on the island; none may
        // be there.
        Assert.DoesNotContain(Host.World.Containers().petParent!.Cast<Transform>(), t => t.GetComponent<Pet>() is { isIOSChoosePet: true });
        Host.TapObject("closeButton");
        Host.Step(1.1f);
        Assert.Null(Object.FindObjectOfType<DressPanel>());
        Assert.False(wardrobe.havePet);
    }

    [Fact]
    public void Drop_OfAPetAnotherObjectHolds_IsIgnored()
    {
        ClothesChange wardrobe = EnterWithWardrobe();
        Pet pet = IslandPet(Kind0);
        // Let go over two objects at once: the other one claimed it first.
        pet.Stand();

        Drop(pet);
        // An accepted drop has its panel open by 2.4 seconds, so its absence now means the drop
        // was refused and not merely slow.
        Host.Step(2.5f);

        Assert.False(wardrobe.havePet);
        Assert.Null(Object.FindObjectOfType<DressPanel>());
    }

    [Fact]
    public void Tap_BouncesTheWardrobe_BackToItsRestingSize()
    {
        ClothesChange wardrobe = EnterWithWardrobe();

        Host.TapObject(Name);
        float smallest = 1f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            smallest = MathF.Min(smallest, wardrobe.transform.localScale.x);
        }

        Assert.Equal(0.8f, smallest, 3);
        // The wardrobe rests at 0.93 and not at 1, so a bounce that returned to full size would
        // leave it too large.
        Assert.Equal(0.93f, wardrobe.transform.localScale.x, 3);
    }
}
