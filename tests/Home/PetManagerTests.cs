using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Tests.Home;

public class PetManagerTests : HomeFixture
{
    [Fact]
    public void Start_NewGame_SpawnsOneEggOfKindZeroAtSlotZero()
    {
        PetManager manager = EnterIsland();

        GameObject egg = Assert.Single(Active(GameParentManager.enemyParent, "宠物蛋(Clone)"));
        Assert.Equal(0, egg.GetComponent<PetEggControl>()!.eggId);
        Assert.Equal(manager.eggPos[0].position, egg.transform.position);
        Assert.Equal("beUse", manager.eggPos[0].tag);
        Assert.All(manager.eggPos.Skip(1), slot => Assert.Equal("canUse", slot.tag));
        Assert.Equal([0], Record.havePetIds);
        Assert.Equal([0], Record.petEggKeepInfors);
    }

    [Fact]
    public void Start_AbsentForTwoAndAHalfRubbishPeriods_SpawnsTwoPiecesAndDropsTheHalf()
    {
        GameDate data = FreshStore();
        OtherRuleExcel rule = data.nowRuleExcel!;
        DateTime entry = Host.Clock.Now;
        data.date.rubbishBornTime = DateTimeText.Write(entry.AddSeconds(-2.5 * rule.offLineRubbishTimeUpLIne));
        data.SaveInfor();

        EnterIsland();

        Assert.Equal(Math.Min(2, rule.totalRubbish), Active(GameParentManager.effectParent, "垃圾(Clone)").Length);
        Assert.True(DateTimeText.TryParse(Record.rubbishBornTime, out DateTime bornAt));
        Assert.InRange((bornAt - entry).TotalSeconds, 0, 1);
    }

    [Fact]
    public void Start_TwoAdultRecordsWithOneId_SpawnsTheFirstAndRemovesTheSecondASecondLater()
    {
        GameDate data = FreshStore();
        data.date.havePetIds = [0, 2];
        data.date.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1001, bodyNum = 2 }, new PetKeepInfor { id = 1003 }];
        data.date.petKeepInforsID = [1001, 1001, 1003];
        data.SaveInfor();

        EnterIsland();
        Assert.Equal(2, Active(GameParentManager.enemyParent, "宠物(Clone)").Length);
        Assert.Equal([1001, 1003], Sys.Instance.bornPetIDs);
        Assert.Equal(3, Record.petKeepInfors.Count);

        Host.Step(1.1f);
        Assert.Equal([(1001, 1), (1003, 1)], Record.petKeepInfors.Select(r => (r.id, r.bodyNum)));
        Assert.Equal([1001, 1003], Record.petKeepInforsID);
        Assert.True(GameDate.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out _));
        Assert.Equal([1001, 1003], stored.petKeepInfors.Select(r => r.id));
        Assert.Contains(Log, l => l.Text == "出现重复宠物1001");
    }
}
