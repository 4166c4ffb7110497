/*
 * Checks the daily gift against the host's clock. A test enters the island, waits 1.7 seconds for
 * the gift to arrive, then moves the clock and uses Reenter to come back in the same world, so
 * record and time carry over.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;

namespace Elfling.Tests.Home;

public class HudDailyGiftTests : HudFixture
{
    private int Eggs() => Active(World.Current.Containers().petParent, "宠物蛋(Clone)").Length;

    // As every scene change does: forget the pool, empty the containers.
    private void Reenter()
    {
        // The pool is emptied along with the containers, so it cannot hand out an object that has
        // just been destroyed.
        World.Current.Pool().PoolClear();
        World.Current.Containers().DestroyChildren();
        EnterWithHud();
    }

    [Fact]
    public void DailyGift_NewGame_GivesHundredGoldAndTheKind17EggAfterTheFirstEgg()
    {
        EnterWithHud();
        Host.Step(1.7f);

        // A new game starts with 10 gold, and the gift adds 100.
        Assert.Equal(110, Record.goldNum);
        Assert.Equal([0, 17], Record.havePetIds);
        Assert.Equal([0, 17], Stored().petEggKeepInfors);
        Assert.Equal(2, Eggs());
        Assert.False(GameObject.Find("PetLandUI")!.transform.Find("签到按钮")!.gameObject.activeSelf);
    }

    [Fact]
    public void DailyGift_SavedWhileTheClockWasYearsAhead_ComesADayAfterTheClockIsRight()
    {
        SaveRecord data = FreshStore();
        data.date.dailyGoldTime = DateTimeText.Write(Host.Clock.Now.AddYears(10));
        data.SaveInfor();

        EnterWithHud();
        Host.Step(1.7f);
        Assert.Equal(10, Record.goldNum);

        // The saved time lies ten years ahead, yet the gift must not wait that long: nothing comes
        // on the first entry, and 25 hours later it does.
        Host.Clock.Advance(TimeSpan.FromHours(25));
        Reenter();
        Host.Step(1.7f);
        Assert.Equal(110, Record.goldNum);
    }

    [Fact]
    public void DailyGift_SameDayAgain_GivesNothing_NextDayGivesGoldOnly()
    {
        EnterWithHud();
        Host.Step(1.7f);

        Host.Clock.Advance(TimeSpan.FromHours(20));
        Reenter();
        Host.Step(1.7f);
        Assert.Equal(110, Record.goldNum);

        // The clock has now moved 24 hours in all. At 20 hours the gold stayed at 110; now it
        // grows to 210, while the kind 17 egg is not given again.
        Host.Clock.Advance(TimeSpan.FromHours(4));
        Reenter();
        Host.Step(1.7f);
        Assert.Equal(210, Record.goldNum);
        Assert.Equal([0, 17], Record.havePetIds);
        Assert.Equal(2, Eggs());
    }
}
