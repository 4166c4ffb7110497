namespace Elfling.Game.Framework.Messages;

/// <summary>Food was dropped on a pet.</summary>
public sealed record FoodDroppedOnPet(Transform Pet) : IBusMessage
{
    public const string Name = "宠物喂食";

    string IBusMessage.Name => Name;
}
