namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: play the level again.</summary>
public sealed record SpaceJumpRestart : IBusMessage
{
    public const string Name = "太空跳跃重复关卡";

    string IBusMessage.Name => Name;
}
