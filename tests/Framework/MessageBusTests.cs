using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class MessageBusTests
{
    private readonly HeadlessHost _host = new();
    private readonly cmessage_center _bus = cmessage_center.Instance!;

    [Fact]
    public void Send_IsDeliveredAtNextPump_NotInsideTheCall()
    {
        MessageRecorder r = MessageRecorder.Make("r");
        _bus.Add_handle(r);

        _bus.Send("生成宠物蛋", 3, "关闭买蛋界面");
        Assert.Empty(r.Seen);

        _host.Frame();
        Assert.Equal(["生成宠物蛋"], r.Seen);
        _host.Frame();
        Assert.Single(r.Seen);
    }

    [Fact]
    public void Pump_DeliversInPostingOrder_ToReceiversInRegistrationOrder()
    {
        var log = new List<string>();
        MessageRecorder a = MessageRecorder.Make("a", log), b = MessageRecorder.Make("b", log);
        _bus.Add_handle(a);
        _bus.Add_handle(b);

        _bus.Send("one");
        _bus.Send("two");
        _host.Frame();

        Assert.Equal(["a:one", "b:one", "a:two", "b:two"], log);
    }

    [Fact]
    public void SameTypeTwiceInOneFrame_LaterPayloadArrivesLast()
    {
        var limits = new List<float>();
        MessageRecorder r = MessageRecorder.Make("r");
        r.OnMessage = m => limits.Add(m.m_floatTwo);
        _bus.Add_handle(r);

        _bus.Send("物件极限位置", -3f, 3f);
        _bus.Send("物件极限位置", -8f, 8f);
        _host.Frame();

        Assert.Equal([3f, 8f], limits);
    }

    [Fact]
    public void AddHandle_Twice_RegistersOnce_AndOneRemoveUnregisters()
    {
        MessageRecorder r = MessageRecorder.Make("r");
        _bus.Add_handle(r);
        _bus.Add_handle(r);
        _bus.Send("x");
        _host.Frame();
        Assert.Single(r.Seen);

        _bus.Remove_handle(r);
        _bus.Send("x");
        _host.Frame();
        Assert.Single(r.Seen);
    }

    [Fact]
    public void Receiver_UnregisteringItself_GetsNoLaterRecords_AndNeighbourMissesNothing()
    {
        MessageRecorder quitter = MessageRecorder.Make("quitter"), next = MessageRecorder.Make("next");
        quitter.OnMessage = _ => _bus.Remove_handle(quitter);
        _bus.Add_handle(quitter);
        _bus.Add_handle(next);

        _bus.Send("one");
        _bus.Send("two");
        _host.Frame();

        Assert.Equal(["one"], quitter.Seen);
        Assert.Equal(["one", "two"], next.Seen);
    }

    [Fact]
    public void Receiver_UnregisteringItselfAndAnEarlierOne_LetsTheNextOneStillHearIt()
    {
        MessageRecorder early = MessageRecorder.Make("early"), quitter = MessageRecorder.Make("quitter"), next = MessageRecorder.Make("next");
        quitter.OnMessage = _ =>
        {
            _bus.Remove_handle(early);
            _bus.Remove_handle(quitter);
        };
        _bus.Add_handle(early);
        _bus.Add_handle(quitter);
        _bus.Add_handle(next);

        _bus.Send("one");
        _host.Frame();

        Assert.Equal(["one"], early.Seen);
        Assert.Equal(["one"], quitter.Seen);
        Assert.Equal(["one"], next.Seen);
    }

    [Fact]
    public void Receiver_RegisteredDuringDelivery_GetsTheRecordBeingDelivered()
    {
        MessageRecorder late = MessageRecorder.Make("late");
        MessageRecorder first = MessageRecorder.Make("first");
        first.OnMessage = _ => _bus.Add_handle(late);
        _bus.Add_handle(first);

        _bus.Send("one");
        _host.Frame();

        Assert.Equal(["one"], late.Seen);
    }

    [Fact]
    public void MessagePostedDuringDelivery_WaitsForTheNextPump()
    {
        MessageRecorder r = MessageRecorder.Make("r");
        r.OnMessage = m => { if (m.m_type == "cause") _bus.Send("effect"); };
        _bus.Add_handle(r);

        _bus.Send("cause");
        _host.Frame();
        Assert.Equal(["cause"], r.Seen);
        Assert.Equal(0, _bus.Get_message_num("effect"));

        _host.Frame();
        Assert.Equal(["cause", "effect"], r.Seen);
    }

    [Fact]
    public void DelayedRecord_StaysActive_UntilItsTimeRunsOut()
    {
        MessageRecorder r = MessageRecorder.Make("r");
        _bus.Add_handle(r);
        _bus.Add_message(new s_message { m_type = "late", time = 0.5f });
        Assert.Equal(0, _bus.Get_message_num("late"));

        _host.Frame(0.25f);
        Assert.Equal(1, _bus.Get_message_num("late"));
        _host.Frame(0.25f);
        Assert.Empty(r.Seen);

        _host.Frame(0.25f);
        Assert.Equal(["late"], r.Seen);
        Assert.Equal(0, _bus.Get_message_num("late"));
    }

    [Fact]
    public void SceneUnlockTap_SetsShowGamingPanel_BeforeAnyReceiverRuns()
    {
        Assert.False(World.Current.Panels().ShowGamingPanel);
        _bus.Send("场景解锁点击", 2);
        Assert.True(World.Current.Panels().ShowGamingPanel);

        World.Current.Panels().ShowGamingPanel = false;
        _bus.Send("别的", 2);
        Assert.False(World.Current.Panels().ShowGamingPanel);
    }

    [Fact]
    public void DestroyedReceiver_IsDroppedWithoutBeingCalled()
    {
        MessageRecorder gone = MessageRecorder.Make("gone"), stays = MessageRecorder.Make("stays");
        _bus.Add_handle(gone);
        _bus.Add_handle(stays);
        Object.Destroy(gone.gameObject);
        _host.Frame();

        _bus.Send("x");
        _host.Frame();

        Assert.Empty(gone.Seen);
        Assert.Equal(["x"], stays.Seen);
    }

    [Fact]
    public void FailingReceiver_DoesNotKeepTheRecordFromTheOthers()
    {
        var errors = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Error) errors.Add(text); });
        MessageRecorder thrower = MessageRecorder.Make("thrower"), other = MessageRecorder.Make("other");
        thrower.OnMessage = _ => throw new InvalidOperationException("boom");
        _bus.Add_handle(thrower);
        _bus.Add_handle(other);

        _bus.Send("x");
        _bus.Send("y");
        _host.Frame();

        Assert.Equal(["x", "y"], other.Seen);
        Assert.Contains(errors, e => e.Contains("boom"));
    }

    [Fact]
    public void Bus_LivesUnderManagerGame_AndCarriesPendingRecordsIntoTheNextScene()
    {
        Assert.Equal("ManagerGame", _bus.transform.parent!.name);
        Assert.Equal("cmessage_center", _bus.name);
        var arrived = new List<string>();
        SceneManager.Register("bus-next", () =>
        {
            MessageRecorder r = MessageRecorder.Make("in-next");
            r.OnMessage = m => arrived.Add(m.m_type!);
            cmessage_center.Instance!.Add_handle(r);
        });

        MessageRecorder leaver = MessageRecorder.Make("leaver");
        leaver.OnMessage = _ =>
        {
            SceneManager.LoadScene("bus-next");
            _bus.Send("carried");
        };
        _bus.Add_handle(leaver);

        _bus.Send("leave");
        _host.Frame();
        _host.Frame();

        Assert.Same(_bus, cmessage_center.Instance);
        Assert.Equal(["carried"], arrived);
    }

    [Fact]
    public void Instance_YieldsNothing_OnceTheApplicationQuits()
    {
        try
        {
            _host.World.Quit();
            Assert.True(World.Current.Managers().applicationQuit);
            Assert.Null(cmessage_center.Instance);
        }
        finally
        {
            World.Current.Managers().applicationQuit = false;
        }
    }
}
