namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: the end step was reached.</summary>
public sealed record SpaceJumpWon : IBusMessage
{
    public const string Name = "太空跳跃胜利";

    string IBusMessage.Name => Name;
}
