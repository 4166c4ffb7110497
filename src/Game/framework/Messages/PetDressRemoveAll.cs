namespace Elfling.Game.Framework.Messages;

/// <summary>Dress-up: take every item off.</summary>
public sealed record PetDressRemoveAll : IBusMessage
{
    public const string Name = "宠物装扮全部移除";

    string IBusMessage.Name => Name;
}
