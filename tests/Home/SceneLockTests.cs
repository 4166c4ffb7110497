/*
 * Checks that a tapped lock raises ShowGamingPanel straight away but leaves its SceneLockTapped
 * message in the bus until the next frame, so the flag is already set when subscribers run.
 */
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

public class SceneLockTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void SceneOpen_MarksTheGameChoiceUpAtOnce_AndPostsItsLockForTheNextPump()
    {
        var taps = new List<SceneLockTapped>();
        _host.World.Bus().Subscribe<SceneLockTapped>(new GameObject("hud"), taps.Add);
        SceneLock lockBody = new GameObject("左锁").AddComponent<SceneLock>();
        // The message must carry this value as its Lock.
        lockBody.direct = 1;

        Assert.False(_host.World.Panels().ShowGamingPanel);
        lockBody.SceneOpen();
        Assert.True(_host.World.Panels().ShowGamingPanel);
        Assert.Empty(taps);

        _host.Frame();
        Assert.Equal(1, Assert.Single(taps).Lock);
    }
}
