namespace Elfling.Game.Framework.Messages;

/// <summary>Dress-up: put on or take off one item.</summary>
public sealed record PetDressChange(int Item) : IBusMessage
{
    public const string Name = "宠物装扮改变";

    string IBusMessage.Name => Name;
}
