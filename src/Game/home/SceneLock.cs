namespace Elfling.Game.Home;

/// <summary>A lock at the island's edge; pressing it (through the HUD) opens the game choice for its game.</summary>
public sealed class SceneLock : MonoBehaviour
{
    /// <summary>Which lock: 0 for the sprite-flight side, 1 for the space-jump side.</summary>
    public int direct;

    public void SceneOpen()
    {
        cmessage_center.Instance?.Send(Messages.SceneLockTapped, direct);
        Debug.Log("场景解锁请求");
    }
}
