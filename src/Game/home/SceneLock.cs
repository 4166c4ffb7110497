namespace Elfling.Game.Home;

/// <summary>A lock at the island's edge; pressing it (through the HUD) opens the game choice for its game.</summary>
public sealed class SceneLock : MonoBehaviour
{
    /// <summary>Which lock: 0 for the sprite-flight side, 1 for the space-jump side.</summary>
    public int direct;

    public void SceneOpen()
    {
        AskForGameChoice(World, direct);
        Debug.Log("场景解锁请求");
    }

    /// <summary>Asks the HUD for the game choice of lock <paramref name="direct"/>.</summary>
    public static void AskForGameChoice(World world, int direct)
    {
        // Further lock taps are ignored until the game-choice panel goes back to the pool.
        world.Panels().ShowGamingPanel = true;
        world.Bus().Send(new SceneLockTapped(direct));
    }
}
