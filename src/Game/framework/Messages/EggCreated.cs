namespace Elfling.Game.Framework.Messages;

/// <summary>A new egg of a kind joins the island; <see cref="FromShop"/> when it was bought in the shop, which has just closed.</summary>
public sealed record EggCreated(int Kind, bool FromShop = false) : IBusMessage
{
    public const string Name = "生成宠物蛋";

    string IBusMessage.Name => Name;
}
