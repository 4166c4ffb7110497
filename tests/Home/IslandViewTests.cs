/*
 * Measures the island's scrolling in screen pixels, by projecting world points through the camera
 * with ScreenX. Larger world x lies further left on the screen, so camera coordinates alone would
 * mislead, while pixels give left and right as the player sees them. The save is prepared before
 * entry; camera limits and positions are changed on the live objects afterwards, since they exist
 * only once the island is entered.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

/// <summary>How the island moves on the screen under the player's hand, seen through the island's own camera.</summary>
public class IslandViewTests : HudFixture
{
    private static float ScreenX(Vector3 world) => Camera.main!.WorldToScreenPoint(world).x;

    private PetLandCamera EnterWithRoomBothWays()
    {
        GiftTakenToday();
        EnterWithHud();
        PetLandCamera drive = Object.FindObjectOfType<PetLandCamera>()!;
        // A range from -17 to 23 keeps both drag directions from stopping at a camera limit.
        drive.cameraMinNum = -17f;
        drive.cameralMaxNum = 23f;
        return drive;
    }

    [Fact]
    public void EveryItemOpen_TheViewsFarEnd_KeepsTheLastItemInTheOpenMiddle()
    {
        GiftTakenToday();
        Record.havePetIds = [0];
        Record.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        Record.petKeepInforsID = [1001];
        Record.openPlayItem = [.. World.Current.Tables().littleThingArray.array.Select(r => r.des)];
        World.Current.Save().SaveInfor();
        EnterWithHud();
        PetLandCamera drive = Object.FindObjectOfType<PetLandCamera>()!;
        // The largest x is the active item furthest left on the screen once the camera stands at
        // its upper limit.
        float lastItem = Object.FindObjectOfType<PetManager>()!.playItems.Where(t => t.gameObject.activeInHierarchy).Max(t => t.position.x);

        // On a screen 1280 wide the item would have to land between 640 and 1030.
        Vector3 p = Camera.main!.transform.position;
        Camera.main.transform.position = new Vector3(drive.cameralMaxNum, p.y, p.z);

        // Left of the screen's middle lies only grass: the last item stands right of it, clear of the button column.
        Assert.InRange(ScreenX(new Vector3(lastItem, 0f, -0.2f)), Screen.width / 2f, Screen.width - 250f);
    }

    [Fact]
    public void DefaultView_ShowsThePictureEasel_ClearOfTheButtons()
    {
        GiftTakenToday();
        Record.havePetIds = [0, 1, 2];
        Record.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1002 }, new PetKeepInfor { id = 1003 }];
        Record.petKeepInforsID = [1001, 1002, 1003];
        World.Current.Save().SaveInfor();
        EnterWithHud();
        // Without this check the test could pass simply because the button is hidden and covers
        // nothing.
        Assert.True(GameObject.Find("换装按钮")!.activeInHierarchy);
        Transform easel = GameObject.Find("画框")!.transform;
        Vector3 picture = Camera.main!.WorldToScreenPoint(easel.position + new Vector3(0f, 1.05f, 0f));

        Assert.InRange(picture.x, 0f, Screen.width);
        Assert.All(Object.FindObjectsOfType<Button>().Where(b => b.isActiveAndEnabled), b =>
            Assert.False(((RectTransform)b.transform).screenRect.Contains(new Vector2(picture.x, picture.y)), b.name));
    }

    [Theory]
    [InlineData(300f, 900f)]
    [InlineData(900f, 300f)]
    public void Drag_MovesTheIslandTheWayTheFingerGoes(float from, float to)
    {
        EnterWithRoomBothWays();
        // The mark is a fixed point taken at the camera's starting x, so its shift on the screen
        // is the island's movement.
        var mark = new Vector3(Camera.main!.transform.position.x, 0f, 0f);
        float before = ScreenX(mark);

        Host.Press(new Vector2(from, 200f));
        Host.DragTo(new Vector2(to, 200f), 0.5f);
        Host.Release();
        Host.Step(1.5f);

        // From 300 to 900 the sign is +1, so the mark must move right, and by more than 50 pixels
        // so that a slight drift does not count.
        Assert.True(MathF.Sign(ScreenX(mark) - before) == MathF.Sign(to - from) && MathF.Abs(ScreenX(mark) - before) > 50f,
            $"the mark went from {before} to {ScreenX(mark)}");
    }

    [Fact]
    public void HeldPet_AtTheLeftScreenEdge_BringsWhatLiesOnTheLeftIntoView()
    {
        PetLandCamera drive = EnterWithRoomBothWays();
        // Something just off the left of the screen.
        Vector3 camera = Camera.main!.transform.position;
        var offLeft = new Vector3(camera.x + 6f, 0f, 0f);
        float before = ScreenX(offLeft);
        Assert.True(before < 0f, $"the mark starts at {before}");

        // The pointer goes down near the left edge and is not released, so the edge scroll can run
        // through the whole second.
        Host.World.GetSystem<InputSystem>().PointerDown(new Vector2(40f, 300f));
        Host.Frame();
        drive.ScenesPointDown();
        Host.World.Bus().Send(new PetPressed());
        Host.Step(1f);

        Assert.InRange(ScreenX(offLeft), 100f, Screen.width / 2f);
    }
}
