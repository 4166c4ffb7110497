/*
 * Plays the gift boxes, the gift at the island's left lock and the diamond through real presses on
 * the screen. Waiting saves a record, EnterIsland builds the scene from it, and the Tap helpers
 * turn a world position into a pointer press and release. An item waits in readOpenPlayItem and
 * stands in openPlayItem once its box is unpacked. Several tests also send bus messages or record
 * the posted ones to see what a tap sets off.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.GameChoose;

namespace Elfling.Tests.Home;

public class GiftTests : HomeFixture
{
    /// <summary>One grown pet and the items waiting in their boxes.</summary>
    private void Waiting(params string[] items)
    {
        // Called without items this leaves no box on the island, which the lock and diamond tests
        // want. The record is saved last, so it is complete before a test enters the island.
        SaveRecord data = FreshStore();
        data.date.havePetIds = [0];
        data.date.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        data.date.petKeepInforsID = [1001];
        data.date.readOpenPlayItem = [.. items];
        // Signed in today, so no sign-in panel covers the island once more kinds are owned.
        data.date.signTimeStr = DateTimeText.Write(Host.Clock.Now);
        data.SaveInfor();
    }

    /// <summary>
    /// Boxes carry the name of their item. Single throws when a box is missing or there twice, so a
    /// wrong setup fails here.
    /// </summary>
    private static GiftBox Box(string item) => Object.FindObjectsOfType<GiftBox>().Single(b => b.name == item);

    /// <summary>
    /// The tap goes 0.35 above the object's origin, to land on its body rather than its foot.
    /// </summary>
    private void TapBox(Component box) => Tap(box.transform.position + new Vector3(0f, 0.35f, 0f));

    private void Tap(Vector3 world)
    {
        Vector3 screen = Camera.main!.WorldToScreenPoint(world);
        InputSystem input = Host.World.GetSystem<InputSystem>();
        // Press and release each get a frame of their own, so the game sees the pointer go down
        // before it comes up.
        input.PointerDown(screen);
        Host.Frame();
        input.PointerUp(screen);
        Host.Frame();
    }

    [Theory]
    [InlineData("大炮", new[] { 180 })]
    [InlineData("沙发二", new int[0])]
    public void Unpacking_RecordsTheItemsPicture_OnlyForItemsInThePictureTable(string item, int[] pictures)
    {
        Waiting(item);
        EnterIsland();
        GiftBox box = Box(item);
        // A waiting box stays shut when tapped, as the locked-box test shows with this same item.
        // After this call one tap unpacks it.
        box.Infor(1);

        TapBox(box);

        // A destroyed engine object counts as false, so this asks whether the box is gone, not
        // whether the variable is null.
        Assert.False(box);
        Assert.Equal(pictures, Record.petCanShowItemPic);
        Assert.Equal([item], Record.openPlayItem);
    }

    [Fact]
    public void LockedBox_NeverUnpacks_AndASecondTapWhileItsBubbleIsUpChangesNothing()
    {
        Waiting("大炮");
        EnterIsland();
        GiftBox box = Box("大炮");
        Assert.True(box.suo!.activeSelf);
        Vector3 rest = box.transform.localScale;
        // A locked box must keep its scale while it stands there untouched.
        Host.Step(0.4f);
        Assert.Equal(rest, box.transform.localScale);

        TapBox(box);
        Host.Step(1f);
        TapBox(box);
        // The checks below come about 7.8 seconds after the first tap and 6.8 after the second. By
        // then the bubble is hidden, bubbleCanShow is true again and the item is still waiting.
        Host.Step(6.8f);

        Assert.True(box);
        Assert.Equal(["大炮"], Record.readOpenPlayItem);
        Assert.False(box.bubbleFather!.gameObject.activeSelf);
        Assert.True(box.bubbleCanShow);
    }

    [Theory]
    [InlineData(false, "UI/蛋/jinglingdan5", "UI/蛋/jinglingdan8")]
    [InlineData(true, "UI/宠物/jingling5", "UI/宠物/jingling8")]
    public void LockedBoxBubble_ShowsTheRainbowElfsParents_AsPetsOnceGrown(bool grown, string first, string second)
    {
        Waiting("大炮");
        if (grown)
        {
            // Kinds 4 and 7 have the grown ids 1005 and 1008, and their pictures end in 5 and 8.
            // Without these entries the bubble shows the eggs with the same numbers. The lists are
            // saved again because Waiting has already written the record.
            Record.havePetIds.AddRange([4, 7]);
            Record.petKeepInfors.AddRange([new PetKeepInfor { id = 1005 }, new PetKeepInfor { id = 1008 }]);
            Record.petKeepInforsID.AddRange([1005, 1008]);
            World.Current.Save().SaveInfor();
        }
        EnterIsland();
        GiftBox box = Box("大炮");

        TapBox(box);

        Assert.Same(Resources.LoadSprite(first), box.bubbleImages[0].sprite);
        Assert.Same(Resources.LoadSprite(second), box.bubbleImages[1].sprite);
    }

    [Fact]
    public void EggShopHint_EveryBoxWiggles_ButOnlyTheOneNearestTheMiddleTellsItsHint()
    {
        Waiting("大炮", "蹦床", "沙发二");
        EnterIsland();
        GiftBox[] boxes = Object.FindObjectsOfType<GiftBox>();
        Assert.Equal(3, boxes.Length);

        Host.World.Bus().Send(new EggTapped());
        Host.Step(1.2f);

        // Finds the expected box independently of the game: the one whose screen x is nearest to
        // half the screen width.
        GiftBox middle = boxes.MinBy(b => MathF.Abs(Camera.main!.WorldToScreenPoint(b.transform.position).x - Screen.width / 2f))!;
        Assert.Equal([middle], boxes.Where(b => b.bubbleFather!.gameObject.activeSelf));
        Assert.All(boxes.Where(b => b != middle), b => Assert.True(b.bubbleCanShow));
        // The flag is opened by hand so that it cannot hold back the second BubbleShow. Even then
        // only one bubble may be up among the three boxes.
        middle.bubbleCanShow = true;
        middle.BubbleShow();
        Assert.Single(boxes, b => b.bubbleFather!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.99f, 0.45f)]
    [InlineData(0.96f, 0.25f)]
    [InlineData(0.1f, 0.8f)]
    public void LockedBoxBubble_NeverCoversAButton(float screenX, float screenY)
    {
        Waiting("大炮");
        EnterIsland();
        Camera cam = Camera.main!;
        GiftBox box = Box("大炮");
        // The depth from the camera is kept, so the box moves across the screen to the wanted
        // point without coming nearer or going further away.
        float depth = cam.WorldToScreenPoint(box.transform.position).z;
        box.transform.position = cam.ScreenToWorldPoint(new Vector3(screenX * Screen.width, screenY * Screen.height, depth));

        box.BubbleShow();
        Host.Step(2f);

        Transform big = box.bubbles[^1];
        Vector3 c = cam.WorldToScreenPoint(big.position);
        // Measures the bubble's radius in pixels by projecting a second point 0.55 scaled units to
        // the camera's right. With the centre at x 640 and that point at 700, r is 60 and the
        // square runs from 580 to 700.
        float r = MathF.Abs(cam.WorldToScreenPoint(big.position + cam.transform.right * 0.55f * big.lossyScale.x).x - c.x);
        var bubble = new Rect(c.x - r, c.y - r, 2f * r, 2f * r);
        Assert.All(Object.FindObjectsOfType<Button>().Where(b => b.isActiveAndEnabled), b =>
        {
            Rect button = ((RectTransform)b.transform).screenRect;
            // Two rectangles are apart when one ends before the other begins on either axis;
            // touching edges still count as apart. The square is larger than the round bubble, so
            // the check is on the strict side.
            bool apart = button.xMax <= bubble.xMin || bubble.xMax <= button.xMin || button.yMax <= bubble.yMin || bubble.yMax <= button.yMin;
            Assert.True(apart, b.name);
        });
    }

    [Fact]
    public void RainbowEgg_UnpacksEveryBoxOnTheIsland_ALittleLater()
    {
        Waiting("大炮", "蹦床");
        PetManager manager = EnterIsland();

        Host.World.Bus().Send(new EggCreated(10));
        Host.Step(0.7f);
        // The boxes are still there 0.7 seconds after the message and gone at 0.9, so the
        // unpacking must fall between the two.
        Assert.Equal(2, Object.FindObjectsOfType<GiftBox>().Length);
        Host.Step(0.2f);

        Assert.Empty(Object.FindObjectsOfType<GiftBox>());
        // Sorted before comparing, since the order in which the boxes are unpacked does not
        // matter.
        Assert.Equal(["大炮", "蹦床"], Record.openPlayItem.Order());
        Assert.Empty(Record.readOpenPlayItem);
        Assert.All(["大炮", "蹦床"], item => Assert.True(manager.playItems.First(t => t.name == item).gameObject.activeSelf));
    }

    /// <summary>
    /// One number below and one far above the looks; both must leave exactly one model active
    /// instead of none.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void BoxWithAnUnknownLook_StillShowsABox(int look)
    {
        Waiting("蹦床");
        EnterIsland();
        GiftBox box = Box("蹦床");

        box.Infor(look);

        Assert.Single(box.showBoxs, m => m.activeSelf);
    }

    [Fact]
    public void LockGift_TappedAgainWhileTheGameChoiceIsUp_PostsNothingMore()
    {
        Waiting();
        PetManager manager = EnterIsland();
        var posted = new List<IBusMessage>();
        Framework.MessageRecorder recorder = Framework.MessageRecorder.Make("recorder");
        // Recording starts after the island has loaded, so messages from entering the scene are
        // not in the list.
        recorder.OnMessage = posted.Add;

        TapLockGift(manager);
        TapLockGift(manager);

        // Two taps, one message: the second finds the game choice already up. Lock 0 is the left
        // one, whose gift TapLockGift taps.
        SceneLockTapped open = Assert.Single(posted.OfType<SceneLockTapped>());
        Assert.Equal(0, open.Lock);
        Assert.True(World.Current.Panels().ShowGamingPanel);
    }

    [Fact]
    public void LockGift_AfterAGameStartedFromItsMenu_OpensTheMenuAgain()
    {
        Waiting();
        TapLockGift(EnterIsland());
        Host.Frame();
        Object.FindObjectOfType<GameChoosePanel>()!.GameChoose(0);
        Host.Step(3f);
        Assert.Equal(MiniGame.SpriteFlight, SceneManager.ActiveSceneName);
        MiniGameFlow.BackToMainScene(Host.World);
        Host.Step(3f);
        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
        var posted = new List<IBusMessage>();
        Framework.MessageRecorder.Make("recorder").OnMessage = posted.Add;

        // The island has been loaded anew since the first tap, so its manager has to be looked up
        // again.
        TapLockGift(Object.FindObjectOfType<PetManager>()!);
        Host.Frame();

        Assert.Single(posted.OfType<SceneLockTapped>());
        Assert.NotNull(Object.FindObjectOfType<GameChoosePanel>());
    }

    // Brings the left lock's gift to the middle of the view and taps its left side, clear of the gate
    // behind it (the gate answers presses of its own).
    private void TapLockGift(PetManager manager)
    {
        // The island's opening camera glide ends first.
        Host.Step(1.5f);
        Transform gift = manager.leftLock!.GetChild(1);
        PetLandCamera view = Object.FindObjectOfType<PetLandCamera>()!;
        Transform camera = Camera.main!.transform;
        camera.position = new Vector3(gift.position.x, camera.position.y, camera.position.z);
        // The camera script keeps its own place on the path. It is set to match the position given
        // by hand, so script and camera agree before the tap.
        view.currCameraValue = CameraSplineManager.Of(Host.World)!.GetPointByPos(camera.position);
        Tap(gift.position + new Vector3(-0.25f, 0.3f, 0f));
    }

    [Fact]
    public void Diamond_ShowsOneLook_AndATapCollectsIt()
    {
        Waiting();
        // A born time two hours back is enough for one diamond to be waiting when the island
        // opens.
        Record.diamondBornTime = DateTimeText.Write(Host.Clock.Now.AddHours(-2));
        World.Current.Save().SaveInfor();
        EnterIsland();
        DiamondClick diamond = Assert.Single(Object.FindObjectsOfType<DiamondClick>());
        Assert.Single(diamond.shows, s => s.activeSelf);
        float turn = diamond.stone!.localEulerAngles.y;
        Host.Step(0.5f);
        // The stone turns 10 degrees in half a second. DeltaAngle copes with the wrap at 360, so a
        // turn from 355 to 5 also counts as 10.
        Assert.Equal(10f, Mathf.DeltaAngle(turn, diamond.stone.localEulerAngles.y), 1);

        TapBox(diamond);

        Assert.False(diamond.gameObject.activeSelf);
        // Collecting sets the born time to now, which starts the wait for the next diamond.
        Assert.Equal(DateTimeText.Write(Host.Clock.Now), Record.diamondBornTime);
    }
}
