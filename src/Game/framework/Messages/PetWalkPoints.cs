namespace Elfling.Game.Framework.Messages;

/// <summary>The walk points handed to the navigation pet.</summary>
public sealed record PetWalkPoints(IReadOnlyList<Vector3> Points) : IBusMessage
{
    public const string Name = "宠物给予路径";

    string IBusMessage.Name => Name;
}
