namespace Elfling.Game.Framework.Messages;

/// <summary>A pet walked up to the play object of that name.</summary>
public sealed record PetWalkedUpToObject(string Item, Transform Pet) : IBusMessage
{
    public const string Name = "宠物触发互动";

    string IBusMessage.Name => Name;
}
