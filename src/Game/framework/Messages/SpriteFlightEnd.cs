namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the x of the last block.</summary>
public sealed record SpriteFlightEnd(float X) : IBusMessage
{
    public const string Name = "精灵飞行终点";

    string IBusMessage.Name => Name;
}
