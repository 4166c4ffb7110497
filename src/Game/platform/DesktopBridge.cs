namespace Elfling.Game.Platform;

/// <summary>The bridge on the desktop (and every platform other than Android): there is no native host, so the game makes no calls through it.</summary>
public sealed class DesktopBridge : MonoBehaviour
{
    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        gameObject.name = "VellIOSSDK";
    }
}
