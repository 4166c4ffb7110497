namespace Elfling.Game.Framework.Messages;

/// <summary>Reward granted: the gold gift.</summary>
public sealed record AdGold : IBusMessage
{
    public const string Name = "广告给予金币";

    string IBusMessage.Name => Name;
}
