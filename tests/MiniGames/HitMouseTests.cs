/*
 * Plays the mole game from its ready screen to a win, a loss or a revive, and checks directly how
 * `CaveManager` draws a wave. `Play` stores the level and enters the scene, and after about three
 * seconds the ready screen gives way and `canPlay` turns true. `TapUp` then runs frames until a
 * hole shows the wanted kind and taps it. Several tests set `Ui.time` or `Ui.hitNum` by hand to
 * bring the end of a round close.
 */
using Elfling.Game.Art;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.HitMouse;
using Elfling.Game.MiniGames.Panels;

namespace Elfling.Tests.MiniGames;

public class HitMouseTests : MiniGameFixture
{
    private HItMouseUI Ui => Object.FindObjectOfType<HItMouseUI>()!;
    private List<Cave> Holes => Object.FindObjectOfType<CaveManager>()!.caveList;

    /// <summary>
    /// The level goes into the record before the scene is entered, so that the round is set up for
    /// it.
    /// </summary>
    private void Play(int level)
    {
        Record.hitMouseLv = level;
        World.Current.Save().SaveInfor();
        Enter(MiniGame.HitMouse);
    }

    /// <summary>Waits for something tappable of that kind to be up, then taps it on the screen.</summary>
    private bool TapUp(bool obstacle, float within = 10f)
    {
        // `within` is game time, counted one default frame per pass. Running out returns false
        // instead of failing, so callers assert on the result.
        for (float t = 0f; t < within; t += HeadlessHost.DefaultFrame)
        {
            if (Holes.Find(c => c.canHit && c.isObstacle == obstacle) is { } hole)
            {
                // The aim is 0.6 above the hole's own position, projected through the main camera,
                // so the tap goes the way a player's touch would.
                Host.Tap(Camera.main!.WorldToScreenPoint(hole.transform.position + new Vector3(0f, 0.6f, 0f)));
                return true;
            }
            Host.Frame();
        }
        return false;
    }

    [Fact]
    public void ReadyScreen_ThenPlay_NineHolesAndTheLevelsCountdown()
    {
        Play(1);

        Assert.Equal(9, Holes.Count);
        Assert.Contains(Holes, h => h.transform.position == new Vector3(5f, 0f, 10f));
        Assert.True(Ui.onePanel!.activeSelf);
        Assert.False(Ui.canPlay);
        Host.Step(3.1f);
        Assert.False(Ui.onePanel.activeSelf);
        Assert.True(Ui.TwoPanel!.activeSelf);
        Assert.True(Ui.canPlay);
        // Precision 0 compares rounded values, so the tenth of a second already played (about
        // 59.9) still matches 60.
        Assert.Equal(60f, Ui.time, 0);
    }

    [Fact]
    public void Countdown_ShowsTheFullTimeFirst_AndOneInItsLastSecond()
    {
        Play(1);
        Assert.Equal("60", Ui.hitTimeText!.text);
        Host.Step(3.5f);
        // The text rounds up. After 3.5 s about 59.5 s are left and it shows 60, a second later
        // about 58.5 s show as 59, and 0.5 s shows as 1.
        Assert.Equal("60", Ui.hitTimeText.text);
        Host.Step(1f);
        Assert.Equal("59", Ui.hitTimeText.text);

        Ui.time = 0.5f;
        Host.Frame();
        Assert.Equal("1", Ui.hitTimeText.text);
    }

    [Fact]
    public void LevelOne_WonByTappingMoles_RaisesTheLevelAndShowsItsTrophy()
    {
        Play(1);
        Host.Step(3f);
        int goldBefore = Record.goldNum;

        // Level 1 is won at the eighth mole, the same number that is stored as the best score
        // below.
        for (int hit = 0; hit < 8; hit++) Assert.True(TapUp(obstacle: false), $"no mole came up for hit {hit + 1}");
        Host.Frame();

        Assert.False(Ui.canPlay);
        SuccessPanel panel = Object.FindObjectOfType<SuccessPanel>()!;
        Assert.Same(panel.jiangBeiSprites[0], panel.jiangBei!.sprite);
        Date stored = Stored();
        Assert.Equal(2, stored.hitMouseLv);
        Assert.Equal(8, stored.hitMouseMaxScore);
        Assert.True(World.Current.Round().hitMousePassLv);
        // The gold is compared only after two seconds, which gives the round's earnings time to
        // reach the stored record.
        Host.Step(2f);
        Assert.Equal(goldBefore + World.Current.Round().nowGold, Stored().goldNum);
    }

    [Fact]
    public void ObstacleTaps_CostFiveSecondsEach_AndTheGameIsLostWhenTimeRunsOut()
    {
        Play(7);
        Host.Step(3f);
        float before = Ui.time;

        Assert.True(TapUp(obstacle: true, within: 30f));
        Host.Frame();

        Assert.True(Ui.time < before - 4.9f);
        Assert.True(Ui.downTimeText!.activeSelf);
        Ui.time = 0.5f;
        // The step is longer than the 0.5 s left, so the countdown crosses zero and the revive
        // offer opens.
        Host.Step(0.6f);
        Assert.False(Ui.canPlay);
        Assert.NotNull(Object.FindObjectOfType<RelifePanel>());
        Assert.Equal(7, Stored().hitMouseLv);
    }

    [Fact]
    public void Revive_AddsTenSecondsAndTheWavesGoOn()
    {
        Play(1);
        Host.Step(3f);
        Assert.True(TapUp(obstacle: false));
        Ui.time = 0.1f;
        Host.Step(0.3f);

        Host.TapObject("relifeButton");
        Host.Frame();

        Assert.True(Ui.canPlay);
        // About ten seconds are left, less the frame or so played since the revive. The mole hit
        // before the loss still counts, so `hitNum` stays 1.
        Assert.InRange(Ui.time, 9.5f, 10f);
        Assert.Equal(1, Ui.hitNum);
        Assert.True(Object.FindObjectOfType<CaveManager>()!.canCount);
    }

    [Fact]
    public void LevelSeven_Won_StaysAtSeven_WithoutTheIslandsTrophyWalk()
    {
        Play(7);
        Host.Step(3f);
        // One hit short of the goal, so the next mole tapped wins the level.
        Ui.hitNum = Ui.needHitNum - 1;

        Assert.True(TapUp(obstacle: false, within: 30f));
        Host.Frame();

        // Level 7 is the top: a win does not raise it, leaves `hitMousePassLv` false and shows the
        // trophy at index 5.
        Assert.Equal(7, Stored().hitMouseLv);
        Assert.False(World.Current.Round().hitMousePassLv);
        SuccessPanel panel = Object.FindObjectOfType<SuccessPanel>()!;
        Assert.Same(panel.jiangBeiSprites[5], panel.jiangBei!.sprite);
    }

    [Fact]
    public void Tap_WhilePlaying_ShowsTheHammerAtTheTouch()
    {
        Play(1);
        Host.Step(3f);

        Host.Tap(new Vector2(300f, 200f));

        Hammer hammer = Object.FindObjectOfType<Hammer>()!;
        Assert.Equal(300f, hammer.transform.position.x, 0);
        Host.Step(2.1f);
        Assert.False(hammer.gameObject.activeSelf);
    }

    [Fact]
    public void Tap_OnAButtonOverTheGame_SwingsNoHammer()
    {
        Play(1);
        Host.Step(3f);
        int pressed = 0;
        RectTransform layer = (RectTransform)UiBuild.Canvas("pause layer", 450).transform;
        // The button lies under the tap point at the screen's centre, so one tap could reach both
        // it and the game; only the button may react.
        UiBuild.Button(layer, "pause", MiniGamePictures.Back, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(96f, 96f), () => pressed++);

        Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));

        Assert.Equal(1, pressed);
        Assert.Null(Object.FindObjectOfType<Hammer>());
    }

    /// <summary>
    /// The entries are shares laid end to end. With 60, 30, 10 a draw of 75 passes 60 but not 60 +
    /// 30 = 90, so two holes rise. With 50, 40 a draw of 95 lies beyond their sum of 90, so none
    /// do, and an empty list gives none either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 30, 10 }, 75, 2)]
    [InlineData(new[] { 60, 30, 10 }, 0, 1)]
    [InlineData(new[] { 60, 30, 10 }, 99, 3)]
    [InlineData(new[] { 50, 40 }, 95, 0)]
    [InlineData(new int[0], 10, 0)]
    public void Wave_DrawPicksHowManyHolesRise(int[] showNumList, int draw, int holes) =>
        Assert.Equal(holes, CaveManager.HolesInWave([.. showNumList], draw));

    [Fact]
    public void Wave_PicksDistinctHoles()
    {
        List<int> picked = CaveManager.PickHoles(4, 9);
        Assert.Equal(4, picked.Distinct().Count());
        // Nine holes give indices 0 to 8, the positions in `caveList`.
        Assert.All(picked, i => Assert.InRange(i, 0, 8));
    }
}
