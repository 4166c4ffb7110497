/*
 * Signals by its type and bus name alone, carrying no data.
 */
namespace Elfling.Game.Framework.Messages;

/// <summary>Whack-a-mole: the game ended.</summary>
public sealed record WhackAMoleOver : IBusMessage
{
    public const string Name = "打地鼠游戏结束";

    string IBusMessage.Name => Name;
}
