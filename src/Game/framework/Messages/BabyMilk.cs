namespace Elfling.Game.Framework.Messages;

/// <summary>Milk was dropped on a baby.</summary>
public sealed record BabyMilk(Transform Baby) : IBusMessage
{
    public const string Name = "宠物幼儿喂奶";

    string IBusMessage.Name => Name;
}
