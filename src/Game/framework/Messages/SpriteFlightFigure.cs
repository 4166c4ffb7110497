namespace Elfling.Game.Framework.Messages;

/// <summary>Sprite flight: the figure, once it has started.</summary>
public sealed record SpriteFlightFigure(Transform Figure) : IBusMessage
{
    public const string Name = "精灵飞行小人";

    string IBusMessage.Name => Name;
}
