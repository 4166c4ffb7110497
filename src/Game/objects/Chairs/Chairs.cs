namespace Elfling.Game.Objects;

/// <summary>The chairs: a tap makes them hop; six times in ten a coin pops up with a cheerful show. Ready again after 2.6 seconds.</summary>
public sealed class Chairs : MonoBehaviour
{
    public const float RestSize = 0.8f;

    public bool canClick = true;
    public AudioSource[] audioSources = [];
    /// <summary>[0] with gold, [1] without.</summary>
    public AudioClip[] audioClips = [];
    /// <summary>"点击展示1" without gold, "点击展示2" with.</summary>
    public Animator? anim;

    protected override void OnMouseUpAsButton()
    {
        if (!canClick) return;
        canClick = false;
        transform.DOScale(0.75f, 0.2f).OnComplete(() => transform.DOScale(RestSize, 0.2f));
        World.Delays().DelayAction(() => canClick = true, 2.6f);
        bool gold = Random.Range(0, 10) < 6;
        if (gold) GoldReward.Give(transform.position);
        anim?.Play(gold ? "点击展示2" : "点击展示1");
        TapItem.Play(audioSources.Length > 0 ? audioSources[0] : null, audioClips, gold ? 0 : 1);
        World.Platform()?.PointIn("10210");
    }
}
