/*
 * Checks one-shot delays by stepping a headless host's clock and counting how often the action
 * ran. The delays run on a TaskManager object in the scene, so they follow scaled time and end
 * with their scene.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class DelayActionTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void DelayAction_RunsOnce_NotBeforeItsTime()
    {
        int runs = 0;
        World.Current.Delays().DelayAction(() => runs++, 1f);

        _host.Step(0.9f);
        Assert.Equal(0, runs);
        _host.Step(0.2f);
        Assert.Equal(1, runs);
        _host.Step(2f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void DelayAction_OfZero_RunsOnTheNextFrame()
    {
        int runs = 0;
        World.Current.Delays().DelayAction(() => runs++, 0f);
        Assert.Equal(0, runs);
        _host.Frame();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void DelayAction_FollowsScaledGameTime()
    {
        int runs = 0;
        // At half speed, 1.5 s of stepping is 0.75 s of game time, short of the delay; 0.6 s more
        // makes 2.1 × 0.5 = 1.05 s, just past it.
        Time.timeScale = 0.5f;
        World.Current.Delays().DelayAction(() => runs++, 1f);
        _host.Step(1.5f);
        Assert.Equal(0, runs);
        _host.Step(0.6f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void DelayAction_RequestedJustBeforeASceneChange_NeverRuns()
    {
        SceneManager.Register("delay-next", () => new GameObject("x"));
        int runs = 0;
        // The load has only been requested here, so the delay still lands on the outgoing scene's
        // runner and is lost along with it.
        SceneManager.LoadScene("delay-next");
        World.Current.Delays().DelayAction(() => runs++, 0.1f);

        _host.Step(1f);

        Assert.Equal(0, runs);
        Assert.Null(GameObject.Find("TaskManager"));
    }

    [Fact]
    public void DelayAction_RunsOnASceneTaskRunner_MadeOnce()
    {
        World.Current.Delays().DelayAction(() => { }, 5f);
        World.Current.Delays().DelayAction(() => { }, 5f);
        Assert.Single(Object.FindObjectsOfType<FrameWork.TaskManager>());
        Assert.NotNull(GameObject.Find("TaskManager"));
    }
}
