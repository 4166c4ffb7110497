/*
 * Pet eggs are run through their life here on a headless host: the wait before an egg can be
 * opened, the reward that shortens it, and the taps that crack it until a baby appears. InforRead
 * turns the number of kinds owned and the saved end time into a countdown, so a test has to set
 * both before it creates the egg. EggClock keeps the end time in the save under the egg's kind,
 * and the egg's visible count must agree with it. Time moves only when a test steps the host or
 * advances its clock.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class EggTests : PetsFixture
{
    /// <summary>
    /// The kind passed to InforRead is also the key of the saved end time, so two eggs of different
    /// kinds count down independently.
    /// </summary>
    private PetEggControl NewEgg(int kind)
    {
        var egg = Spawn<PetEggControl>("宠物蛋", "宠物岛/宠物蛋");
        egg.InforRead(kind);
        return egg;
    }

    /// <summary>
    /// The wait depends on how many kinds are owned, not on the egg's own kind, which is 0 in all
    /// rows. With one kind owned there is no wait, so the egg is ready at once and its timer stays
    /// hidden. Rows 19 and 25 both give 86400 seconds, one full day, so the wait no longer grows
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 15)]
    [InlineData(3, 30)]
    [InlineData(4, 120)]
    [InlineData(19, 86400)]
    [InlineData(25, 86400)]
    public void InforRead_CountdownLength_FollowsTheKindsOwned(int owned, int seconds)
    {
        OwnKinds(owned);

        PetEggControl egg = NewEgg(0);

        Assert.Equal(seconds, egg.timeNum);
        Assert.Equal(seconds > 0, egg.inTimeCount);
        // Reading the egg must also leave a matching end time in the save, or the wait would start
        // over at the next load.
        Assert.Equal(seconds, EggClock.Remaining(World.Current.Save(), 0));
        Assert.Equal(seconds > 0, egg.timeObj!.activeSelf);
    }

    [Fact]
    public void InforRead_SavedEndTime_ResumesOrIsReadyAtOnce()
    {
        // Four owned kinds would give a fresh wait of 120 seconds, so a count of 71 proves that
        // the saved end was used: 70.6 rounds up to 71. The end five seconds in the past must give
        // 0, not -5.
        EggClock.SetEndTime(World.Current.Save(), 3, Host.Clock.Now.AddSeconds(70.6));
        EggClock.SetEndTime(World.Current.Save(), 4, Host.Clock.Now.AddSeconds(-5));
        OwnKinds(4);

        // Rounded up: the egg shows the second it is in, not the one before.
        Assert.Equal(71, NewEgg(3).timeNum);
        PetEggControl ready = NewEgg(4);
        Assert.Equal(0, ready.timeNum);
        Assert.False(ready.inTimeCount);
    }

    // A clock once set ahead leaves end times far in the future, up to the last representable year.
    [Theory]
    [InlineData(3650.0)]
    [InlineData(2900000.0)]
    public void InforRead_EndTimeBeyondTheFullWait_CountsTheFullWaitFromNow(double daysAhead)
    {
        OwnKinds(4);
        // 3650 days is about ten years and 2900000 days about 7900, so the second row checks date
        // arithmetic close to the upper limit of DateTime.
        EggClock.SetEndTime(World.Current.Save(), 3, Host.Clock.Now.AddDays(daysAhead));

        PetEggControl egg = NewEgg(3);

        Assert.Equal(120, egg.timeNum);
        // The saved side must report the shortened wait as well, otherwise the egg and the save
        // would disagree.
        Assert.Equal(120, EggClock.Remaining(World.Current.Save(), 3));
        Assert.Contains(Log, l => l.Text.Contains("full wait"));
    }

    [Fact]
    public void Countdown_FollowsTheClock_WhenItIsPutForward()
    {
        OwnKinds(4);
        PetEggControl egg = NewEgg(3);
        // 118.95 seconds are left after this step, which rounds up to 119.
        Host.Step(1.05f);
        Assert.Equal(119, egg.timeNum);

        // The clock jumps without the egg being stepped through those seconds. An egg that took
        // one off per second would show 118 afterwards; one that reads the clock has 120 - 1.05 -
        // 100 - 1 = 17.95 left and shows 18.
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Step(1f);

        Assert.Equal(18, egg.timeNum);
    }

    [Fact]
    public void Countdown_ShowsTheTimeLeftAndEnds_AfterItsSeconds()
    {
        OwnKinds(2);
        PetEggControl egg = NewEgg(0);

        // The text property holds the raw form, with A as separator and a space at the end, while
        // the mesh shows colons. EggClock.Format returns the raw form, so compare its result with
        // text and not with the mesh.
        Assert.Equal("00A00A15 ", egg.timeText!.text);
        Assert.Equal("00:00:15", egg.timeText.mesh!.text);
        Assert.Equal(0f, egg.timeSlider!.value);
        // The host's clock runs a hair behind its frames, so the count steps one frame after five seconds of them.
        Host.Step(5f);
        Host.Frame();
        Assert.Equal("00A00A10 ", egg.timeText.text);
        // The slider fills with the share of the wait that has passed, so it starts at 0 and
        // stands at a third after 5 of 15 seconds.
        Assert.Equal(5f / 15f, egg.timeSlider.value, 3);
        Host.Step(10.5f);
        Assert.False(egg.inTimeCount);
        Assert.False(egg.timeObj!.activeSelf);
    }

    // Started at a part of a second, the count still shows each number for a whole second and ends at the saved end.
    [Fact]
    public void Countdown_OfFifteenSeconds_ShowsEachNumberForASecond_AndIsReadyExactlyAtItsSavedEnd()
    {
        OwnKinds(2);
        // Starting 0.7 seconds later keeps the end off the clock's earlier rhythm, so a count tied
        // to anything but the egg's own end would change at the wrong moment.
        Host.Clock.Advance(TimeSpan.FromMilliseconds(700));
        DateTime start = Host.Clock.Now;
        PetEggControl egg = NewEgg(0);
        Assert.Equal(start.AddSeconds(15), EggClock.EndTime(World.Current.Save(), 0));

        var shown = new List<string>();
        while (egg.inTimeCount)
        {
            // The expected number comes from the clock in every frame: with 14.2 seconds left the
            // egg still shows 15, and it changes to 14 once 14.0 or less remain.
            int expected = (int)Math.Ceiling((start.AddSeconds(15) - Host.Clock.Now).TotalSeconds);
            Assert.Equal(EggClock.Format(expected), egg.timeText!.text);
            // Only changes are kept, so a number that is skipped, repeated later or out of order
            // breaks the comparison below.
            if (shown.LastOrDefault() != egg.timeText.text) shown.Add(egg.timeText.text);
            Host.Frame();
        }

        // The list ends at 1: zero is never shown while the egg is counting.
        Assert.Equal(Enumerable.Range(1, 15).Reverse().Select(EggClock.Format), shown);
        Assert.True(Host.Clock.Now >= start.AddSeconds(15));
        // One frame earlier the end had not been reached, so the egg may be neither early nor a
        // frame late.
        Assert.True(Host.Clock.Now - TimeSpan.FromSeconds(HeadlessHost.DefaultFrame) < start.AddSeconds(15), "ready in the first frame past the end");
        Assert.False(egg.timeObj!.activeSelf);
    }

    /// <summary>
    /// The rows sit on both sides of the bracket edges: 3599 seconds left still takes off 900,
    /// while 3600 takes off 1200. The text is the same reduction in minutes, and it is empty when
    /// nothing is left to shorten.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, "")]
    [InlineData(0, 0, "")]
    [InlineData(1, 900, "15")]
    [InlineData(3599, 900, "15")]
    [InlineData(3600, 1200, "20")]
    [InlineData(7199, 1200, "20")]
    [InlineData(7200, 1500, "25")]
    [InlineData(10800, 1800, "30")]
    [InlineData(14400, 2400, "40")]
    [InlineData(18000, 3600, "60")]
    public void Reduction_FollowsTheBrackets(int remaining, int seconds, string minutes) =>
        Assert.Equal((seconds, minutes), EggClock.Reduction(remaining));

    [Fact]
    public void TimeDownSuccess_ShortensOnlyTheChosenEgg_AndMovesItsSavedEndTime()
    {
        OwnKinds(9); // a 90-minute wait: one reward takes 20 minutes off
        PetEggControl chosen = NewEgg(2);
        PetEggControl other = NewEgg(3);
        DateTime end = EggClock.EndTime(World.Current.Save(), 2)!.Value;

        // EggTimeCut names no egg. The target is read from timeDownPetId, so that has to be set
        // before the message is sent.
        World.Current.Island().timeDownPetId = 2;
        Host.World.Bus().Send(new EggTimeCut());
        Host.Frame();

        Assert.Equal(5400 - 1200, chosen.timeNum);
        Assert.Equal(end.AddSeconds(-1200), EggClock.EndTime(World.Current.Save(), 2));
        Assert.Equal(5400, other.timeNum);
        Assert.True(chosen.inTimeCount);
    }

    [Fact]
    public void TimeDownSuccess_EndsAShortCountdown()
    {
        // Four kinds give a wait of 120 seconds, and the smallest reduction is 900, so the cut
        // goes past the end and must finish the countdown.
        OwnKinds(4);
        PetEggControl egg = NewEgg(0);

        World.Current.Island().timeDownPetId = 0;
        Host.World.Bus().Send(new EggTimeCut());
        Host.Frame();

        Assert.False(egg.inTimeCount);
        Host.Step(1.1f);
        Assert.False(egg.timeObj!.activeSelf);
    }

    [Fact]
    public void DamagedSavedTime_IsLogged_AndTheEggIsReady()
    {
        // End times are stored as text under the kind's number. A text that cannot be parsed must
        // not throw or start a fresh 120 second wait; the egg counts as ready.
        Record.petEggKeepTimes["0"] = "not a time";
        OwnKinds(4);

        PetEggControl egg = NewEgg(0);

        Assert.False(egg.inTimeCount);
        Assert.Contains(Log, l => l.Level == LogLevel.Warning && l.Text.Contains("cannot be read"));
    }

    [Fact]
    public void QuickTaps_CountOnce_AndReplayTheStage()
    {
        // A single owned kind means no wait, so taps crack the egg instead of asking for the
        // panel.
        OwnKinds(1);
        PetEggControl egg = NewEgg(0);

        // Three taps without a step between them count as one crack; the tap 0.9 seconds later
        // counts again.
        for (int i = 0; i < 3; i++) Host.TapObject("宠物蛋(Clone)");

        Assert.Equal(1, egg.eggClickNum);
        Assert.True(egg.CrEffect!.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(egg.scarTexture[1], egg.scar!.sprite);
        Host.Step(0.9f);
        Host.TapObject("宠物蛋(Clone)");
        Assert.Equal(2, egg.eggClickNum);
        // The first crack's effect has to be off by the second crack, so the stages do not show on
        // top of each other.
        Assert.False(egg.CrEffect.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void TapOnACountingEgg_AsksForThePanel_InsteadOfCracking()
    {
        OwnKinds(3);
        PetEggControl egg = NewEgg(4);

        Host.TapObject("宠物蛋(Clone)");
        Host.Frame();

        Assert.Equal(0, egg.eggClickNum);
        // The tapped egg leaves its kind in the field that the time cut later reads to find its
        // target.
        Assert.Equal(4, World.Current.Island().timeDownPetId);
        Assert.True(WasPosted<EggCountdown>());
    }

    [Fact]
    public void ThirdCrack_HatchesABaby_AndMovesTheKindFromEggsToBabies()
    {
        // The kind must be in the egg list beforehand, because hatching moves it from there to the
        // baby list.
        Record.petEggKeepInfors = [0];
        OwnKinds(1);
        NewEgg(0);

        for (int i = 0; i < 3; i++)
        {
            Host.TapObject("宠物蛋(Clone)");
            // The pause lets the next tap count as a new crack; without it the three taps would
            // merge into one and nothing would hatch.
            Host.Step(0.95f);
        }
        Host.Step(0.3f);

        Assert.True(WasPosted<BabyCreated>());
        Assert.Null(GameObject.Find("宠物蛋(Clone)"));
        PetBaby baby = Object.FindObjectOfType<PetBaby>()!;
        Assert.Equal(0, baby.id);
        Assert.Empty(Record.petEggKeepInfors);
        Assert.Equal([0], Record.petBabyKeepInfors);
        Assert.Equal(1, PointsRecorded("10590"));
        Assert.Equal(1, PointsRecorded("10010"));
    }
}
