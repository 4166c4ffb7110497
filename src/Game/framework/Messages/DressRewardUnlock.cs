namespace Elfling.Game.Framework.Messages;

/// <summary>A reward unlocked a dress item.</summary>
public sealed record DressRewardUnlock : IBusMessage
{
    public const string Name = "广告解锁装扮";

    string IBusMessage.Name => Name;
}
