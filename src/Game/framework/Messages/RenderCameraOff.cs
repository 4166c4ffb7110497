namespace Elfling.Game.Framework.Messages;

/// <summary>The render camera is no longer needed.</summary>
public sealed record RenderCameraOff : IBusMessage
{
    public const string Name = "渲染摄像机关闭";

    string IBusMessage.Name => Name;
}
