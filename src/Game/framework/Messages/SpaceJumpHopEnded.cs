namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: a hop has landed at a height.</summary>
public sealed record SpaceJumpHopEnded(float Height) : IBusMessage
{
    public const string Name = "太空跳跃跳跃结束";

    string IBusMessage.Name => Name;
}
