namespace Elfling.Game.Objects;

/// <summary>
/// The water well: past the second sprite-flight level, a tap winds the bucket up with a catch
/// in it: a coin four times in ten (paid two seconds later), a fish or a leaf otherwise. Ready
/// again after 4 seconds.
/// </summary>
public sealed class ShuiJing : MonoBehaviour
{
    public const int Level = 2;
    private const int Coin = 1;

    /// <summary>The crank's clip "水井".</summary>
    public Animator? animation;
    /// <summary>What the bucket brings up: [0] a fish, [1] the coin, [2] a leaf.</summary>
    public GameObject[] showItems = [];
    public bool canClick = true;
    public AudioSource[] audioSources = [];
    /// <summary>[0] the crank, [1] the coin.</summary>
    public AudioClip[] audioClips = [];

    private AudioSource? Source => audioSources.Length > 0 ? audioSources[0] : null;

    protected override void OnMouseUpAsButton()
    {
        if (!TapItem.Reached(transform, TapItem.FlyLevel(World) > Level) || TapItem.PanelOpen(World) || !canClick || showItems.Length < 3) return;
        canClick = false;
        TapItem.Play(Source, audioClips, 0);
        animation?.Play("水井");
        foreach (GameObject item in showItems) item.SetActive(false);
        int c = Random.Range(0, 10);
        if (c > 5)
        {
            GameObject coin = showItems[Coin];
            coin.SetActive(true);
            World.Delays().DelayAction(() =>
            {
                if (!this) return;
                TapItem.Play(Source, audioClips, 1);
                coin.SetActive(false);
                GoldReward.Give(coin.transform.position);
            }, 2f);
        }
        else showItems[c >= 4 ? 0 : 2].SetActive(true);
        World.Delays().DelayAction(() =>
        {
            if (!this) return;
            animation?.Play("静止");
            canClick = true;
        }, 4f);
    }
}
