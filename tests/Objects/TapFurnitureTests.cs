/*
 * Checks the furniture that answers a tap or a press with a short show, and the gold or food that
 * some of it pays. Place spawns a piece and runs one frame, the test taps it by object name, and
 * time is stepped to either side of the moment of payment. FixedDraw replaces the random source,
 * so each row picks its outcome; the rows sit at the edges of the winning range. Some pieces
 * answer only from a certain petFlyLv in the save, so their tests set it before placing them.
 * Payments are counted from the messages posted.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class TapFurnitureTests : ObjectsFixture
{
    /// <summary>
    /// Counts payment messages and not the amount paid, so 1 means one payment.
    /// </summary>
    private int Gold => Count<GoldEarned>();

    private T Place<T>(string path, Vector3? at = null) where T : Component
    {
        T item = Spawn<T>(path, at ?? Vector3.zero);
        // The frame lets the piece finish its start-up before anything taps it.
        Host.Frame();
        return item;
    }

    // Whether the piece took the tap: its click flag is down while it reacts.
    private static bool Reacting(Component item) => item switch
    {
        HomeTree h => !h.CanClick,
        Watering w => !w.CanClick,
        lanzi l => !l.Canclick,
        ShuiJing s => !s.canClick,
        Fire f => !f.CanClick,
        _ => throw new ArgumentException(item.GetType().Name),
    };

    /// <summary>
    /// Each piece has two rows, one level below its gate and one on it. The home tree, for example,
    /// refuses at 3 and answers at 4, while the watering spot already answers at 3.
    /// </summary>
    public static TheoryData<string, int, bool> GatedPieces => new()
    {
        { HomeTreeModel.Path, 3, false }, { HomeTreeModel.Path, 4, true },
        { WateringModel.Path, 2, false }, { WateringModel.Path, 3, true },
        { "家具/吊篮", 3, false }, { "家具/吊篮", 4, true },
        { ShuiJingModel.Path, 2, false }, { ShuiJingModel.Path, 3, true },
        { FireModel.Path, 3, false }, { FireModel.Path, 4, true },
    };

    [Theory]
    [MemberData(nameof(GatedPieces))]
    public void GatedPieces_AnswerOnlyPastTheirSpriteFlightLevel(string path, int flyLevel, bool answers)
    {
        World.Current.Save().date.petFlyLv = flyLevel;
        // The basket's script sits on a child, the others on the root of the spawned object. The
        // type differs from row to row, so the piece is placed as a Transform and its script
        // looked up afterwards.
        Component piece = path == "家具/吊篮" ? Place<Transform>(path).GetComponentInChildren<lanzi>()! : Place<Transform>(path).GetComponents<MonoBehaviour>().First(c => c is HomeTree or Watering or ShuiJing or Fire);

        Host.TapObject(piece.name);
        // 0.2 s falls inside the reaction, and also inside the small squeeze of a refused tap.
        Host.Step(0.2f);

        Assert.Equal(answers, Reacting(piece));
        // A refused tap still shows: the piece gives a little squeeze and comes back.
        if (!answers) Assert.True(piece.transform.localScale.x < 1f);
        // Seven seconds outlasts the reaction of each piece in the table, so whether it answered
        // or refused, it must be ready again and back at full size.
        Host.Step(7f);
        Assert.False(Reacting(piece));
        Assert.Equal(Vector3.one, piece.transform.localScale);
    }

    [Fact]
    public void SwayingTree_IgnoresTapsDuringItsSway_AndPaysFromItsCrownAtTheEnd()
    {
        Random.Source = new FixedDraw(0);
        MoveTree tree = Place<MoveTree>(MoveTreeModel.Path);

        Host.TapObject(tree.name);
        Host.Step(1f);
        // This tap comes one second into the sway. Had it restarted the sway, the payment expected
        // at 3.9 s would come about a second late.
        Host.TapObject(tree.name);
        Host.Step(2.7f);
        Assert.Equal(0, Gold);
        Assert.False(tree.Canclick);

        Host.Step(0.2f);
        Assert.Equal(1, Gold);
        Assert.True(tree.Canclick);
        // Four more seconds would bring out a second payment if the ignored tap had been kept for
        // later.
        Host.Step(4f);
        Assert.Equal(1, Gold);
    }

    [Fact]
    public void TreeHouse_ShowsItsDragon_AndPaysOneGoldWhenTheDoorHasShut()
    {
        // Level 4 is the lowest at which the tree house answers, as the table of gated pieces
        // shows.
        World.Current.Save().date.petFlyLv = 4;
        HomeTree house = Place<HomeTree>(HomeTreeModel.Path);

        Host.TapObject(house.name);
        Host.Step(1.2f);
        Assert.True(house.dragonanims!.gameObject.activeSelf);
        Assert.Equal("stand2", house.dragonanims.AnimationState.currentAnimation);
        // At 5.4 s the dragon is hidden again but nothing is paid yet; the gold belongs to the
        // door's closing, within the next second.
        Host.Step(4.2f);
        Assert.False(house.dragonanims.gameObject.activeSelf);
        Assert.Equal(0, Gold);

        Host.Step(1f);
        Assert.Equal(1, Gold);
        Assert.True(house.CanClick);
        Assert.Equal("树屋普通", house.anim!.GetCurrentAnimatorStateInfo(0).name);
    }

    /// <summary>
    /// Draws 0 to 5 win, six out of ten, so 5 is the last winner and 6 the first loser. The same
    /// draw also chooses which of the two clips plays.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void Chairs_PayOnSixDrawsInTen_AtTheTap(int draw, int gold)
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Random.Source = new FixedDraw(draw);
        Chairs chairs = Place<Chairs>(ChairsModel.Path);

        Host.TapObject(chairs.name);
        Host.Frame();

        Assert.Equal(gold, Gold);
        Assert.Equal(gold == 1 ? "点击展示2" : "点击展示1", chairs.anim!.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(Log.Exists(l => l.Contains("10210")));
        Host.Step(0.5f);
        // The chairs' normal scale is RestSize, so the end of the bounce is compared with that and
        // not with 1.
        Assert.Equal(Chairs.RestSize, chairs.transform.localScale.x, 3);
    }

    /// <summary>
    /// A chance of 0.25 means a draw below 25: 24 pays and 25 does not.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 0)]
    public void Trophy_WithAQuarterChance_PaysWhenTheDrawIsBelowTwentyFive(int draw, int gold)
    {
        Random.Source = new FixedDraw(draw);
        Trophy trophy = Place<Trophy>(TrophyModel.Path);
        // The chance is set after the trophy has started, so the trophy has to read it at the tap
        // or later.
        trophy.Probability = 0.25f;

        Host.TapObject(trophy.name);
        Host.Step(0.1f);
        Assert.True(trophy.Effcet!.activeSelf);
        // 0.1 + 3.3 s is just before the payment, so even the winning row has no gold yet. The 0.2
        // s step below crosses it.
        Host.Step(3.3f);
        Assert.Equal(0, Gold);

        Host.Step(0.2f);
        Assert.Equal(gold, Gold);
        Assert.False(trophy.Effcet.activeSelf);
        Assert.Equal(Trophy.RestSize, trophy.transform.localScale.x, 4);
    }

    /// <summary>
    /// Here the high draws win, the other way round from the chairs: 6 to 9 pay, and 5 is the last
    /// loser.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void Vase_IgnoresItsFirstTwoSeconds_ThenPaysOnFourDrawsInTen(int draw, int gold)
    {
        Random.Source = new FixedDraw(draw);
        Vase vase = Place<Vase>(VaseModel.Path);

        // This tap comes right after placing, while the vase does not listen yet, so its idle clip
        // must go on.
        Host.TapObject(vase.name);
        Host.Frame();
        Assert.Equal("待机", vase.anim!.GetCurrentAnimatorStateInfo(0).name);

        Host.Step(2f);
        Host.TapObject(vase.name);
        Host.Frame();
        Assert.Equal("点击", vase.anim.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(gold, Gold);
        // A tap during the click clip must not pay again. The winning row proves it, as its count
        // stays at 1.
        Host.TapObject(vase.name);
        Host.Frame();
        Assert.Equal(gold, Gold);
    }

    /// <summary>
    /// Going up, draw 1 is the last that pays gold, 2 and 3 give food, and 4 is the first that
    /// gives nothing. One opening never gives both.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 0)]
    public void Fridge_PaysGoldOnTwoDrawsInEight_AndFoodOnTwoMore(int draw, int gold, int food)
    {
        Random.Source = new FixedDraw(draw);
        BinXiang fridge = Place<BinXiang>(BinXiangModel.Path);

        // Open is called directly, so the reward is tested without depending on where a tap lands.
        fridge.Open(0);
        Host.Frame();

        Assert.Equal(gold, Gold);
        Assert.Equal(food, Count<FoodEarned>());
    }

    [Fact]
    public void Fridge_Doors_FollowTheirTable_AndTheFridgeRestsBetweenTaps()
    {
        BinXiang fridge = Place<BinXiang>(BinXiangModel.Path);
        // The rows share one fridge, so their order matters. Pressing the part that is open sets
        // the state to 0, and any other press sets it to part + 1: row two takes part 0 from state
        // 2 to 1, and row three takes it from 1 to 0.
        var steps = new (int Part, int State, int Move, string Played)[]
        {
            (1, 2, 2, "关门"),
            (0, 1, 2, "上门开"),
            (0, 0, 0, "上门开"),
            (0, 1, 1, "上门开"),
            (1, 2, 1, "下门开"),
            (1, 0, 0, "下门开"),
        };
        foreach ((int part, int state, int move, string played) in steps)
        {
            fridge.Open(part);
            Assert.Equal(state, fridge.animatorNum);
            Assert.Equal(move, fridge.animator!.GetInteger("move"));
            Assert.Equal(played, fridge.animator.GetCurrentAnimatorStateInfo(0).name);
            // Pressing the other part straight away must change nothing, because the fridge is
            // still resting. The 1.5 s below end that rest for the next row.
            fridge.Open(1 - part);
            Assert.Equal(state, fridge.animatorNum);
            Host.Step(1.5f);
        }
    }

    [Fact]
    public void Fridge_TappedOnItsUpperDoor_OpensThatDoor()
    {
        BinXiang fridge = Place<BinXiang>(BinXiangModel.Path);

        // The tap goes to the door's own object, not to the fridge, so this also covers the way
        // from door to fridge. State 1 is the upper door.
        Host.TapObject("上门");
        Host.Step(0.5f);

        Assert.Equal(1, fridge.animatorNum);
        Assert.NotEqual(0f, Mathf.DeltaAngle(0f, fridge.transform.Find("上门")!.localEulerAngles.y), 1);
    }

    [Fact]
    public void Drawer_SlidesOutAndBack_AndEachPressPlaysTheClipThePressBeforeChose()
    {
        Game.Objects.Storage drawer = Place<Transform>("家具/抽屉", new Vector3(0f, 0f, Game.Objects.Storage.ClosedZ)).GetComponentInChildren<Game.Objects.Storage>()!;
        AudioSource source = drawer.audioSource!;
        // The clip the drawer was made with is what the first press has to play, since no earlier
        // press has chosen one.
        AudioClip made = source.clip!;

        Random.Source = new FixedDraw(0);
        Host.PressObject("抽屉");
        Host.Release();
        Assert.Same(made, source.clip);
        Host.Step(0.6f);
        Assert.Equal(Game.Objects.Storage.OpenZ, drawer.transform.position.z, 3);
        // 2.1 s after the press, draw 0 has paid and put clip 0 in place, ready for the next
        // press.
        Host.Step(1.5f);
        Assert.Equal(1, Gold);
        Assert.Same(drawer.audioClips[0], source.clip);

        Host.Step(2.5f);
        Assert.Equal(Game.Objects.Storage.ClosedZ, drawer.transform.position.z, 3);
        Random.Source = new FixedDraw(1);
        Host.PressObject("抽屉");
        Host.Release();
        // 4.6 s is the same full slide out and back as the first time. Draw 1 leaves the gold at 1
        // but still changes the clip.
        Host.Step(4.6f);
        Assert.Equal(1, Gold);
        Assert.Same(drawer.audioClips[1], source.clip);
    }

    /// <summary>
    /// The draw picks the item shown: 6 brings up item 1, the coin, which alone pays here; 5 brings
    /// item 0 and 3 brings item 2.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 1)]
    [InlineData(5, 0, 0)]
    [InlineData(3, 2, 0)]
    public void Well_BringsUpACatch_AndPaysForTheCoinTwoSecondsLater(int draw, int shown, int gold)
    {
        World.Current.Save().date.petFlyLv = 3;
        Random.Source = new FixedDraw(draw);
        ShuiJing well = Place<ShuiJing>(ShuiJingModel.Path);

        Host.TapObject(well.name);
        Host.Step(1.9f);
        Assert.True(well.showItems[shown].activeSelf);
        // The count makes sure that the other items stay hidden.
        Assert.Equal(1, well.showItems.Count(i => i.activeSelf));
        Assert.Equal(0, Gold);

        Host.Step(0.2f);
        Assert.Equal(gold, Gold);
        Host.Step(2f);
        Assert.True(well.canClick);
        Assert.Equal("静止", well.animation!.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void HangingBasket_RisesRocksAndComesBackDown_ThenPays()
    {
        World.Current.Save().date.petFlyLv = 4;
        Random.Source = new FixedDraw(0);
        lanzi basket = Place<Transform>("家具/吊篮").GetComponentInChildren<lanzi>()!;
        // The hanging position is kept from before the tap, as both the rise and the return are
        // measured from it.
        Vector3 hung = basket.transform.position;

        Host.TapObject(basket.name);
        Host.Step(0.6f);
        Assert.Equal(hung.y + 0.5f, basket.transform.position.y, 2);
        // At 2.7 s the rocking is not finished and nothing is paid. By 2.9 s the basket is back,
        // paid for and ready again.
        Host.Step(2.1f);
        Assert.Equal(0, Gold);

        Host.Step(0.2f);
        Assert.Equal(1, Gold);
        Assert.True(basket.Canclick);
        Assert.True(Vector3.Distance(hung, basket.transform.position) < 0.01f);
        // The basket rests at -90 degrees about x, not at 0, so the rocking has to return to that
        // angle.
        Assert.Equal(-90f, Mathf.DeltaAngle(0f, basket.transform.localEulerAngles.x), 1);
    }

    [Fact]
    public void Campfire_BlazesUp_AndDiesDownAfterThreeAndAHalfSeconds()
    {
        World.Current.Save().date.petFlyLv = 4;
        Random.Source = new FixedDraw(0);
        Fire fire = Place<Fire>(FireModel.Path);

        Host.TapObject(fire.name);
        Host.Step(1f);
        Assert.Equal(0.8f, fire.particleSystem!.localScale.x, 2);
        // The gold has come by 3.6 s, but the flame needs the following half second to shrink to
        // Embers.
        Host.Step(2.6f);
        Assert.Equal(1, Gold);
        Host.Step(0.5f);
        Assert.Equal(Fire.Embers, fire.particleSystem.localScale.x, 2);
    }

    [Fact]
    public void Window_OpensItsShuttersTowardsTheCamera_AndShutsThemFourSecondsLater()
    {
        Window window = Place<Window>(WindowModel.Path);
        Transform[] shutters = window.window;

        Host.TapObject(window.name);
        Host.Step(1.2f);
        Assert.False(window.CanClick);
        // Each shutter's free edge has come out towards the camera (+z).
        Assert.All(shutters, s => Assert.True((s.GetChild(0).position - s.position).z > 0.1f));

        // At 4.2 s the window takes taps again, though the shutters are only expected shut 1.1 s
        // later. Shut means -90 degrees about x.
        Host.Step(3f);
        Assert.True(window.CanClick);
        Host.Step(1.1f);
        Assert.All(shutters, s => Assert.Equal(-90f, Mathf.DeltaAngle(0f, s.localEulerAngles.x), 1));
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void Picture_TurnsToItsOtherPicture_AtEachPress()
    {
        Pictrue frame = Place<Pictrue>(PictrueModel.Path);
        SpriteRenderer canvas = frame.transform.GetChild(0).GetComponent<SpriteRenderer>()!;
        Assert.Same(frame.texture2s[0], canvas.sprite);

        Host.PressObject(frame.name);
        Host.Release();
        Host.Step(0.3f);
        // The frame has two pictures in turn, so the first press shows index 1 and the second
        // returns to index 0.
        Assert.Same(frame.texture2s[1], canvas.sprite);

        Host.PressObject(frame.name);
        Host.Release();
        Host.Step(0.5f);
        Assert.Same(frame.texture2s[0], canvas.sprite);
        Assert.Equal(1f, frame.transform.localScale.x, 3);
    }

    [Fact]
    public void WateringSpot_SparklesTheBedItChose_AndPaysThereOneTimeInTwo()
    {
        World.Current.Save().date.petFlyLv = 3;
        // Draw 0 settles both choices here: the first bed is watered and the payment is made.
        Random.Source = new FixedDraw(0);
        Watering spot = Place<Watering>(WateringModel.Path);

        Host.TapObject(spot.name);
        Host.Step(3.6f);
        Assert.Equal("浇水1", spot.a);
        Assert.Equal(1, Gold);
        Assert.True(spot.efftct[0].GetChild(0).gameObject.activeSelf);
        // Only the chosen bed may sparkle, so the other bed's effect is checked as well.
        Assert.False(spot.efftct[1].GetChild(0).gameObject.activeSelf);

        Host.Step(2.5f);
        Assert.False(spot.efftct[0].GetChild(0).gameObject.activeSelf);
        Assert.True(spot.CanClick);
    }
}
