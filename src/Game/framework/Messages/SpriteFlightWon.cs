namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the level is won.</summary>
public sealed record SpriteFlightWon : IBusMessage
{
    public const string Name = "精灵飞行成功";

    string IBusMessage.Name => Name;
}
