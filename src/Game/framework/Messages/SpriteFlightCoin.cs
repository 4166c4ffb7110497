namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure caught a coin.</summary>
public sealed record SpriteFlightCoin(Vector3 Position) : IBusMessage
{
    public const string Name = "宠物飞行吃到金币";

    string IBusMessage.Name => Name;
}
