namespace Elfling.Game.Framework.Messages;

/// <summary>Gold earned at a screen point; the HUD books it and flies its coin.</summary>
public sealed record GoldEarned(Vector3 ScreenPoint, int Amount) : IBusMessage
{
    public const string Name = "领取了金币奖励";

    string IBusMessage.Name => Name;
}
