/*
 * Plays through the daily limit: BedtimeWatch counts each frame into the DailyTimer, and when the
 * minutes are up the DesktopOverlay sends the game to sleep until a grown-up solves the sum. The
 * timer and the grown-up corner share one GrownUpSettings, set to 15 minutes. Frame runs the watch
 * and then the game's own frame, and Played moves the count ahead so that no test has to run the
 * minutes out.
 */
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Overlay;
using Elfling.Game.UI;
using Elfling.Game.UI.Bedtime;
using Elfling.Tests.UI;

namespace Elfling.Tests.Desktop;

public class BedtimeTests : TitleFixture
{
    private readonly GrownUpSettings _settings = new() { DailyMinutes = 15 };
    private readonly DailyTimer _timer;
    private readonly DesktopOverlay _overlay;
    private readonly BedtimeWatch _watch;
    private int _saves;

    public BedtimeTests()
    {
        _timer = new DailyTimer(_settings);
        _overlay = new DesktopOverlay(new PauseState(), _ => { }, new GrownUpCorner(_settings, _timer));
        _watch = new BedtimeWatch(_timer, _overlay, () => _saves++);
    }

    public override void Dispose()
    {
        _overlay.Dispose();
        // A test may end with the game asleep and time stopped at 0, so the scale is put back for
        // the next one.
        Time.timeScale = 1f;
        base.Dispose();
    }

    private DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    private void Played(double seconds) => _timer.Play(seconds, Today);

    private void Frame(float seconds = 1f / 60f, bool away = false)
    {
        _watch.Frame(seconds, away, Clock.Now, SceneManager.ActiveSceneName);
        Host.Frame();
    }

    private bool Escape() => OverlayKeys.Escape(_overlay, Host);

    [Fact]
    public void WhenTheMinutesAreUp_TheGameSleeps_AndOnlyTheSumPassesTheGoodnight()
    {
        Open(DesktopOverlay.IslandScene);
        // This leaves the count at 899 of 900 seconds, so the two-second frame below crosses the
        // limit.
        Played(15 * 60 - 1);

        Frame(2f);

        Assert.True(_overlay.Asleep);
        Assert.NotNull(GameObject.Find(GoodnightScreen.Name));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(_saves > 0);
        // Esc, the pause button and a wait change nothing.
        Assert.False(Escape());
        Host.TapObject("暂停按钮");
        Host.Step(Goodnight.AsleepAt);
        Assert.Null(_overlay.OpenPanel);
        Assert.Equal(DesktopOverlay.IslandScene, SceneManager.ActiveSceneName);

        Host.TapObject(GoodnightScreen.GrownUpButton);
        Host.TapObject(Sum.Answer(right: false));
        Assert.True(_overlay.Asleep);

        Host.TapObject(GoodnightScreen.GrownUpButton);
        Host.TapObject(Sum.Answer(right: true));
        Assert.False(_overlay.Asleep);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(GrownUpCorner.PanelName, _overlay.OpenPanel?.name);
        // The lift is kept as a date, so it holds for this day and runs out by itself on the next.
        Assert.Equal(Today, _settings.LiftedDay);
        Assert.Null(GameObject.Find(GoodnightScreen.Name));
    }

    [Fact]
    public void PlayAwayFromTheWindow_DoesNotCount_AndTheLoaderIsNeverCutShort()
    {
        Open(AsyncLoadScene.Name);
        Played(15 * 60 - 1);

        Frame(5f, away: true);
        Assert.Equal(15 * 60 - 1, _timer.PlayedToday(Today));

        // The count is now past the limit, but the loading scene is still active, so sleep waits
        // for the first frame in the title scene.
        Frame(5f);
        Assert.False(_overlay.Asleep);
        Open(TitleScreen.Name);
        Frame();
        Assert.True(_overlay.Asleep);
    }

    [Fact]
    public void TheCount_IsKeptEveryLittleWhile_SoARestartDoesNotGiveTimeBack()
    {
        // Zero turns the limit off, yet the time is still counted and saved.
        _settings.DailyMinutes = 0;
        Open(TitleScreen.Name);

        for (int i = 0; i < 40; i++) Frame(1f);

        // Two saves in 40 one-second frames: the count is stored at intervals and not on each
        // frame.
        Assert.Equal(2, _saves);
        Assert.Equal(40, _timer.PlayedToday(Today), 3);
    }

    [Fact]
    public void ASceneLoadUnderTheGoodnight_BringsItBackAsleep()
    {
        Open(TitleScreen.Name);
        Played(15 * 60);
        Frame();

        Open(DesktopOverlay.IslandScene);

        Goodnight night = GameObject.Find(GoodnightScreen.Name)!.GetComponent<Goodnight>()!;
        // The goodnight screen in the new scene has to be asleep already, with no Frame call after
        // the load to get it there.
        Assert.True(night.Asleep);
    }
}
