namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: the height of the end step.</summary>
public sealed record SpaceJumpEndPoint(float Height) : IBusMessage
{
    public const string Name = "太空跳跃结束点";

    string IBusMessage.Name => Name;
}
