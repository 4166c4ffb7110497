namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: a tap asks for a hop to one side (1 left, 2 right).</summary>
public sealed record SpaceJumpHopRequest(int Side) : IBusMessage
{
    public const string Name = "太空跳跃跳跃请求";

    string IBusMessage.Name => Name;
}
