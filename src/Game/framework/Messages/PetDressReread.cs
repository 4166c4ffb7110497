namespace Elfling.Game.Framework.Messages;

/// <summary>A pet's dress changed on its preview copy: the island's pet dresses again.</summary>
public sealed record PetDressReread(int PetId) : IBusMessage
{
    public const string Name = "宠物换装IOS信息重读";

    string IBusMessage.Name => Name;
}
