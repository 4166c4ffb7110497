/*
 * Plays the trip from the island to the beach and back. Seed writes a save with or without a grown
 * pet, TapTheBeachSign enters the island and taps the sign, and the tests then step the host until
 * the loader has brought the next scene. The save must be written before the island is entered,
 * because the pets seen there follow from it.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Tests.Home;

public class BeachTests : HomeFixture
{
    /// <summary>A grown pet with a hat and wings, today's gifts taken; or no pet at all.</summary>
    private PetKeepInfor? Seed(bool adult)
    {
        SaveRecord data = FreshStore();
        Date date = data.date;
        // Both times are set to the host's present time, so neither the daily gift nor the sign-in
        // is still due when the island opens.
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(Host.Clock.Now);
        PetKeepInfor? record = adult ? new PetKeepInfor { id = 1004, bodyNum = 4, hatNum = 2, wingNum = 1 } : null;
        if (record is not null)
        {
            // The three lists describe the same pet and must agree: kind 3 is owned, and its grown
            // form has id 1004, as kind 0 has 1001 in the gift tests.
            date.havePetIds = [3];
            date.petKeepInfors = [record];
            date.petKeepInforsID = [record.id];
        }
        data.SaveInfor();
        return record;
    }

    private void TapTheBeachSign()
    {
        EnterIsland();
        // The island's opening camera glide ends first.
        Host.Step(1.5f);
        Host.TapObject("海滩牌");
        Host.Step(0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Beach_HomeButtonOrEsc_GoesBackToTheIsland(bool esc)
    {
        FreshStore();
        SceneManager.LoadScene(BeachScene.Name);
        Host.Frame();
        Host.Frame();

        if (esc) Host.PressKey(KeyCode.Escape);
        else Host.TapObject("回家按钮");

        // The way home has two stages. The loader is active at once and SceneFlow holds the
        // target, and three seconds later the island itself is active.
        Assert.Equal(IslandTrips.Loader, SceneManager.ActiveSceneName);
        Assert.Equal(HomeScene.Name, Host.World.SceneFlow().sceneName);
        Host.Step(3f);
        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void BeachSign_TakesAGrownPetOnAnOuting_InItsOwnLook_AndTheWayHomeBringsItBack()
    {
        PetKeepInfor record = Seed(adult: true)!;
        TapTheBeachSign();
        Host.Step(3f);

        Assert.Equal(BeachScene.Name, SceneManager.ActiveSceneName);
        PetControl visitor = Object.FindObjectOfType<PetControl>()!;
        Transform model = visitor.GetComponent<PetControlMotion>()!.model!;
        // The model must carry exactly one child, the pet. The seeded hatNum 2 then shows up as an
        // active object named hat2.
        Assert.Equal("宠物", Assert.Single(model.Cast<Transform>()).name);
        // Its own hat on, and none of the island's life: the island's pets stayed at home.
        Assert.True(model.GetComponentsInChildren<Transform>().Single(t => t.name == "hat2").gameObject.activeInHierarchy);
        Assert.Null(Object.FindObjectOfType<Pet>());

        Host.TapObject("回家按钮");
        Host.Step(3f);

        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
        Pet back = Assert.Single(Object.FindObjectsOfType<Pet>(), p => p.id == record.id);
        Assert.True(back.gameObject.activeInHierarchy);
        // Reads the text in the store rather than the live record, so the trip is shown to leave
        // the saved pet list unchanged.
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        Assert.Equal([record.id], stored.petKeepInforsID);
    }

    [Fact]
    public void BeachSign_WithNoGrownPet_OnlyWobbles()
    {
        Seed(adult: false);
        TapTheBeachSign();
        Host.Step(1f);

        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
    }
}
