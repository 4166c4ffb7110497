namespace Elfling.Engine;

/// <summary>A list of listeners called in the order they were added.</summary>
public abstract class UnityEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];

    public int listenerCount => _listeners.Count;

    public void AddListener(TListener listener) => _listeners.Add(listener);
    public void RemoveListener(TListener listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    // A snapshot, so a listener may add or remove listeners; a failing listener is logged and the others still run.
    private protected void Call(Action<TListener> call)
    {
        foreach (TListener listener in _listeners.ToArray())
        {
            try { call(listener); }
            catch (Exception e) { Debug.LogError($"A UI listener failed: {e}"); }
        }
    }
}
