/*
 * Checks how DailyTimer adds up the seconds played in a day and holds them against the minutes in
 * GrownUpSettings, where it also keeps the day it is counting.
 */
using Elfling.Desktop.GrownUp;

namespace Elfling.Tests.Desktop;

public class DailyTimerTests
{
    private static readonly DateOnly Monday = new(2026, 12, 21), Tuesday = new(2026, 12, 22);

    private readonly GrownUpSettings _settings = new() { DailyMinutes = 15 };
    private readonly DailyTimer _timer;

    public DailyTimerTests() => _timer = new DailyTimer(_settings);

    /// <summary>
    /// One second short of 15 minutes is not up, exactly 900 seconds is; with 0 minutes even five
    /// hours are not.
    /// </summary>
    [Theory]
    [InlineData(0, 14 * 60, false)]
    [InlineData(15, 14 * 60 + 59, false)]
    [InlineData(15, 15 * 60, true)]
    [InlineData(0, 5 * 60 * 60, false)]
    [InlineData(60, 61 * 60, true)]
    public void TimeUp_OnceTheDaysMinutesArePlayed_NeverWhenOff(int minutes, double played, bool up)
    {
        _settings.DailyMinutes = minutes;
        _timer.Play(played, Monday);

        Assert.Equal(up, _timer.TimeUp(Monday));
    }

    [Fact]
    public void ANewDay_StartsFromNothing_AndTheLiftIsForOneDayOnly()
    {
        _timer.Play(20 * 60, Monday);
        _timer.Lift(Monday);
        Assert.False(_timer.TimeUp(Monday));

        // The 20 minutes belong to Monday, so Tuesday begins at 0, and Monday's lift does not keep
        // Tuesday's time from running out.
        Assert.Equal(0, _timer.PlayedToday(Tuesday));
        _timer.Play(15 * 60, Tuesday);
        Assert.True(_timer.TimeUp(Tuesday));
        Assert.Equal(Tuesday, _settings.PlayedDay);
    }
}
