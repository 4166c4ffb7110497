namespace Elfling.Game.Framework.Messages;

/// <summary>The gift box of a play item was tapped open.</summary>
public sealed record GiftBoxTapped(string Item) : IBusMessage
{
    public const string Name = "礼物盒点击";

    string IBusMessage.Name => Name;
}
