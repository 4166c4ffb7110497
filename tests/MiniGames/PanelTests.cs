/*
 * Opens the revive, failure and success panels by hand inside an entered mini-game and checks what
 * they show and where their buttons lead. The scene comes first, because it supplies the canvas
 * and decides which game's pet and trophy appear. Scores, gold and levels are set before a panel
 * is opened, so that it finds them there.
 */
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.Panels;
using Elfling.Game.Pets;

namespace Elfling.Tests.MiniGames;

public class PanelTests : MiniGameFixture
{
    /// <summary>
    /// `First` throws when there is no root canvas, so a scene must be entered before this is
    /// called. Inside this class the name hides the engine's own `Screen`.
    /// </summary>
    private static Transform Screen() => Canvas.allCanvases.First(c => c.isRootCanvas).transform;

    [Fact]
    public void RelifePanel_ReviveButton_PostsTheReviveAndRecordsItsPoint()
    {
        Enter(MiniGame.SpaceJump);
        GameObject panel = RelifePanel.Open(Screen())!;
        Assert.True(panel.GetComponent<RelifePanel>()!.shows[1]!.activeSelf);

        Host.TapObject("relifeButton");
        Host.Frame();

        Assert.True(WasPosted<Revived>());
        Assert.Equal(1, PointsRecorded("10270"));
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void RelifePanel_Declined_ShowsTheFailurePanelWhoseRestartReloadsTheGame()
    {
        Enter(MiniGame.SpaceJump);
        // Best and current score differ, so the checks can tell the slots apart: index 0 shows
        // this round's 5 and index 1 the best, 12.
        Record.petJumpMaxScore = 12;
        World.Current.Round().nowScore = 5;
        World.Current.Round().nowGold = 3;
        RelifePanel.Open(Screen());

        // No frame runs before the checks: the tap itself removes the offer and opens the failure
        // panel.
        Host.TapObject("closeButton");

        FailedPanel failed = Object.FindObjectOfType<FailedPanel>()!;
        Assert.Equal("5", failed.scoreTexts[0]!.text);
        Assert.Equal("12", failed.scoreTexts[1]!.text);
        Assert.Equal("3", failed.goldText!.text);
        Assert.True(failed.show[0]!.activeSelf);
        Assert.True(failed.rawImage!.activeSelf);
        Assert.Null(Object.FindObjectOfType<RelifePanel>());
        Assert.False(WasPosted<Revived>());

        Host.TapObject("againButton");
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal(MiniGame.SpaceJump, World.Current.SceneFlow().sceneName);
    }

    [Theory]
    [InlineData(MiniGame.SpriteFlight)]
    [InlineData(MiniGame.SpaceJump)]
    [InlineData(MiniGame.HitMouse)]
    public void ResultPanels_ShowTheGamesPet_BeamingAfterAWin_AndSorryAfterALoss(string scene)
    {
        Enter(scene);
        int species = MiniGame.Of(scene)!.Species;

        SuccessPanel won = SuccessPanel.Open(Screen())!.GetComponent<SuccessPanel>()!;
        FailedPanel lost = FailedPanel.Open(Screen())!.GetComponent<FailedPanel>()!;

        Assert.True(won.rawImage!.activeSelf);
        // Picture numbers start at 1 and species at 0, so species 0 shows "jingling1".
        // `Assert.Same` relies on `LoadSprite` returning the same object for the same path.
        Assert.Same(Resources.LoadSprite("UI/宠物/jingling" + (species + 1)), won.rawImage.GetComponent<Image>()!.sprite);
        Assert.Same(Resources.LoadSprite(PetPictures.SorryPath(species)), lost.rawImage!.GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// The panel opens after the level was raised, so the trophy index is the stored level less 2:
    /// 2 gives 0 and 7 gives 5.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 4)]
    [InlineData(7, 5)]
    public void SuccessPanel_WhackAMole_ShowsTheTrophyOfTheLevelJustPassed(int raisedLevel, int trophy)
    {
        Enter(MiniGame.HitMouse);
        Record.hitMouseLv = raisedLevel;

        SuccessPanel panel = SuccessPanel.Open(Screen())!.GetComponent<SuccessPanel>()!;

        Assert.Same(panel.jiangBeiSprites[trophy], panel.jiangBei!.sprite);
        Assert.True(panel.show[1]!.activeSelf);
        Host.TapObject("homeButton");
        Assert.Equal("主场景", World.Current.SceneFlow().sceneName);
    }
}
