namespace Elfling.Game.Framework.Messages;

/// <summary>The island must not follow the finger (an object is being dragged).</summary>
public sealed record ScreenLocked : IBusMessage
{
    public const string Name = "屏幕锁住";

    string IBusMessage.Name => Name;
}
