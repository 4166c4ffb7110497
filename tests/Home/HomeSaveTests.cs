/*
 * Saves an island to a real folder, restarts the game and checks that the island comes back from
 * the store. The restart is played by closing PlayerPrefs, making a second host and opening the
 * same folder again before the game is registered.
 */
using Elfling.Game;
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
        Host.World.Bus().Send(new DiamondTapped(Vector3.zero));
        Host.Frame();
        // The lists are copied out now, because Record reads from the current world and will show
        // the second host's data after the restart.
        List<int> owned = [.. Record.havePetIds];
        List<int> eggs = [.. Record.petEggKeepInfors];
        string eggEnd = Record.petEggKeepTimes["0"];
        string diamondAt = Record.diamondBornTime;
        Assert.NotEqual("", diamondAt);

        PlayerPrefs.Close();
        // The second clock starts at 12:00, two hours after firstStart, which lets a new diamond
        // fall due.
        Host = new HeadlessHost(firstStart.AddHours(2));
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        PetManager manager = EnterIsland();

        Assert.Equal(owned, Record.havePetIds);
        Assert.Equal(eggs, Record.petEggKeepInfors);
        Assert.Equal(eggEnd, Record.petEggKeepTimes["0"]);
        GameObject[] spawned = Active(World.Current.Containers().petParent, "宠物蛋(Clone)");
        Assert.Equal(eggs.Count, spawned.Length);
        Assert.Equal(manager.eggPos[0].position, spawned.Single(e => e.GetComponent<PetEggControl>()!.eggId == 0).transform.position);
        // Two hours after the saved diamond time a new diamond waits, and the clock restarts.
        Assert.Single(Active(World.Current.Containers().effectParent, "钻石(Clone)"));
        Assert.NotEqual(diamondAt, Record.diamondBornTime);
    }

    public override void Dispose()
    {
        // The host is shut down before its folder is deleted.
        base.Dispose();
        Directory.Delete(_folder, true);
    }
}
