/*
 * Checks the message bus: Send only queues a message, and a MessagePump behaviour under
 * ManagerGame delivers the queue during a later update. The first use of the bus creates the pump,
 * which fixes its place among the updates. Each subscription belongs to an owner object and ends
 * when that owner unsubscribes or is destroyed. Most tests add owners through Listener, send
 * notes, run a frame and compare the shared log, whose order shows who heard what and when.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class MessageBusTests
{
    /// <summary>
    /// The name is whatever text the test passes, so one type can stand for many messages, and
    /// Value tells apart two that share a name.
    /// </summary>
    private sealed record Note(string Text, float Value = 0f) : IBusMessage
    {
        public string Name => Text;
    }

    private sealed record Chime : IBusMessage
    {
        public string Name => "chime";
    }

    /// <summary>Runs an action in its Update, at its place among the behaviours.</summary>
    private sealed class Ticker : MonoBehaviour
    {
        public Action? OnUpdate;

        protected internal override void Update() => OnUpdate?.Invoke();
    }

    private readonly HeadlessHost _host = new();
    private readonly MessageBus _bus;
    private readonly List<string> _log = [];

    /// <summary>
    /// Asking for the bus here already creates the pump, so it stands ahead of everything a test
    /// adds later.
    /// </summary>
    public MessageBusTests() => _bus = _host.World.Bus();

    /// <summary>An owner whose notes go to the log as "name:text"; <paramref name="react"/> runs after each.</summary>
    private GameObject Listener(string name, Action<Note>? react = null)
    {
        var owner = new GameObject(name);
        // The entry is logged before react runs, so a listener that throws or unsubscribes itself
        // still shows up in the log.
        _bus.Subscribe<Note>(owner, n =>
        {
            _log.Add($"{name}:{n.Text}");
            react?.Invoke(n);
        });
        return owner;
    }

    [Fact]
    public void Send_IsDeliveredAtNextPump_NotInsideTheCall()
    {
        Listener("r");

        _bus.Send(new Note("生成宠物蛋"));
        Assert.Empty(_log);

        _host.Frame();
        Assert.Equal(["r:生成宠物蛋"], _log);
        // A second frame shows that a delivered message leaves the queue and is not repeated.
        _host.Frame();
        Assert.Single(_log);
    }

    [Fact]
    public void Subscriber_GetsOnlyItsType_AndOneOfTheCommonBaseGetsEverything()
    {
        Listener("notes");
        var everything = new List<string>();
        _bus.Subscribe<IBusMessage>(new GameObject("all"), m => everything.Add(m.Name));

        _bus.Send(new Chime());
        _bus.Send(new Note("one"));
        _host.Frame();

        Assert.Equal(["notes:one"], _log);
        Assert.Equal(["chime", "one"], everything);
    }

    [Fact]
    public void Pump_DeliversInSendingOrder_ToSubscribersInSubscriptionOrder()
    {
        Listener("a");
        Listener("b");

        _bus.Send(new Note("one"));
        _bus.Send(new Note("two"));
        _host.Frame();

        // The order goes message by message: all subscribers get the first before anyone gets the
        // second.
        Assert.Equal(["a:one", "b:one", "a:two", "b:two"], _log);
    }

    [Fact]
    public void SameTypeTwiceInOneFrame_LaterPayloadArrivesLast()
    {
        var values = new List<float>();
        Listener("r", n => values.Add(n.Value));

        _bus.Send(new Note("物件极限位置", 3f));
        _bus.Send(new Note("物件极限位置", 8f));
        _host.Frame();

        Assert.Equal([3f, 8f], values);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Pump_RunsWhereTheBusWasFirstUsed_AmongTheFramesUpdates(bool senderBeforeBus, int heardInFrame)
    {
        // The class's own bus already has its pump, so a separate host is needed to choose whether
        // the sender or the pump comes first.
        var host = new HeadlessHost();
        Ticker? sender = senderBeforeBus ? new GameObject("sender").AddComponent<Ticker>() : null;
        MessageBus bus = host.World.Bus();
        sender ??= new GameObject("sender").AddComponent<Ticker>();
        var heard = new List<int>();
        bus.Subscribe<Chime>(sender, _ => heard.Add(Time.frameCount));
        // The chime is sent in frame 1 only. A sender made before the bus updates ahead of the
        // pump, so it is heard in frame 1; one made after it misses that pump and is heard in
        // frame 2.
        sender.OnUpdate = () => { if (Time.frameCount == 1) bus.Send(new Chime()); };

        host.Frame();
        host.Frame();

        Assert.Equal([heardInFrame], heard);
    }

    [Fact]
    public void Subscribe_SameHandlerTwice_CountsOnce_AndUnsubscribeDropsIt()
    {
        var owner = new GameObject("r");
        int heard = 0;
        void Count(Note _) => heard++;
        _bus.Subscribe<Note>(owner, Count);
        // The same owner and handler are given again; a second entry would raise the count to 2
        // for one message.
        _bus.Subscribe<Note>(owner, Count);
        _bus.Send(new Note("x"));
        _host.Frame();
        Assert.Equal(1, heard);

        _bus.Unsubscribe(owner);
        _bus.Send(new Note("x"));
        _host.Frame();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Subscriber_UnsubscribingItself_GetsNoLaterMessages_AndNeighbourMissesNothing()
    {
        GameObject? quitter = null;
        quitter = Listener("quitter", _ => _bus.Unsubscribe(quitter!));
        Listener("next");

        _bus.Send(new Note("one"));
        _bus.Send(new Note("two"));
        _host.Frame();

        // The quitter leaves while "one" is being delivered, so it misses "two" although that was
        // already queued. Its neighbour moves up one place in the list and must still not be
        // skipped.
        Assert.Equal(["quitter:one", "next:one", "next:two"], _log);
    }

    [Fact]
    public void Subscriber_UnsubscribingItselfAndAnEarlierOne_LetsTheNextOneStillHearIt()
    {
        GameObject early = Listener("early");
        GameObject? quitter = null;
        // Removing both entries shifts "next" from the third place to the first in the middle of
        // delivery, so a loop that simply went on to its next index would miss it.
        quitter = Listener("quitter", _ =>
        {
            _bus.Unsubscribe(early);
            _bus.Unsubscribe(quitter!);
        });
        Listener("next");

        _bus.Send(new Note("one"));
        _host.Frame();

        Assert.Equal(["early:one", "quitter:one", "next:one"], _log);
    }

    [Fact]
    public void Subscriber_AddedDuringDelivery_GetsTheMessageBeingDelivered()
    {
        bool added = false;
        Listener("first", _ =>
        {
            if (added) return;
            added = true;
            Listener("late");
        });

        _bus.Send(new Note("one"));
        _host.Frame();

        // The late listener joined after the message was sent and even after its delivery began,
        // yet it hears it, because delivery runs on to subscribers added meanwhile.
        Assert.Equal(["first:one", "late:one"], _log);
    }

    [Fact]
    public void MessageSentDuringDelivery_WaitsForTheNextPump()
    {
        // The check on the text matters: reacting to every note would send another one each frame.
        Listener("r", n => { if (n.Text == "cause") _bus.Send(new Note("effect")); });

        _bus.Send(new Note("cause"));
        _host.Frame();
        Assert.Equal(["r:cause"], _log);

        _host.Frame();
        Assert.Equal(["r:cause", "r:effect"], _log);
    }

    [Fact]
    public void DestroyedOwner_IsDroppedWithoutBeingCalled()
    {
        GameObject gone = Listener("gone");
        Listener("stays");
        // Nothing unsubscribes this owner, so the bus itself has to notice that it is gone.
        Object.Destroy(gone);
        _host.Frame();

        _bus.Send(new Note("x"));
        _host.Frame();

        Assert.Equal(["stays:x"], _log);
    }

    [Fact]
    public void FailingHandler_DoesNotKeepTheMessageFromTheOthers_AndTheErrorNamesTheMessage()
    {
        var errors = new List<string>();
        // The handler's exception is not thrown out of Frame but ends up in the log, so a sink is
        // the way to see it.
        Debug.AddSink((level, text) => { if (level == LogLevel.Error) errors.Add(text); });
        Listener("thrower", _ => throw new InvalidOperationException("boom"));
        Listener("other");

        _bus.Send(new Note("x"));
        _bus.Send(new Note("y"));
        _host.Frame();

        Assert.Equal(["thrower:x", "other:x", "thrower:y", "other:y"], _log);
        // The error holds the exception's text and the quoted name of the message, which tells a
        // maintainer which delivery failed.
        Assert.Contains(errors, e => e.Contains("boom") && e.Contains("\"x\""));
    }

    [Fact]
    public void Pump_LivesUnderManagerGame_AndCarriesPendingMessagesIntoTheNextScene()
    {
        MessagePump pump = Object.FindObjectOfType<MessagePump>()!;
        Assert.Equal("ManagerGame", pump.transform.parent!.name);
        Assert.Equal("MessagePump", pump.name);
        SceneManager.Register("bus-next", () => Listener("in-next"));
        Listener("leaver", n =>
        {
            if (n.Text != "leave") return;
            // The load takes effect only after this delivery, so the note sent next is still
            // waiting when the scene is replaced.
            SceneManager.LoadScene("bus-next");
            _bus.Send(new Note("carried"));
        });

        _bus.Send(new Note("leave"));
        // The first frame delivers "leave" and changes the scene; the second delivers "carried",
        // which only the new scene's listener is there to hear.
        _host.Frame();
        _host.Frame();

        Assert.Same(_bus, _host.World.Bus());
        Assert.True(pump);
        Assert.Equal(["leaver:leave", "in-next:carried"], _log);
    }

    [Fact]
    public void Bus_SetsUpNoPump_OnceTheApplicationQuits()
    {
        var quitting = new HeadlessHost();
        // The persistent root is there to hear the quit, but the bus is not used yet.
        quitting.World.Managers().CreateManager<Ticker>();
        quitting.World.Quit();
        Assert.True(quitting.World.Managers().applicationQuit);

        // Using the bus after the quit must still work, but it must not create a new object in a
        // world that is shutting down.
        _ = quitting.World.Bus();

        // The class's own host does have a pump; none is found because the search covers the world
        // made last.
        Assert.Null(Object.FindObjectOfType<MessagePump>());
    }
}
