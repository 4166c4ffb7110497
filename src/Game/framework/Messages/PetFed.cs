namespace Elfling.Game.Framework.Messages;

/// <summary>A pet accepted the bowl.</summary>
public sealed record PetFed : IBusMessage
{
    public const string Name = "宠物喂食成功";

    string IBusMessage.Name => Name;
}
