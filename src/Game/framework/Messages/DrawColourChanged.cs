namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: a colour was picked (hex, as "FF0000").</summary>
public sealed record DrawColourChanged(string Colour) : IBusMessage
{
    public const string Name = "绘画画笔颜色更换";

    string IBusMessage.Name => Name;
}
