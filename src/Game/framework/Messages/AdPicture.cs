namespace Elfling.Game.Framework.Messages;

/// <summary>Reward granted: the colouring page on offer.</summary>
public sealed record AdPicture : IBusMessage
{
    public const string Name = "广告给予图画";

    string IBusMessage.Name => Name;
}
