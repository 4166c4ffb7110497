namespace Elfling.Game.Framework.Messages;

/// <summary>The camera goes to a new gift box.</summary>
public sealed record LookAtNewGift(Vector3 Position) : IBusMessage
{
    public const string Name = "查看新礼盒";

    string IBusMessage.Name => Name;
}
