namespace Elfling.Game.Framework.Messages;

/// <summary>The render camera is needed.</summary>
public sealed record RenderCameraOn : IBusMessage
{
    public const string Name = "渲染摄像机打开";

    string IBusMessage.Name => Name;
}
