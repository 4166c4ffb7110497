using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

/// <summary>Hears every bus message from when it is made, notes each one's name, and may react.</summary>
internal sealed class MessageRecorder : MonoBehaviour
{
    public readonly List<string> Seen = [];
    public Action<IBusMessage>? OnMessage;

    public static MessageRecorder Make(string name, List<string>? log = null)
    {
        var recorder = new GameObject(name).AddComponent<MessageRecorder>();
        if (log is not null) recorder.OnMessage = m => log.Add($"{name}:{m.Name}");
        recorder.World.Bus().Subscribe<IBusMessage>(recorder, recorder.Record);
        return recorder;
    }

    private void Record(IBusMessage message)
    {
        Seen.Add(message.Name);
        OnMessage?.Invoke(message);
    }
}
