namespace Elfling.Game.Framework.Messages;

/// <summary>Whack-a-mole: an obstacle was hit.</summary>
public sealed record MoleObstacleHit : IBusMessage
{
    public const string Name = "打地鼠障碍物";

    string IBusMessage.Name => Name;
}
