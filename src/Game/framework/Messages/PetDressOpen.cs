namespace Elfling.Game.Framework.Messages;

/// <summary>A pet went into the wardrobe: dress-up opens.</summary>
public sealed record PetDressOpen(Transform Pet) : IBusMessage
{
    public const string Name = "宠物换装";

    string IBusMessage.Name => Name;
}
