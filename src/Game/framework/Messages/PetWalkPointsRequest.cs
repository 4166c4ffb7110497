namespace Elfling.Game.Framework.Messages;

/// <summary>The navigation pet asks for its walk points.</summary>
public sealed record PetWalkPointsRequest : IBusMessage
{
    public const string Name = "宠物获取导航路径";

    string IBusMessage.Name => Name;
}
