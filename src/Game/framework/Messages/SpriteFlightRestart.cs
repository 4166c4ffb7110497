namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: play the level again.</summary>
public sealed record SpriteFlightRestart : IBusMessage
{
    public const string Name = "精灵飞行重复关卡";

    string IBusMessage.Name => Name;
}
