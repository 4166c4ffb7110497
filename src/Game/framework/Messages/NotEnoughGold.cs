namespace Elfling.Game.Framework.Messages;

/// <summary>Something cost more gold than the player has.</summary>
public sealed record NotEnoughGold : IBusMessage
{
    public const string Name = "金币不足";

    string IBusMessage.Name => Name;
}
