namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure was launched with a force.</summary>
public sealed record SpriteFlightLaunched(Vector3 Force) : IBusMessage
{
    public const string Name = "精灵飞行起飞";

    string IBusMessage.Name => Name;
}
