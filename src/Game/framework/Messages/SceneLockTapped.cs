namespace Elfling.Game.Framework.Messages;

/// <summary>A scene lock (0 the sprite-flight side, 1 the space-jump side) was tapped; opens the game menu.</summary>
public sealed record SceneLockTapped(int Lock) : IBusMessage
{
    public const string Name = "场景解锁点击";

    string IBusMessage.Name => Name;
}
