using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Home;

public class SceneLockTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void SceneOpen_SetsShowGamingPanel_BeforeAnyReceiverRuns()
    {
        MessageRecorder hud = MessageRecorder.Make("hud");
        hud.OnMessage = m => Assert.True(Sys.Instance.ShowGamingPanel, m.m_type);
        cmessage_center.Instance!.Add_handle(hud);
        SceneLock lockBody = new GameObject("左锁").AddComponent<SceneLock>();
        lockBody.direct = 1;

        Assert.False(Sys.Instance.ShowGamingPanel);
        lockBody.SceneOpen();
        Assert.True(Sys.Instance.ShowGamingPanel);
        Assert.Empty(hud.Seen);

        _host.Frame();
        Assert.Equal(["场景解锁点击"], hud.Seen);
    }

    [Fact]
    public void PostingTheLockTapOnTheBus_LeavesShowGamingPanelAlone()
    {
        cmessage_center.Instance!.Send("场景解锁点击", 2);
        _host.Frame();
        Assert.False(Sys.Instance.ShowGamingPanel);
    }
}
