namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: the tool (brush, fill or eraser) and the colour it paints.</summary>
public sealed record DrawToolChanged(int Tool, string Colour) : IBusMessage
{
    public const string Name = "画图方式改变";

    string IBusMessage.Name => Name;
}
