namespace Elfling.Game.Home;

/// <summary>The gift beside a lock: tapping it opens the game choice, once until that panel closes.</summary>
public sealed class SceneLockGIft : MonoBehaviour
{
    public int direct;

    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().ShowGamingPanel) return;
        SceneLock.AskForGameChoice(World, direct);
    }
}
