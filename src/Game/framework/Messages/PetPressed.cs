namespace Elfling.Game.Framework.Messages;

/// <summary>The finger pressed a pet.</summary>
public sealed record PetPressed : IBusMessage
{
    public const string Name = "宠物按钮按下";

    string IBusMessage.Name => Name;
}
