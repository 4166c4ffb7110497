using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Tests.Home;

public class HomeSaveTests : HomeFixture
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-home-").FullName;

    [Fact]
    public void Island_SavedThere_IsRebuiltFromTheStoreAfterARestart()
    {
        var firstStart = new DateTime(2026, 12, 1, 10, 0, 0);
        PlayerPrefs.Open(_folder);
        EnterIsland();
        cmessage_center.Instance!.Send("钻石点击", Vector3.zero);
        Host.Frame();
        string eggEnd = Record.petEggKeepTimes["0"];
        string diamondAt = Record.diamondBornTime;
        Assert.NotEqual("", diamondAt);

        PlayerPrefs.Close();
        Host = new HeadlessHost(firstStart.AddHours(2));
        PlayerPrefs.Open(_folder);
        PetManager manager = EnterIsland();

        Assert.Equal([0], Record.havePetIds);
        Assert.Equal([0], Record.petEggKeepInfors);
        Assert.Equal(eggEnd, Record.petEggKeepTimes["0"]);
        GameObject egg = Assert.Single(Active(GameParentManager.enemyParent, "宠物蛋(Clone)"));
        Assert.Equal(manager.eggPos[0].position, egg.transform.position);
        // Two hours after the saved diamond time a new diamond waits, and the clock restarts.
        Assert.Single(Active(GameParentManager.effectParent, "钻石(Clone)"));
        Assert.NotEqual(diamondAt, Record.diamondBornTime);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, true);
    }
}
