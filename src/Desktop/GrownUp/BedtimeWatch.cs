using Elfling.Desktop.Overlay;
using Elfling.Game;
using Elfling.Game.UI;

namespace Elfling.Desktop.GrownUp;

/// <summary>
/// Counts the day's play and puts the game to bed when the grown-up's minutes are used up. Play
/// counts while the window is in front (not minimised, not behind another window) and the
/// goodnight is not up. The count is written every little while, so neither a restart nor a
/// crash gives the time back. Bedtime waits for the first screen, for the loader to finish and
/// for a grown-up busy in their corner.
/// </summary>
public sealed class BedtimeWatch(DailyTimer timer, DesktopOverlay overlay, Action save)
{
    public const double KeepEverySeconds = 15;

    private double _unsaved;

    public void Frame(double seconds, bool away, DateTime now, string scene)
    {
        if (overlay.Asleep || away) return;
        var today = DateOnly.FromDateTime(now);
        timer.Play(seconds, today);
        _unsaved += seconds;
        if (timer.TimeUp(today) && !overlay.GrownUpAtWork && scene is not ("" or GameBoot.FirstScene or AsyncLoadScene.Name or AsyncLoadScene.IOSName))
        {
            overlay.Goodnight(() =>
            {
                timer.Lift(DateOnly.FromDateTime(Clock.Now));
                save();
            });
            Keep();
        }
        else if (_unsaved >= KeepEverySeconds) Keep();
    }

    private void Keep()
    {
        save();
        _unsaved = 0;
    }
}
