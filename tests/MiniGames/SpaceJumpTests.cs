/*
 * Plays the jumping game by taps beside the figure, and checks its level table and cell codes
 * without play. `Play` stores the level, enters the scene and lets it settle; `Hop` then taps left
 * or right and waits for the landing. A hop moves the figure 2 across and 3 up, from the start
 * step at (0, −3), and the tests use those numbers to know which step comes next. Some tests
 * change a step, set `jumpNum` or send bus messages directly to reach a state that would take long
 * to play to.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.Panels;
using Elfling.Game.MiniGames.SpaceJump;

namespace Elfling.Tests.MiniGames;

public class SpaceJumpTests : MiniGameFixture
{
    // Level 1's way up: floors alternate odd and even rows, so the figure zigzags to the end step at x = −4.
    private static readonly bool[] LevelOneWay = [false, true, false, true, false, true, false, false];

    private SpaceJumpMan Man => Object.FindObjectOfType<SpaceJumpMan>()!;

    private void Play(int level)
    {
        Record.petJumpLv = level;
        World.Current.Save().SaveInfor();
        Enter(MiniGame.SpaceJump);
        Host.Step(0.5f);
    }

    /// <summary>A tap beside the figure, then time for the hop and the landing.</summary>
    private void Hop(bool right)
    {
        // The point is read afresh for each hop, because the tap's side of the figure decides the
        // direction and the figure has moved since the last one.
        Vector2 at = HeadlessHost.ScreenPointOf("SpaceJumpMan");
        Host.Tap(at + new Vector2(right ? 250f : -250f, 0f));
        Host.Step(0.8f);
    }

    private static int Chests() => Object.FindObjectsOfType<PetFlyBox>().Length;

    /// <summary>
    /// `Single` throws when no step or more than one lies within 0.01 of the point, so a wrong
    /// position fails at once.
    /// </summary>
    private JumpStep StepAt(float x, float y) =>
        Object.FindObjectsOfType<JumpStep>().Single(s => Vector3.Distance(s.transform.position, new Vector3(x, y, 0f)) < 0.01f);

    [Fact]
    public void LevelOne_PlayedByTaps_WinsAtTheEndStep_UnlocksItsItemAndSavesTheNextLevel()
    {
        Play(1);
        int goldBefore = Record.goldNum;
        Assert.Equal(1, Chests());

        // From x = 0 the figure goes −2, 0, −2, 0, −2, 0, −2, −4: eight hops, which is also the
        // best score stored below.
        foreach (bool right in LevelOneWay) Hop(right);
        Host.Step(2f);

        Assert.True(WasPosted<SpaceJumpWon>());
        Assert.NotNull(Object.FindObjectOfType<SuccessPanel>());
        Date stored = Stored();
        Assert.Equal(2, stored.petJumpLv);
        Assert.Equal(8, stored.petJumpMaxScore);
        Assert.Contains("泡泡机", stored.readOpenPlayItem);
        // Every coin picked up has landed in the counter and is saved.
        Assert.Equal(goldBefore + World.Current.Round().nowGold, stored.goldNum);
        // The chest on the end step was opened.
        Assert.Equal(0, Chests());
        Assert.False(Man.canJump);
    }

    [Fact]
    public void Fall_ThenRevive_PutsTheFigureOnTheReviveStepOfItsFloorAndPlayGoesOn()
    {
        Play(1);
        // Three hops to the right lead through x = 2 and 4 to 6 on floor 3. The fourth heads for x
        // = 8, where no step holds the figure, so it falls.
        for (int i = 0; i < 3; i++) Hop(right: true);
        Hop(right: true);

        Assert.True(WasPosted<SpaceJumpFailed>());
        Host.Step(0.6f);
        Host.TapObject("relifeButton");
        Host.Step(0.5f);

        // Floor 3's revive column is its first: x = −6, y = 6.
        Assert.Equal(-6f, Man.transform.position.x, 2);
        Assert.Equal(6f, Man.transform.position.y, 1);
        Assert.True(Man.canJump);
        Assert.True(Object.FindObjectOfType<SpaceJumpUI>()!.canClick);
        // The hop that fell is taken back on a revive, so the count is 3 again and the next
        // landing makes it 4.
        Assert.Equal(3, Man.jumpNum);
        Hop(right: true);
        Assert.Equal(4, Man.jumpNum);
        Assert.Equal(-4f, Man.transform.position.x, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Revive_OnEveryFloorOfTheShippedLevel_KeepsTheEndStepAndItsChest_AndOnTheLastFloorWins(int level)
    {
        Play(level);
        int floors = World.Current.Tables().upJumpArray.Floors(level).Count;
        GameObject end = GameObject.FindGameObjectWithTag("end")!;

        for (int floor = 1; floor < floors; floor++)
        {
            // `jumpNum` tells the revive which floor to use, so setting it and sending the message
            // tries each floor without playing up to it. The end step and its chest must survive
            // every one.
            Man.jumpNum = floor;
            Host.World.Bus().Send(new Revived());
            Host.Frame();
            Assert.True(end.activeInHierarchy, $"a revive on floor {floor} removed the end step");
            Assert.Equal(1, Chests());
        }
        // Fallen from beside the end step (off a crumbled one, so without a hop): the revive on its column
        // lands the figure on the end step itself.
        Man.jumpNum = floors;
        Man.canJump = true;
        Host.World.Bus().Send(new Revived());
        Host.Step(1f);

        Assert.True(end.activeInHierarchy);
        Assert.True(WasPosted<SpaceJumpWon>());
        Assert.Equal(level + 1, Stored().petJumpLv);
    }

    [Fact]
    public void Fall_BeforeTheFirstHop_RevivesOnTheStartStep()
    {
        Play(1);
        // With the first step on the right switched off, the first hop falls before any floor was
        // reached, and the only place to return to is the start step at (0, −3).
        StepAt(2f, 0f).gameObject.SetActive(false);
        Hop(right: true);
        Host.Step(0.6f);

        Host.TapObject("relifeButton");
        Host.Step(0.5f);

        Assert.Equal(0f, Man.transform.position.x, 2);
        Assert.Equal(-3f, Man.transform.position.y, 1);
        Assert.True(Man.canJump);
    }

    [Fact]
    public void Fall_ThenDecline_ShowsTheFailurePanelWithTheBestScore_AndRestartReloads()
    {
        Play(1);
        Record.petJumpMaxScore = 2;
        for (int i = 0; i < 4; i++) Hop(right: true);
        Host.Step(0.6f);

        Host.TapObject("closeButton");

        FailedPanel failed = Object.FindObjectOfType<FailedPanel>()!;
        // The fourth hop fell but still counts towards the score. It beats the old best of 2, so
        // both texts show 4 and 4 is saved.
        Assert.Equal("4", failed.scoreTexts[0]!.text);
        Assert.Equal("4", failed.scoreTexts[1]!.text);
        Assert.Equal(4, Stored().petJumpMaxScore);
        Assert.True(failed.show[0]!.activeSelf);
        Assert.True(failed.rawImage!.activeSelf);
        Host.TapObject("againButton");
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal(MiniGame.SpaceJump, World.Current.SceneFlow().sceneName);
        Host.Step(2.5f);
        Assert.Equal(MiniGame.SpaceJump, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Escape_WithACoinStillFlying_GoesBackToTheIslandAndTheCoinIsBooked()
    {
        Play(1);
        int goldBefore = Record.goldNum;
        Assert.Equal(1, Chests());
        GameObject coin = World.Current.Pool().Get(SpaceJumpGold.PoolName, SpaceJumpModels.CoinPath, World.Current.Containers().playObjectParent)!;
        // The coin is put just above the step at (2, 0), where the next hop to the right lands and
        // picks it up.
        coin.transform.position = new Vector3(2f, 1f, 0f);
        Hop(right: true);
        Assert.False(coin.activeSelf);

        Host.PressKey(KeyCode.Escape);
        Host.Frame();

        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.Equal("主场景", World.Current.SceneFlow().sceneName);
        // The coin had left the scene but was still on its way to the counter; leaving must book
        // it, not drop it.
        Assert.Equal(goldBefore + 1, Stored().goldNum);
    }

    [Fact]
    public void Escape_OnTheReviveOffer_DeclinesIt()
    {
        Play(1);
        for (int i = 0; i < 4; i++) Hop(right: true);
        Host.Step(0.6f);

        // Escape answers the open offer, as its close button does, and does not leave the scene.
        Host.PressKey(KeyCode.Escape);

        Assert.Null(Object.FindObjectOfType<RelifePanel>());
        Assert.NotNull(Object.FindObjectOfType<FailedPanel>());
        Assert.Equal(MiniGame.SpaceJump, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    public void StepKind_DecidesWhetherTheFigureStaysOnIt(int kind, bool falls)
    {
        Play(1);
        JumpStep step = StepAt(2f, 0f);
        // The step is switched off and on after the change so that it sets itself up again for its
        // new kind.
        step.id = kind;
        step.gameObject.SetActive(false);
        step.gameObject.SetActive(true);

        Hop(right: true);
        // Together with the hop this makes 2.3 s, long enough for a step that gives way only some
        // time after the landing.
        Host.Step(1.5f);

        Assert.Equal(falls, WasPosted<SpaceJumpFailed>());
    }

    [Fact]
    public void CrackedStep_LeftWithinItsBreakTime_KeepsTheFigureAlive()
    {
        Play(1);
        JumpStep step = StepAt(2f, 0f);
        step.id = 3;
        step.gameObject.SetActive(false);
        step.gameObject.SetActive(true);

        Vector2 right = HeadlessHost.ScreenPointOf("SpaceJumpMan") + new Vector2(250f, 0f);
        Host.Tap(right);
        // `Hop` would wait 0.8 s, so the tap is made by hand. After 0.48 s the figure has landed,
        // as `canJump` shows, and can still leave before the cracked step breaks.
        Host.Step(0.48f);
        Assert.True(Man.canJump);
        Hop(right: false);
        Host.Step(1f);

        Assert.False(WasPosted<SpaceJumpFailed>());
        Assert.Equal(2, Man.jumpNum);
    }

    [Fact]
    public void EndlessLevel_HidesTheClimbBar_AndBuildsTheFloorsAgainAfterFiftyOneHops()
    {
        Play(9);
        SpaceJumpManager manager = Object.FindObjectOfType<SpaceJumpManager>()!;
        Assert.True(manager.isReapte);
        Assert.False(Object.FindObjectOfType<SpaceJumpUI>()!.slider!.gameObject.activeInHierarchy);
        Assert.Equal(100, manager.stepBeginNum);

        // The messages stand in for real hops, each 3 higher, so the last one is at 150. The 51st
        // sets off the rebuild.
        for (int i = 0; i < 51; i++) Host.World.Bus().Send(new SpaceJumpHopEnded(3f * i));
        Host.Frame();
        Host.Frame();

        Assert.Equal(200, manager.stepBeginNum);
        Assert.Equal(-50, manager.jumpNum);
        // At 3 per floor, the second hundred floors start at 100 × 3 = 300, so a step that high
        // proves that they were built.
        Assert.Contains(manager.stepQueue, s => s.transform.position.y >= 300f);
    }

    [Fact]
    public void JumpTable_GivesEveryFixedLevelAnEndStepReachableOverStepsThatAlwaysHold()
    {
        World.Current.Save().LoadInfor();
        // These are table codes, not kinds. Codes 4, 6 and 8 are left out because a draw can turn
        // them into kind 0, while 5 and 7 give only kinds 1 to 3.
        int[] holding = [1, 2, 3, 5, 7];
        for (int level = 1; level <= SpaceJumpManager.LastFixedLevel; level++)
        {
            List<UpJumpExcel> floors = World.Current.Tables().upJumpArray.Floors(level);
            // The search starts from the start step's column, x = 0, and goes up floor by floor. A
            // column joins the set when its code holds and a column 2 to its left or right was
            // reachable one floor below. The new set is filled completely before it replaces
            // `reach`, so the lookups inside still see the floor below.
            var reach = new HashSet<float> { 0f };
            foreach (UpJumpExcel row in floors)
                reach = [.. row.boxList.Select((code, j) => (code, x: SpaceJumpManager.ColumnX(row.boxType, j)))
                    .Where(c => holding.Contains(c.code) && (reach.Contains(c.x - 2f) || reach.Contains(c.x + 2f))).Select(c => c.x)];
            UpJumpExcel last = floors[^1];
            // `boxPos` counts columns from 1, while `ColumnX` takes an index from 0.
            Assert.True(reach.Contains(SpaceJumpManager.ColumnX(last.boxType, last.boxPos - 1)), $"level {level} has no reachable end step");
        }
    }

    /// <summary>
    /// These codes give the same kind on every call. Codes 11, 12 and 13 stand for kinds 4, 5 and
    /// 6, because 4, 5 and 6 as codes are draws among several kinds.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(11, 4)]
    [InlineData(12, 5)]
    [InlineData(13, 6)]
    [InlineData(9, 9)]
    public void CellCode_FixedCodes_GiveTheirKind(int code, int kind) => Assert.Equal(kind, SpaceJumpManager.Kind(code));

    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    [InlineData(5, new[] { 1, 2, 3 })]
    [InlineData(6, new[] { 0, 2, 3 })]
    [InlineData(7, new[] { 2, 3 })]
    [InlineData(8, new[] { 0, 3 })]
    [InlineData(14, new[] { 4, 5, 6 })]
    public void CellCode_DrawnCodes_GiveEachOfTheirKinds(int code, int[] kinds)
    {
        // The kind is drawn at random, so 200 draws are collected. The comparison then fails both
        // for a kind that never came up and for one that should not occur.
        HashSet<int> seen = [.. Enumerable.Range(0, 200).Select(_ => SpaceJumpManager.Kind(code))];
        Assert.Equal(kinds.Order(), seen.Order());
    }
}
