namespace Elfling.Game.Framework.Messages;

/// <summary>Reward granted: an egg's wait cut.</summary>
public sealed record AdEggTimeCut : IBusMessage
{
    public const string Name = "广告给予蛋减时";

    string IBusMessage.Name => Name;
}
