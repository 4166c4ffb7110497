namespace Elfling.Engine;

/// <summary>An event without arguments, such as a button's click.</summary>
public sealed class UnityEvent : UnityEventBase<Action>
{
    public void Invoke() => Call(l => l());
}
