namespace Elfling.Engine;

/// <summary>An event with one argument, such as a slider's new value.</summary>
public sealed class UnityEvent<T> : UnityEventBase<Action<T>>
{
    public void Invoke(T value) => Call(l => l(value));
}
