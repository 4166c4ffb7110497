namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: the page piece under the finger and the picture it started from.</summary>
public sealed record DrawPageTouched(Transform Piece, Texture2D? BasePicture) : IBusMessage
{
    public const string Name = "画图渲染组件传递";

    string IBusMessage.Name => Name;
}
