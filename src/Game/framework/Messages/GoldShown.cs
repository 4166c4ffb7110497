namespace Elfling.Game.Framework.Messages;

/// <summary>The gold counter must show the wallet again.</summary>
public sealed record GoldShown : IBusMessage
{
    public const string Name = "金币显示修改";

    string IBusMessage.Name => Name;
}
