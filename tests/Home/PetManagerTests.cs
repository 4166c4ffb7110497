/*
 * Checks how the island is built from a saved record and how it changes when bus messages arrive.
 * Tests that need a prepared game fill FreshStore and save it before EnterIsland, because pets,
 * eggs, rubbish and gift boxes are spawned from the save at entry; later changes go into Record
 * first and are announced by a message that the next frame handles. Results are read from active
 * children of the shared containers and from the tags of eggPos, where beUse marks a taken place
 * and canUse a free one.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Tests.Home;

public class PetManagerTests : HomeFixture
{
    [Fact]
    public void NewGame_FirstEggIsKindZeroAtSlotZero_ThenTheHudsDailyGiftAddsKind17()
    {
        PetManager manager = EnterIsland();
        Host.Step(2f);

        // The island starts before the HUD, so its new-game egg is in place before the gift's egg.
        Assert.Equal([0, 17], Record.havePetIds);
        Assert.Equal([0, 17], Record.petEggKeepInfors);
        GameObject[] eggs = Active(World.Current.Containers().petParent, "宠物蛋(Clone)");
        Assert.Equal(manager.eggPos[0].position, eggs.Single(e => e.GetComponent<PetEggControl>()!.eggId == 0).transform.position);
        Assert.Equal(manager.eggPos[1].position, eggs.Single(e => e.GetComponent<PetEggControl>()!.eggId == 17).transform.position);
        Assert.Equal(["beUse", "beUse"], manager.eggPos.Take(2).Select(t => t.tag));
        Assert.All(manager.eggPos.Skip(2), slot => Assert.Equal("canUse", slot.tag));
        Assert.Equal(110, Record.goldNum);
    }

    [Fact]
    public void ThousandsOfEggsAndBabies_FillThePlaces_AndTheRestStayInTheRecord()
    {
        SaveRecord data = FreshStore();
        data.date.petEggKeepInfors = [.. Enumerable.Repeat(3, 3000)];
        data.date.petBabyKeepInfors = [.. Enumerable.Repeat(4, 3000)];
        // Marking the gold gift as given keeps its egg of kind 17 from joining, so the count stays
        // at exactly 3000.
        data.date.dailyGoldTime = DateTimeText.Write(Host.Clock.Now);
        data.SaveInfor();

        PetManager manager = EnterIsland();
        Host.Step(0.5f);

        // Eggs and babies share the places in eggPos, so their sum, not either count, must equal
        // its length.
        int shown = Active(World.Current.Containers().petParent, "宠物蛋(Clone)").Length + Active(World.Current.Containers().petParent, "幼年体(Clone)").Length;
        Assert.Equal(manager.eggPos.Length, shown);
        Assert.Equal(3000, Record.petEggKeepInfors.Count);
        Assert.Equal(3000, Record.petBabyKeepInfors.Count);
        // One log line covers the whole overflow, not one for each egg or baby left out.
        Assert.Single(Log, l => l.Text.Contains("have no place"));
    }

    [Fact]
    public void LockGifts_BobAroundThePlaceForThePlayersLevel()
    {
        SaveRecord data = FreshStore();
        data.date.petFlyLv = 3;
        data.date.petJumpLv = 2;
        data.date.havePetIds = [0, 2];
        data.date.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1003 }];
        data.date.petKeepInforsID = [1001, 1003];
        data.SaveInfor();
        PetManager manager = EnterIsland();
        Host.Step(1f);

        // Flight level 3 and jump level 2 both lead to index 2 of their side's place list.
        foreach ((Transform lockBody, Transform place) in new[] { (manager.leftLock!, manager.LeftGiftTransPos[2]), (manager.rightLock!, manager.RightGiftTransPos[2]) })
        {
            // The gift is the lock's second child; x and z must match to three decimals, while the
            // height may swing 0.07 either way.
            Vector3 gift = lockBody.GetChild(1).position;
            Assert.Equal(place.position.x, gift.x, 3);
            Assert.Equal(place.position.z, gift.z, 3);
            Assert.InRange(gift.y - place.position.y, -0.07f, 0.07f);
        }
    }

    [Fact]
    public void Start_AbsentForTwoAndAHalfRubbishPeriods_SpawnsTwoPiecesAndDropsTheHalf()
    {
        SaveRecord data = FreshStore();
        OtherRuleExcel rule = World.Current.Tables().nowRuleExcel!;
        DateTime entry = Host.Clock.Now;
        // With a period of 100 s this is 250 s ago: two whole periods give two pieces, and the
        // clock restarts at entry instead of keeping the 50 s left over.
        data.date.rubbishBornTime = DateTimeText.Write(entry.AddSeconds(-2.5 * rule.offLineRubbishTimeUpLIne));
        data.SaveInfor();

        EnterIsland();

        Assert.Equal(Math.Min(2, rule.totalRubbish), Active(World.Current.Containers().effectParent, "垃圾(Clone)").Length);
        Assert.True(DateTimeText.TryParse(Record.rubbishBornTime, out DateTime bornAt));
        Assert.InRange((bornAt - entry).TotalSeconds, 0, 1);
    }

    [Fact]
    public void Start_TwoAdultRecordsWithOneId_SpawnsTheFirstOnly_TheSecondDroppedAsTheRecordLoads()
    {
        SaveRecord data = FreshStore();
        data.date.havePetIds = [0, 2];
        // The repeated record has bodyNum 2, so the result shows which of the two was kept: the
        // first, with a bodyNum of 1.
        data.date.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1001, bodyNum = 2 }, new PetKeepInfor { id = 1003 }];
        data.date.petKeepInforsID = [1001, 1001, 1003];
        data.SaveInfor();

        EnterIsland();
        Assert.Equal(2, Active(World.Current.Containers().petParent, "宠物(Clone)").Length);
        Assert.Equal([1001, 1003], World.Current.Island().bornPetIDs);
        Assert.Equal([(1001, 1), (1003, 1)], Record.petKeepInfors.Select(r => (r.id, r.bodyNum)));
        Assert.Equal([1001, 1003], Record.petKeepInforsID);
        // The duplicate must be gone from the stored text too, not just from memory.
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out _));
        Assert.Equal([1001, 1003], stored.petKeepInfors.Select(r => r.id));
        Assert.Single(Log, l => l.Text.StartsWith("Save record field petKeepInfors keeps 2 of its 3 entries", StringComparison.Ordinal));
    }

    [Fact]
    public void BoughtEgg_TakesTheFirstFreePlace()
    {
        PetManager manager = EnterIsland();
        Host.Frame();
        // Looked up before the message, since placing the egg turns the tag to beUse.
        Transform free = manager.eggPos.First(t => t.CompareTag("canUse"));
        Record.havePetIds.Add(5);
        Record.petEggKeepInfors.Add(5);

        Host.World.Bus().Send(new EggCreated(5, FromShop: true));
        Host.Frame();

        GameObject egg = Assert.Single(Active(World.Current.Containers().petParent, "宠物蛋(Clone)"), e => e.GetComponent<PetEggControl>()!.eggId == 5);
        Assert.Equal(free.position, egg.transform.position);
        Assert.Equal("beUse", free.tag);
        // newEggPos holds places still to be marked, so it must be empty once the two effects are
        // out.
        Assert.Empty(manager.newEggPos);
        // Closing the shop marks every egg placed since it last closed, the daily gift's too.
        Assert.Equal(2, Active(World.Current.Containers().effectParent, "点击特效(Clone)").Length);
        Assert.Contains(Active(World.Current.Containers().effectParent, "点击特效(Clone)"), e => e.transform.position == free.position);
    }

    [Fact]
    public void FirstAdult_BoxesTheTrampolineAndSofa_ShowsTheRadio_AndStartsTheDiamondClock()
    {
        SaveRecord data = FreshStore();
        data.date.havePetIds = [0];
        data.date.petBabyKeepInfors = [0];
        data.SaveInfor();
        PetManager manager = EnterIsland();
        Assert.False(manager.shouYingji!.activeSelf);
        Vector3 nest = manager.eggPos[0].position;

        // The baby has grown up: its record is saved before it posts the message.
        Record.petBabyKeepInfors.Clear();
        Record.petKeepInfors.Add(new PetKeepInfor { id = 1001 });
        Record.petKeepInforsID.Add(1001);
        // The nest's position goes with the message, and the place there must be free again at the
        // end.
        Host.World.Bus().Send(new AdultCreated(nest, 0));
        Host.Frame();

        Assert.Equal(["蹦床", "沙发二"], Record.readOpenPlayItem);
        GameObject[] boxes = Object.FindObjectsOfType<GiftBox>().Select(b => b.gameObject).ToArray();
        // Sorting makes the check independent of the order in which the boxes are found.
        Assert.Equal(["沙发二", "蹦床"], boxes.Select(b => b.name).Order());
        Transform trampoline = manager.playItems.First(t => t.name == "蹦床");
        // The box takes its item's place: same position, with the item itself switched off until
        // it is unpacked.
        Assert.Equal(trampoline.position, boxes.First(b => b.name == "蹦床").transform.position);
        Assert.False(trampoline.gameObject.activeSelf);
        Assert.True(manager.shouYingji.activeSelf);
        Assert.True(manager.leftLock!.gameObject.activeSelf);
        Assert.Single(Active(World.Current.Containers().effectParent, "钻石(Clone)"));
        Assert.NotEqual("", Record.diamondBornTime);
        Assert.Equal("canUse", manager.eggPos[0].tag);
    }

    [Theory]
    [InlineData("蹦床", true)]
    [InlineData("大炮", false)]
    public void GiftBox_Tapped_UnpacksItsItem_UnlessItsLookIsLocked(string item, bool unpacks)
    {
        SaveRecord data = FreshStore();
        data.date.havePetIds = [0];
        data.date.petKeepInfors = [new PetKeepInfor { id = 1001 }];
        data.date.petKeepInforsID = [1001];
        data.date.readOpenPlayItem = [item];
        data.SaveInfor();
        EnterIsland();
        GiftBox box = Assert.Single(Object.FindObjectsOfType<GiftBox>());
        Vector3 at = box.transform.position;
        Vector3 screen = Camera.main!.WorldToScreenPoint(at + new Vector3(0f, 0.35f, 0f));

        InputSystem input = Host.World.GetSystem<InputSystem>();
        // Press and release fall in separate frames, so each is processed before the next.
        input.PointerDown(screen);
        Host.Frame();
        input.PointerUp(screen);
        Host.Frame();

        if (!unpacks)
        {
            // A destroyed object converts to false, so this asserts that the locked box still
            // exists.
            Assert.True(box);
            Assert.Equal([item], Record.readOpenPlayItem);
            Assert.True(box.bubbleFather!.gameObject.activeSelf);
            return;
        }
        Assert.False(box);
        // Unpacking moves the entry from readOpenPlayItem to openPlayItem, so the two lists tell a
        // boxed item from an open one.
        Assert.Empty(Record.readOpenPlayItem);
        Assert.Equal([item], Record.openPlayItem);
        Assert.Equal([160], Record.petCanShowItemPic);
        GameObject part = Assert.Single(Active(World.Current.Containers().playObjectParent, item + "(Clone)"));
        Assert.Equal(at, part.transform.position);
    }
}
