/*
 * Checks the expression bubble over a pet: which of its two styles an expression id shows, how a
 * pop-up grows and returns to the pool, and how it keeps clear of the HUD bar. Index 0 of bgs and
 * showImage is the state style, index 1 the speech style. Direct tests call Show on a spawned
 * bubble, while the others go through PetLookShow and step the host.
 */
using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetLookTests : PetsFixture
{
    /// <summary>
    /// An empty id shows neither style, and the style not chosen keeps no picture.
    /// </summary>
    [Theory]
    [InlineData("310", true, false, "表情图片/310", null)]
    [InlineData("330", true, false, "表情图片/330", null)]
    [InlineData("100", false, true, null, "表情图片/100")]
    [InlineData("", false, false, null, null)]
    public void Show_PicksTheStyleByTheExpression(string id, bool state, bool speech, string? statePicture, string? speechPicture)
    {
        PetLook look = Spawn<PetLook>("表情展示", "宠物岛/表情展示");

        look.Show(id);

        Assert.Equal((state, speech), (look.bgs[0]!.activeSelf, look.bgs[1]!.activeSelf));
        Assert.Equal((statePicture, speechPicture), (look.showImage[0]!.sprite?.name, look.showImage[1]!.sprite?.name));
    }

    /// <summary>
    /// "0" differs from the empty id: a speech bubble already open stays open.
    /// </summary>
    [Fact]
    public void ShowZero_HidesOnlyTheStateStyle()
    {
        PetLook look = Spawn<PetLook>("表情展示", "宠物岛/表情展示");
        look.Show("100");

        look.Show("0");

        Assert.False(look.bgs[0]!.activeSelf);
        Assert.True(look.bgs[1]!.activeSelf);
    }

    [Fact]
    public void PetLookShow_PopsUpOverAnAdult_AndGoesBackToThePool()
    {
        GameObject pet = World.Current.Pool().Get("宠物", "宠物岛/宠物", null)!;

        PetLook.PetLookShow(pet.transform, "310", 2f);
        PetLook look = pet.GetComponentInChildren<PetLook>()!;
        // The bubble starts at scale zero and has grown to full size by 0.7 seconds. The next step
        // brings the total to 2.1, just past the two seconds asked for.
        Assert.Equal(0f, look.transform.localScale.x);
        Host.Step(0.7f);
        Assert.Equal(PetLook.AdultScale, look.transform.localScale.x, 5);
        Host.Step(1.4f);

        Assert.False(look.gameObject.activeSelf);
        Assert.Same(look.gameObject, World.Current.Pool().recyclePool["表情展示"].Peek());
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.97f, true)]
    public void Bubble_OverAPetNearTheTop_StaysBelowTheHudBar(float screenShare, bool moved)
    {
        // The camera looks back at the origin from ten units away, which is the depth given to
        // ScreenToWorldPoint below. The 1.2 taken off there is the height of the head above the
        // pet's root.
        Camera cam = Camera.main!;
        cam.transform.position = new Vector3(0f, 0f, 10f);
        cam.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        GameObject pet = World.Current.Pool().Get("宠物", "宠物岛/宠物", null)!;
        // Put the pet's head at the given height of the screen.
        pet.transform.position = cam.ScreenToWorldPoint(new Vector3(640f, cam.pixelHeight * screenShare, 10f)) - new Vector3(0f, 1.2f, 0f);
        PetLook.PetLookShow(pet.transform, "310", 5f);
        Host.Step(0.8f);

        Transform bubble = pet.GetComponentInChildren<PetLook>()!.bgs[0]!.transform;
        // The bubble's upper edge in screen pixels, found from its local height; half a pixel is
        // allowed for rounding.
        float top = cam.WorldToScreenPoint(bubble.TransformPoint(new Vector3(0f, bubble.GetComponent<BelowHud>()!.height, 0f))).y;
        Assert.True(top <= cam.pixelHeight * (1f - BelowHud.HudShare) + 0.5f, $"bubble top at {top}");
        // 16.8 is the resting height, which only the pet near the top edge may lose.
        Assert.Equal(moved, bubble.localPosition != new Vector3(0f, 16.8f, 0f));
    }

    [Fact]
    public void EveryExpressionTheGameShows_HasAPicture()
    {
        // Listed by hand, so a new expression is covered only once its id is added.
        int[] ids = [10, 30, 300, 310, 320, 330, 20, 40, 60, 70, 80, 90, 100, 110, 120, 130, 50, 160, 170, 180, 190, 200, 210, 220, 230, 240, 250, 260, 280, 290];
        Assert.All(ids, id => Assert.NotNull(Resources.LoadSprite("表情图片/" + id)));
    }
}
