namespace Elfling.Game.Framework.Messages;

/// <summary>A pet was let go over the play object of that name.</summary>
public sealed record PetDroppedOnObject(string Item, Transform Pet) : IBusMessage
{
    public const string Name = "宠物放手触发互动";

    string IBusMessage.Name => Name;
}
