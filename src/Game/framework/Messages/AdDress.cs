namespace Elfling.Game.Framework.Messages;

/// <summary>Reward granted: the dress item on offer.</summary>
public sealed record AdDress : IBusMessage
{
    public const string Name = "广告给予装扮";

    string IBusMessage.Name => Name;
}
