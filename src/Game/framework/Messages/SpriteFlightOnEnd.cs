namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure landed on the end block.</summary>
public sealed record SpriteFlightOnEnd : IBusMessage
{
    public const string Name = "结束1";

    string IBusMessage.Name => Name;
}
