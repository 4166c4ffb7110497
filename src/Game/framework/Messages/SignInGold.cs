namespace Elfling.Game.Framework.Messages;

/// <summary>Gold from the daily sign-in, at a screen point.</summary>
public sealed record SignInGold(Vector3 ScreenPoint, int Amount) : IBusMessage
{
    public const string Name = "领取了金币签到奖励";

    string IBusMessage.Name => Name;
}
