namespace Elfling.Game.Framework.Messages;

/// <summary>An egg was tapped.</summary>
public sealed record EggTapped : IBusMessage
{
    public const string Name = "点击UI蛋";

    string IBusMessage.Name => Name;
}
