namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure landed on a block.</summary>
public sealed record SpriteFlightLanded(Vector3 Position) : IBusMessage
{
    public const string Name = "精灵飞行落地";

    string IBusMessage.Name => Name;
}
