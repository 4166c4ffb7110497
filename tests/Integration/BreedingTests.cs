/*
 * Plays breeding from end to end with pointer input on a booted island. The constructor writes a
 * save with two adults and the unpacked machine, then loads the home scene from it; the test drags
 * each pet in, taps the machine and waits for the egg. Each phase depends on the one before, as
 * the machine is expected to be ready for the tap once both pets are in it.
 */
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Integration;

/// <summary>
/// Two grown kinds that breed a third, and the hatching machine out of its box: the player drags
/// both pets into the machine with the finger and taps it; the new kind's egg comes to the island.
/// </summary>
public class BreedingTests : IDisposable
{
    private const string MachineName = "交换机父物体(Clone)";

    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-breeding-").FullName;
    private readonly HeadlessHost _host;

    public BreedingTests()
    {
        // Earlier settings are closed first and the new folder is opened before the save is
        // loaded, so the test reads and writes its own files.
        PlayerPrefs.Close();
        _host = new HeadlessHost();
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        SaveRecord data = World.Current.Save();
        data.LoadInfor();
        Date date = data.date;
        date.havePetIds = [0, 1, 17];
        date.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1002 }];
        date.petKeepInforsID = [1001, 1002];
        date.openPlayItem = ["交换机父物体"];
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(_host.Clock.Now);
        date.signNumStr = 7;
        data.SaveInfor();
        SceneManager.LoadScene(HomeScene.Name);
        _host.Frame();
        _host.Frame();
    }

    private static Vector2 ScreenOf(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private void DragIntoTheMachine(Pet pet, PetUp machine)
    {
        // The pet may be busy or out of view, so this waits up to 3600 frames for a status of 0 to
        // 2 and a clear line to it; a timeout shows up in the status check below.
        for (int i = 0; i < 3600 && !(pet.status is 0 or 1 or 2 && Reachable(pet)); i++) _host.Frame();
        _host.Press(ScreenOf(pet.transform.position + new Vector3(0f, 0.5f, 0f)));
        Assert.Equal(PetStatus.HeldByPlayer, pet.status);
        _host.DragTo(ScreenOf(machine.transform.position + new Vector3(0f, 0.8f, 0f)), 0.8f);
        _host.Release();
        _host.Step(0.8f);
    }

    // On the screen and not behind something else, so a finger on it reaches it.
    private static bool Reachable(Pet pet)
    {
        Vector2 at = ScreenOf(pet.transform.position + new Vector3(0f, 0.5f, 0f));
        if (at.x < 100f || at.x > Screen.width - 100f) return false;
        // RaycastAll gives no order by distance, so the nearest hit is picked to see whether the
        // pet itself is in front.
        RaycastHit[] hits = Physics.RaycastAll(Camera.main!.ScreenPointToRay(at), 100f);
        return hits.Length > 0 && hits.MinBy(h => h.distance).collider.transform.IsChildOf(pet.transform);
    }

    [Fact]
    public void TwoParentsDraggedIn_AndATap_HatchTheirKindsEggOnTheIsland()
    {
        PetUp machine = Object.FindObjectOfType<PetUp>()!;
        Pet[] pets = Object.FindObjectsOfType<Pet>();

        DragIntoTheMachine(pets[0], machine);
        DragIntoTheMachine(pets[1], machine);
        Assert.Equal(PetStatus.HeldByObject, pets[1].status);
        Assert.True(machine.canClick);
        _host.TapObject(MachineName);
        _host.Step(4.2f);

        // Parents of kinds 0 and 1 give an egg of kind 5, checked in both the record and the
        // scene.
        Assert.Contains(5, World.Current.Save().date.petEggKeepInfors);
        Assert.Contains(World.Current.Containers().petParent!.GetComponentsInChildren<PetEggControl>(), e => e.eggId == 5);
        _host.Step(1.2f);
        Assert.All(pets, p => Assert.Equal(PetStatus.Idle, p.status));
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
