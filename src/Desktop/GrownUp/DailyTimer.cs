namespace Elfling.Desktop.GrownUp;

/// <summary>
/// The daily play timer over the grown-up's settings: it counts the time played on the day it
/// is played (a new day starts again from nothing) and says when the day's minutes are used up,
/// unless a grown-up let play go on for that day.
/// </summary>
public sealed class DailyTimer(GrownUpSettings settings)
{
    public void Play(double seconds, DateOnly today)
    {
        if (settings.PlayedDay != today)
        {
            settings.PlayedDay = today;
            settings.PlayedSeconds = 0;
        }
        settings.PlayedSeconds += seconds;
    }

    public double PlayedToday(DateOnly today) => settings.PlayedDay == today ? settings.PlayedSeconds : 0;

    public bool TimeUp(DateOnly today) =>
        settings.DailyMinutes > 0 && settings.LiftedDay != today && PlayedToday(today) >= settings.DailyMinutes * 60.0;

    /// <summary>Play goes on for the rest of <paramref name="today"/>; tomorrow the timer counts again.</summary>
    public void Lift(DateOnly today) => settings.LiftedDay = today;
}
