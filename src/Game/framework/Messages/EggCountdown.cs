/*
 * Signals a countdown tick by type alone, without egg or time.
 */
namespace Elfling.Game.Framework.Messages;

/// <summary>An egg's countdown ticked.</summary>
public sealed record EggCountdown : IBusMessage
{
    public const string Name = "宠物蛋倒计时";

    string IBusMessage.Name => Name;
}
