namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: take back the last stroke or fill.</summary>
public sealed record DrawUndo : IBusMessage
{
    public const string Name = "画图撤销";

    string IBusMessage.Name => Name;
}
