/*
 * Checks the two timed hints of the island's HUD, one for a pet that has a game to play and one
 * for an egg the player can afford. Adults writes the save both depend on, so it runs before
 * EnterWithHud; host time is then stepped until the hint appears and, 4.1 s later, is gone.
 */
using Elfling.Game.Data;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

public class HudHintTests : HudFixture
{
    /// <summary>
    /// Keeps the three pet lists in step: kind k gets the adult id 1001 + k, so kinds 0 and 2
    /// become 1001 and 1003.
    /// </summary>
    private void Adults(int flyLv, int jumpLv, params int[] kinds)
    {
        GiftTakenToday();
        Record.havePetIds = [.. kinds];
        Record.petKeepInfors = [.. kinds.Select(k => new PetKeepInfor { id = 1001 + k })];
        Record.petKeepInforsID = [.. kinds.Select(k => 1001 + k)];
        Record.petFlyLv = flyLv;
        Record.petJumpLv = jumpLv;
        World.Current.Save().SaveInfor();
    }

    [Theory]
    [InlineData(6, 2, "UI/宠物/jingling1")]
    [InlineData(7, 2, "UI/宠物/jingling3")]
    [InlineData(7, 4, null)]
    public void GameHint_AfterTwelveSeconds_ShowsThePetWithAGameToPlay(int flyLv, int jumpLv, string? picture)
    {
        Adults(flyLv, jumpLv, 0, 2);
        PetLandUI ui = EnterWithHud();

        Host.Step(12.2f);

        Assert.Equal(picture is not null, ui.newPetShow!.activeSelf);
        if (picture is null) return;
        Assert.Same(Resources.LoadSprite(picture), ui.newPetImage!.sprite);
        Assert.True(ui.newgamehows[1]!.activeSelf);
        Host.Step(4.1f);
        Assert.False(ui.newPetShow.activeSelf);
    }

    [Fact]
    public void EggHint_FirstAdultAndEnoughGold_ShowsAnAffordableEggOnce()
    {
        Adults(1, 1, 0);
        Record.goldNum = 100000;
        World.Current.Save().SaveInfor();
        PetLandUI ui = EnterWithHud();

        Host.Frame();

        Assert.Equal(1, PlayerPrefs.GetInt(PetLandUI.FirstPetKey));
        Assert.True(ui.newEgg!.gameObject.activeSelf);
        // The row index is the kind, so this finds the first row of getType 1 that is not the kind
        // 0 already owned.
        PetInforExcel first = World.Current.Tables().petInforArray.array.Where((r, kind) => r.getType == 1 && kind != 0).First();
        Assert.Same(Resources.LoadSprite("UI/蛋/" + first.petEggIcon), ui.newEggImage!.sprite);
        Host.Step(4.1f);
        Assert.False(ui.newEgg.gameObject.activeSelf);
    }
}
