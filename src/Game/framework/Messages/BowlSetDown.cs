namespace Elfling.Game.Framework.Messages;

/// <summary>The bowl has been set down at a pet.</summary>
public sealed record BowlSetDown : IBusMessage
{
    public const string Name = "宠物喂食结束";

    string IBusMessage.Name => Name;
}
