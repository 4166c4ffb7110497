namespace Elfling.Game.Platform;

/// <summary>
/// The persistent reward and analytics service, the world's one door to the platform. Rewards are
/// granted at once (no adverts here): the requested kind's message is posted on the bus and the
/// requesting panel applies it when it arrives. Analytics points go to a native host, where there is one.
/// </summary>
public sealed class PlatformBridge : MonoBehaviour
{
    /// <summary>Pending reward kind, 1 to 5; 0 when none. Set by the requester just before <see cref="PlayAdVideo"/>.</summary>
    public int adNum;

    /// <summary>The bridge to the Android host app; null elsewhere.</summary>
    public NativeHostBridge? NativeHost { get; private set; }

    protected override void Awake()
    {
        WorldSlot<PlatformBridge> slot = World.Service<WorldSlot<PlatformBridge>>();
        if (!slot.Value)
        {
            slot.Value = this;
            DontDestroyOnLoad(gameObject);
            if (Application.platform == RuntimePlatform.Android) NativeHost = gameObject.AddComponent<NativeHostBridge>();
            else gameObject.AddComponent<DesktopBridge>();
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
        if (NativeHost) NativeHost!.sendUmengEvent(id);
        else Debug.LogWarning($"Analytics point {id} lost: no Android bridge");
    }
}
