using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

/// <summary>A bus receiver that notes every type it is handed, with an optional reaction.</summary>
internal sealed class MessageRecorder : MonoBehaviour, IMessage
{
    public readonly List<string> Seen = [];
    public Action<s_message>? OnMessage;

    public void message(s_message message)
    {
        Seen.Add(message.m_type ?? "");
        OnMessage?.Invoke(message);
    }

    public static MessageRecorder Make(string name, List<string>? log = null)
    {
        var recorder = new GameObject(name).AddComponent<MessageRecorder>();
        if (log is not null) recorder.OnMessage = m => log.Add($"{name}:{m.m_type}");
        return recorder;
    }
}
