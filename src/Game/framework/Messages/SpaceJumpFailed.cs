namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: the figure fell below the line.</summary>
public sealed record SpaceJumpFailed : IBusMessage
{
    public const string Name = "太空跳跃失败";

    string IBusMessage.Name => Name;
}
