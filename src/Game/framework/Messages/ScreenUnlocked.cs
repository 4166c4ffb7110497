namespace Elfling.Game.Framework.Messages;

/// <summary>The island may follow the finger again.</summary>
public sealed record ScreenUnlocked : IBusMessage
{
    public const string Name = "屏幕解锁";

    string IBusMessage.Name => Name;
}
