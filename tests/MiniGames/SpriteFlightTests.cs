/*
 * Plays the sprite flight minigame end to end: won, lost and revived, endless, and with coins and
 * a moving block. EnterFlight saves a level, loads the scene and returns its UI; stepping the host
 * then drops the figure onto a block before a test launches it with Launch and AimAt. Where a
 * flight would add nothing, a test sends the landing or coin message on the bus itself, or calls
 * Force directly. Results are read from the scene objects, from the round's score and, through
 * Stored, from the saved record.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.SpriteFlight;

namespace Elfling.Tests.MiniGames;

public class SpriteFlightTests : SpriteFlightFixture
{
    [Fact]
    public void LevelOne_WonByAimedPulls_ScoresEachLanding_UnlocksItsItem_AndRaisesTheLevel()
    {
        SpriteFlyUI ui = EnterFlight();
        Host.Step(1.5f);
        Transform[] blocks = Blocks();
        Assert.Equal(5, blocks.Length);
        Assert.True(ui.hand!.activeSelf);

        // Each launch starts from where the last one landed, so a miss fails at the landing check
        // of its own block. The 2.5 seconds cover the flight and a stay long enough for the
        // landing to score.
        for (int i = 1; i < blocks.Length; i++)
        {
            Launch(AimAt(blocks[i - 1], blocks[i]));
            Host.Step(2.5f);
            Assert.Same(blocks[i], Figure.lastLand);
        }
        Host.Step(1f);

        Assert.Equal(1f, ui.slider!.value);
        // The first drop and the three blocks between; the end block is the win, not a point.
        Assert.Equal(4, World.Current.Round().nowScore);
        Date stored = Stored();
        Assert.Equal(2, stored.petFlyLv);
        Assert.Equal(4, stored.petFlyMaxScore);
        Assert.Contains("秋千", stored.readOpenPlayItem);
        Assert.False(ui.hand.activeSelf);
    }

    [Fact]
    public void Fall_OffersARevive_AndTheRevivedFigureDropsBackOntoItsLastBlock()
    {
        EnterFlight();
        Host.Step(1.5f);
        Transform first = Figure.lastLand!;

        // Far over every block.
        Launch(new Vector2(900f, 900f));
        // By AimAt's scale a force of 900 is a speed of 18 each way, so the figure is back at
        // launch height after 18 / 9.81, about 1.8 seconds, and some 33 units on. Five seconds
        // leave time for the fall to be noticed.
        Host.Step(5f);
        Assert.Contains(Posted, m => m is SpriteFlightFailed);
        Assert.False(Object.FindObjectOfType<SpriteFlyUI>()!.canClick);

        Host.TapObject("relifeButton");
        Host.Step(2f);

        Assert.Contains(Posted, m => m is Revived);
        Assert.True(Figure.gameIsRun);
        Assert.Same(first, Figure.lastLand);
        Assert.True(Mathf.Abs(Figure.transform.position.x - first.position.x) < 1f);
        Assert.True(Object.FindObjectOfType<SpriteFlyUI>()!.canClick);
    }

    /// <summary>
    /// A pull is worth 200 per world unit, held between limits. A pull of 0.2 by 0.1 gives 40 and
    /// 20, both raised to 300; 3 by 2 gives 600 and 400 unchanged; 6 gives 1200, cut to 900, while
    /// -5 points the wrong way and still yields the lowest 300.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, 300f, 300f)]
    [InlineData(3f, 2f, 600f, 400f)]
    [InlineData(6f, -5f, 900f, 300f)]
    public void Pull_GivesAForceRightAndUp_BetweenItsLimits(float backX, float backY, float fx, float fy)
    {
        SpriteFlyUI ui = EnterFlight();
        // The start of the press is set by hand, so Force can be measured without a pointer or a
        // camera.
        ui.clickBeginPos = new Vector3(5f, 5f, 0f);
        Assert.Equal(new Vector3(fx, fy, 0f), ui.Force(new Vector3(5f - backX, 5f - backY, 0f)));
    }

    [Fact]
    public void Landing_AndLeapingWithinASecond_ScoresNothingForThatLanding()
    {
        EnterFlight();
        Host.Step(1.5f);
        int before = World.Current.Round().nowScore;
        Transform[] blocks = Blocks();

        Launch(AimAt(blocks[0], blocks[1]));
        // This wait must cover the flight yet leave the stay on the block under a second,
        // otherwise the landing would score and the total below would be one higher.
        Host.Step(1.2f);
        Assert.Same(blocks[1], Figure.lastLand);
        Launch(AimAt(blocks[1], blocks[2]));
        Host.Step(2.5f);

        Assert.Same(blocks[2], Figure.lastLand);
        Assert.Equal(before + 1, World.Current.Round().nowScore);
    }

    [Fact]
    public void LevelNine_PlaysWithoutAnEnd_ShowsTheScore_AndExtendsTheRowAhead()
    {
        SpriteFlyUI ui = EnterFlight(level: 9);
        Host.Step(1.5f);

        Assert.False(ui.slider!.gameObject.activeSelf);
        Assert.True(ui.scoreText!.gameObject.activeSelf);
        Assert.DoesNotContain(Blocks(), b => b.parent!.CompareTag("end"));
        Assert.Equal("1", ui.scoreText.text);

        int before = Blocks().Length;
        PetFlyManger manager = Object.FindObjectOfType<PetFlyManger>()!;
        // Landings far along the row are announced on the bus instead of flown. The checks below
        // cover the joint effect of both: 13 more blocks and a repeatNum of 2.
        Host.World.Bus().Send(new SpriteFlightLanded(new Vector3(81f, 1f, 0f)));
        Host.Frame();
        Host.World.Bus().Send(new SpriteFlightLanded(new Vector3(85f, 1f, 0f)));
        Host.Frame();

        Assert.Equal(before + 13, Blocks().Length);
        Assert.Equal(2, manager.repeatNum);
    }

    [Fact]
    public void Coins_AreNeverOnTheFirstOrLastBlock_AndOneCaughtFliesIntoTheCounter()
    {
        EnterFlight();
        Host.Step(2f);
        Transform[] blocks = Blocks();
        PetFlyGold[] coins = Object.FindObjectsOfType<PetFlyGold>();
        Assert.All(coins, c => Assert.True(c.transform.position.x > blocks[0].position.x + 1f && c.transform.position.x < blocks[^1].position.x - 1f));

        int gold = Record.goldNum;
        Text counter = Object.FindObjectOfType<SpriteFlyUI>()!.goldText!;
        // The message alone stands for a caught coin. One frame later the gold is already saved
        // while the counter still shows the old number.
        Host.World.Bus().Send(new SpriteFlightCoin(blocks[1].position));
        Host.Frame();
        // Booked and counted for the round before the coin lands; the counter shows it when it does.
        Assert.Equal(gold + 1, Stored().goldNum);
        Assert.Equal(1, World.Current.Round().nowGold);
        Assert.Equal(gold.ToString(), counter.text);
        // After the coin's flight only the counter has changed; an unchanged saved sum shows that
        // the arrival does not book the coin a second time.
        Host.Step(1.7f);

        Assert.Equal(gold + 1, Stored().goldNum);
        Assert.Equal(1, World.Current.Round().nowGold);
        Assert.Equal((gold + 1).ToString(), counter.text);
    }

    /// <summary>
    /// Parses the saved string afresh on each call, so a test sees what was really written and not
    /// the record in memory. An unreadable save fails the calling test with the reader's own
    /// problem text.
    /// </summary>
    private static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }

    [Fact]
    public void MovingJelly_GlidesUntilTheFigureLandsOnIt_ThenCarriesItAndStays()
    {
        EnterFlight(level: 4);
        SpriteFlyMoveBuild mover = Object.FindObjectOfType<SpriteFlyMoveBuild>()!;
        Transform block = mover.transform.parent!;
        float start = block.position.x;
        Host.Step(1.5f);
        Assert.True(block.position.x > start + 1f);

        // The figure dropped onto it, as a flight would.
        Figure.transform.position = block.position + new Vector3(0f, 2f, 0f);
        // Without speed and marked as flying, the figure falls straight down and its touch counts
        // as a landing.
        Figure.rigidbody!.velocity = Vector2.zero;
        Figure.isFly = true;
        Host.Step(1f);
        Assert.Same(mover.transform, Figure.lastLand);
        Assert.Same(mover.transform, Figure.transform.parent);
        float stopped = block.position.x;
        Host.Step(1f);
        Assert.Equal(stopped, block.position.x);
    }
}
