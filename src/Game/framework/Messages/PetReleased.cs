namespace Elfling.Game.Framework.Messages;

/// <summary>The finger let go of a pet; the navigation pet does not say which.</summary>
public sealed record PetReleased(Transform? Pet) : IBusMessage
{
    public const string Name = "宠物按钮抬起";

    string IBusMessage.Name => Name;
}
