namespace Elfling.Game.Platform;

/// <summary>The bridge on every platform other than Android; the game makes no calls through it.</summary>
public sealed class VellIOSSDK : SingletonMono<VellIOSSDK>
{
    protected override void Awake()
    {
        base.Awake();
        gameObject.name = "VellIOSSDK";
    }
}
