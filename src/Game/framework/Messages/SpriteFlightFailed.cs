namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure fell.</summary>
public sealed record SpriteFlightFailed : IBusMessage
{
    public const string Name = "精灵飞行失败";

    string IBusMessage.Name => Name;
}
