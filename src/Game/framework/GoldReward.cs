namespace Elfling.Game.Framework;

/// <summary>Gold and food earned on the island: the HUD adds them and flies the coin or the food from where they were earned.</summary>
public static class GoldReward
{
    /// <summary>Posts <paramref name="amount"/> gold earned at a world point, seen through the main camera.</summary>
    public static void Give(Vector3 worldPoint, int amount = 1) => World.Current.Bus().Send(new GoldEarned(OnScreen(worldPoint), amount));

    /// <summary>Posts <paramref name="amount"/> food earned at a world point.</summary>
    public static void GiveFood(Vector3 worldPoint, int amount = 1) => World.Current.Bus().Send(new FoodEarned(OnScreen(worldPoint), amount));

    // Without a camera the gain still counts; it just flies from the screen's corner.
    private static Vector3 OnScreen(Vector3 worldPoint) => Camera.main is { } camera ? camera.WorldToScreenPoint(worldPoint) : Vector3.zero;
}
