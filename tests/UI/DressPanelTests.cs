/*
 * Drives the dress-up panel by taps and checks three places: the widgets on screen, the saved pet
 * record and the messages posted. Each test saves two adults, enters the island and opens the
 * panel, which dresses a preview copy of one pet. Owning an item and wearing it are separate:
 * dressUpIds lists what the player owns, while the pet's record says what it wears. Most steps run
 * a frame after a tap before looking at the result.
 */
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Game.Platform;
using Elfling.Game.UI.Dress;

namespace Elfling.Tests.UI;

public class DressPanelTests : DressFixture
{
    // Glasses: item 1 free, 2 for 20 gold, 3 by video, 4 from the sign-in.
    [Fact]
    public void Tab_ListsItsItemsByRange_WithHowEachIsGot()
    {
        WithAdults();
        EnterWithHud();
        DressPanel panel = OpenByButton();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], panel.grids.Select(g => g.itemId));
        Assert.Equal(["", "gold", "ad", "daily"], panel.grids.Take(4).Select(Badge));
        Assert.Equal("20", panel.grids[1].price!.text);
        Assert.NotNull(panel.grids[0].picture!.sprite);

        Tap(GameObject.Find("chooseButton3"));
        // Each tab covers eight consecutive items, so the third starts at 2 * 8 + 1 = 17 and ends
        // at 24.
        Assert.Equal(Enumerable.Range(17, 8), panel.grids.Select(g => g.itemId));
    }

    [Fact]
    public void FreeItem_Tapped_IsWornAndSaved_RemoveAll_TakesEverythingOff()
    {
        WithAdults();
        EnterWithHud();
        DressPanel panel = OpenByButton();
        // Kept for the saved-record checks, since either of the two adults may be the one the
        // panel dresses.
        int id = Dressed().id;

        TapGrid(panel, 0);
        Host.Frame();
        Assert.Equal(1, SavedRecord(id).glassNum);
        Assert.True(Dressed().glasses[0].activeSelf);

        Tap(GameObject.Find("removeAll"));
        Host.Frame();
        Assert.Equal(0, SavedRecord(id).glassNum);
        Assert.False(Dressed().glasses[0].activeSelf);
    }

    [Fact]
    public void ItemNotGot_Tapped_IsNotWorn()
    {
        WithAdults();
        EnterWithHud();
        DressPanel panel = OpenByButton();
        int id = Dressed().id;

        // Grids 1 to 3 hold items 2 to 4, one for each way of getting an item that is not free.
        for (int i = 1; i <= 3; i++) TapGrid(panel, i);
        Host.Frame();

        Assert.Equal(0, SavedRecord(id).glassNum);
        Assert.DoesNotContain(Posted, m => m is PetDressChange);
    }

    [Fact]
    public void Buy_WithTooLittleGold_ChangesNothing_AndSaysSo()
    {
        // One gold short of the price of 20, the nearest amount that has to be refused.
        WithAdults(gold: 19);
        EnterWithHud();
        DressPanel panel = OpenByButton();

        Tap(panel.grids[1].goldButton);
        Host.Frame();

        Assert.Equal(19, Stored().goldNum);
        Assert.Empty(Stored().dressUpIds);
        Assert.True(panel.grids[1].goldButton!.activeSelf);
        Assert.Contains(Posted, m => m is NotEnoughGold);
    }

    [Fact]
    public void Buy_TakesThePrice_OwnsTheItemWithoutWearingIt_AndItStaysOwnedAfterARestart()
    {
        string folder = Directory.CreateTempSubdirectory("elfling-dress-").FullName;
        // Opened before the save is made, so that the purchase goes to files the second host can
        // read.
        PlayerPrefs.Open(folder);
        WithAdults(gold: 25);
        EnterWithHud();
        DressPanel panel = OpenByButton();
        int id = Dressed().id;

        Tap(panel.grids[1].goldButton);
        Host.Frame();
        Assert.Equal(5, Stored().goldNum);
        Assert.Equal([2], Stored().dressUpIds);
        Assert.False(panel.grids[1].goldButton!.activeSelf);
        // Buying leaves the pet undressed; only the separate tap on the grid below puts the item
        // on.
        Assert.Equal(0, SavedRecord(id).glassNum);
        TapGrid(panel, 1);
        Host.Frame();
        Assert.Equal(2, SavedRecord(id).glassNum);

        PlayerPrefs.Close();
        // Starts at the old host's time, so the daily things done in the save are still done after
        // the restart.
        Host = new HeadlessHost(Host.Clock.Now);
        PlayerPrefs.Open(folder);
        GameBoot.RegisterAll();
        EnterWithHud();
        panel = OpenByButton();
        Assert.Equal("", Badge(panel.grids[1]));
        Assert.Equal(5, Record.goldNum);
        // The store has to let go of its files before the folder is deleted.
        PlayerPrefs.Close();
        Directory.Delete(folder, true);
    }

    [Fact]
    public void Video_UnlocksTheItemAtOnce()
    {
        WithAdults();
        // The video button needs a platform service in the world; this one is present but
        // disabled.
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        EnterWithHud();
        DressPanel panel = OpenByButton();

        Tap(panel.grids[2].adButton);
        Host.Frame();

        Assert.Equal([3], Stored().dressUpIds);
        Assert.False(panel.grids[2].adButton!.activeSelf);
    }

    [Fact]
    public void SignInItem_IsTintedUntilOwned_ThenShownPlainWhenThePanelOpensAgain()
    {
        WithAdults();
        EnterWithHud();
        DressPanel panel = OpenByButton();
        Assert.NotEqual(Color.white, panel.grids[3].picture!.color);

        Tap(GameObject.Find("closeButton"));
        // Changed while the panel is closed, so the plain picture below shows that opening reads
        // ownership afresh.
        Record.dressUpIds.Add(4);
        panel = OpenByButton();

        Assert.Equal(Color.white, panel.grids[3].picture!.color);
        Assert.Equal("", Badge(panel.grids[3]));
    }

    [Fact]
    public void PreviewCopy_StandsOnTheStage_TurnsWithADrag_AndIsGoneWhenThePanelCloses()
    {
        WithAdults();
        EnterWithHud();
        OpenByButton();
        Transform copy = Object.FindObjectOfType<DressPanel>()!.player!;
        Assert.Equal(PreviewStage.Layer, copy.gameObject.layer);
        Assert.True(World.Current.Panels().havePanel);

        Vector2 centre = HeadlessHost.ScreenPointOf("view");
        Host.Press(centre);
        Host.DragTo(centre + new Vector2(120f, 0f), 0.5f);
        Host.Release();
        // The copy starts facing 180 degrees, and DeltaAngle measures the turn in either
        // direction: a yaw of 210 counts as 30 and passes, one of 170 counts as 10 and fails.
        Assert.True(Mathf.Abs(Mathf.DeltaAngle(180f, copy.eulerAngles.y)) > 20f);

        Host.TapObject("closeButton");
        Host.Frame();
        // A destroyed object converts to false, so this checks that the copy is gone and not
        // merely hidden.
        Assert.False(copy);
        Assert.False(World.Current.Panels().havePanel);
        // Both island pets must be active again, with no third one left over from the preview.
        Assert.Equal(2, World.Current.Containers().petParent!.Cast<Transform>().Count(t => t.name == "宠物(Clone)" && t.gameObject.activeSelf));
    }

    [Fact]
    public void PreviewCopy_DressedInAHatThatHidesTheEars_LeavesTheIslandPetWithItsEarsHidden()
    {
        // Owns item 18, which is the second grid of the third tab and so the one at index 1 below.
        WithAdults(100, 18);
        EnterWithHud();
        DressPanel panel = OpenByButton();
        int id = Dressed().id;
        Tap(GameObject.Find("chooseButton3"));

        TapGrid(panel, 1);
        Host.Frame();
        Host.TapObject("closeButton");
        Host.Frame();
        Host.Frame();

        // Finds the island pet by id, because the copy that was dressed is gone by now and the
        // change has to have reached the real one.
        Pet pet = Host.World.Containers().petParent!.Cast<Transform>().Select(t => t.GetComponent<Pet>()).Single(p => p is not null && p.id == id)!;
        Assert.Equal(0, SavedRecord(id).haveEar);
        Assert.True(pet.hats[1].activeSelf);
        Assert.DoesNotContain(pet.ears, ear => ear.activeSelf);
    }

    /// <summary>
    /// Names the first badge that is showing; an empty text means that the item is there to be
    /// worn.
    /// </summary>
    private static string Badge(DressGrid grid) =>
        grid.goldButton!.activeSelf ? "gold" : grid.adButton!.activeSelf ? "ad" : grid.daily!.activeSelf ? "daily" : "";
}
