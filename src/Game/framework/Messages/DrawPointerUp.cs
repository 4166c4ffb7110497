namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: the finger left the page.</summary>
public sealed record DrawPointerUp : IBusMessage
{
    public const string Name = "画图按钮抬起";

    string IBusMessage.Name => Name;
}
