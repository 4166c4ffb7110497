namespace Elfling.Game.Framework.Messages;

/// <summary>Reward granted: the revive.</summary>
public sealed record AdRevive : IBusMessage
{
    public const string Name = "广告给予复活";

    string IBusMessage.Name => Name;
}
