namespace Elfling.Game.Framework;

/// <summary>Gold earned on the island: the HUD adds it and flies the coins from where it was earned.</summary>
public static class GoldReward
{
    public const string Message = "领取了金币奖励";

    /// <summary>Posts <paramref name="amount"/> gold earned at a world point, seen through the main camera.</summary>
    public static void Give(Vector3 worldPoint, int amount = 1)
    {
        // Without a camera the coins still count; they just fly from the screen's corner.
        Vector3 screen = Camera.main is { } camera ? camera.WorldToScreenPoint(worldPoint) : Vector3.zero;
        cmessage_center.Instance?.Send(Message, screen, amount);
    }
}
