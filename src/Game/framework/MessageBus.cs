namespace Elfling.Game.Framework;

/// <summary>
/// The world's message bus. A sent message waits until the next pump, once a frame at the pump's
/// place among the behaviours' updates; the pump hands each waiting message, in sending order,
/// to the handlers subscribed to its type (or a type it derives from) in subscription order.
/// A subscription lasts until its owner is destroyed or unsubscribes.
/// </summary>
public sealed class MessageBus
{
    private readonly List<IBusMessage> _pending = [];
    private readonly List<IBusMessage> _delivering = [];
    private readonly List<Subscription> _subscriptions = [];
    private readonly HashSet<Subscription> _served = new(ReferenceEqualityComparer.Instance);
    private MessagePump? _pump;

    private sealed record Subscription(Object Owner, Type Type, Delegate Handler, Action<IBusMessage> Handle);

    /// <summary>Calls <paramref name="handler"/> with every delivered <typeparamref name="T"/> while <paramref name="owner"/> exists; the same handler twice counts once.</summary>
    public void Subscribe<T>(Object owner, Action<T> handler) where T : IBusMessage
    {
        if (!owner || _subscriptions.Exists(s => ReferenceEquals(s.Owner, owner) && s.Type == typeof(T) && s.Handler.Equals(handler))) return;
        _subscriptions.Add(new Subscription(owner, typeof(T), handler, m => handler((T)m)));
    }

    /// <summary>Drops every subscription of <paramref name="owner"/>.</summary>
    public void Unsubscribe(Object owner) => _subscriptions.RemoveAll(s => ReferenceEquals(s.Owner, owner));

    /// <summary>Queues <paramref name="message"/> for the next pump.</summary>
    public void Send(IBusMessage message) => _pending.Add(message);

    /// <summary>Makes the pump on the world's persistent root on first use, as the game's managers are made, and not while the application quits.</summary>
    internal MessageBus EnsurePump(ManagerRoot managers)
    {
        if (!_pump && !managers.applicationQuit)
        {
            _pump = managers.CreateManager<MessagePump>();
            _pump.Bus = this;
        }
        return this;
    }

    // What handlers send meanwhile goes to the pending list and waits for the next pump.
    internal void Pump()
    {
        if (_pending.Count == 0) return;
        _delivering.AddRange(_pending);
        _pending.Clear();
        foreach (IBusMessage message in _delivering) Deliver(message);
        _delivering.Clear();
    }

    // The list is re-read at every step: handlers may subscribe and unsubscribe while a message is
    // delivered, and those subscribed meanwhile get it too.
    private void Deliver(IBusMessage message)
    {
        _served.Clear();
        int i = 0;
        while (i < _subscriptions.Count)
        {
            Subscription s = _subscriptions[i];
            if (!s.Owner)
            {
                _subscriptions.RemoveAt(i);
                continue;
            }
            if (!s.Type.IsInstanceOfType(message) || !_served.Add(s))
            {
                i++;
                continue;
            }
            try
            {
                s.Handle(message);
            }
            catch (Exception e)
            {
                // One failing handler must not keep the message from the others.
                Debug.LogError($"{s.Owner.GetType().Name} failed on \"{message.Name}\": {e}");
            }
            i = NextIndex(i, s);
        }
    }

    // Continue after the handler just called. If it moved the list under us (unsubscribing itself
    // or others), start over and skip those already served, so no remaining handler misses the message.
    private int NextIndex(int i, Subscription s) => i < _subscriptions.Count && ReferenceEquals(_subscriptions[i], s) ? i + 1 : 0;
}
