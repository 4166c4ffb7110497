namespace Elfling.Game.Framework.Messages;

/// <summary>Food earned at a screen point; the HUD books it and flies its icon.</summary>
public sealed record FoodEarned(Vector3 ScreenPoint, int Amount) : IBusMessage
{
    public const string Name = "领取了食物奖励";

    string IBusMessage.Name => Name;
}
