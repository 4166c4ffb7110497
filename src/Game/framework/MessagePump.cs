namespace Elfling.Game.Framework;

/// <summary>Pumps its world's bus once a frame, at its own place among the behaviours' updates.</summary>
public sealed class MessagePump : MonoBehaviour
{
    internal MessageBus? Bus;

    protected override void Update() => Bus?.Pump();
}
