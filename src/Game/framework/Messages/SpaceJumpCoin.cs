namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: the figure caught a coin.</summary>
public sealed record SpaceJumpCoin(Vector3 Position) : IBusMessage
{
    public const string Name = "宠物跳跃吃到金币";

    string IBusMessage.Name => Name;
}
