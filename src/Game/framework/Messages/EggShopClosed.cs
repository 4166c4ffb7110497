namespace Elfling.Game.Framework.Messages;

/// <summary>The egg shop closed.</summary>
public sealed record EggShopClosed : IBusMessage
{
    public const string Name = "关闭买蛋界面";

    string IBusMessage.Name => Name;
}
