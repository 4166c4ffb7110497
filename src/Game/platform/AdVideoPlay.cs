namespace Elfling.Game.Platform;

/// <summary>
/// The persistent reward and analytics service. Rewards are granted at once: the requested
/// kind's message is posted on the bus and the requesting panel applies it when it arrives.
/// </summary>
public sealed class AdVideoPlay : MonoBehaviour
{
    public static AdVideoPlay? Instance;

    /// <summary>Pending reward kind, 1 to 5; 0 when none. Set by the requester just before <see cref="PlayAdVideo"/>.</summary>
    public int adNum;

    protected override void Awake()
    {
        if (!Instance)
        {
            Instance = this;
            DontDestroyOnLoad(gameObject);
            if (Application.platform == RuntimePlatform.Android) gameObject.AddComponent<AndroidSDKManager>();
            else gameObject.AddComponent<VellIOSSDK>();
        }
        // The first service up starts the bus's pump, ahead of every scene's behaviours.
        _ = World.Bus();
    }

    protected override void Start() => SceneManager.LoadScene("star");

    public void PlayAdVideo() => PlaySuccess();

    public void PlaySuccess()
    {
        IBusMessage? reward = adNum switch
        {
            1 => new AdRevive(),
            2 => new AdEggTimeCut(),
            3 => new AdGold(),
            4 => new AdDress(),
            5 => new AdPicture(),
            _ => null,
        };
        if (reward is not null)
        {
            adNum = 0;
            World.Bus().Send(reward);
        }
        PointIn("10560");
    }

    /// <summary>Records an analytics point; only the Android host sends it anywhere.</summary>
    public void PointIn(string id)
    {
        if (Application.platform != RuntimePlatform.Android)
        {
            Debug.LogDebug($"Analytics point {id} not sent on {Application.platform}");
            return;
        }
        AndroidSDKManager? bridge = AndroidSDKManager.getInstance();
        if (bridge) bridge!.sendUmengEvent(id);
        else Debug.LogWarning($"Analytics point {id} lost: no Android bridge");
    }
}
