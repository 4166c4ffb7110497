using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The tree house: once the player is past the third sprite-flight level, a tap opens its door
/// and the little dragon living inside pops out, waves, spins and goes back in, leaving one gold;
/// 6.3 seconds from tap to the next tap.
/// </summary>
public sealed class HomeTree : MonoBehaviour
{
    public const int Level = 3;

    public bool CanClick = true;
    /// <summary>The house's own animator: "树屋开门", "树屋关门", "树屋普通".</summary>
    public Animator? anim;
    public AudioSource? audioSource;
    /// <summary>The dragon inside, hidden except during the show: "stand1" to "stand4".</summary>
    public SkeletonAnimation? dragonanims;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnMouseUpAsButton()
    {
        if (!TapItem.Reached(transform, TapItem.FlyLevel(World) > Level) || TapItem.PanelOpen(World) || !CanClick) return;
        StartCoroutine(nameof(Coll));
    }

    private IEnumerator Coll()
    {
        CanClick = false;
        Vector3 at = dragonanims ? dragonanims!.transform.position : transform.position;
        PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
        anim?.Play("树屋开门");
        yield return new WaitForSeconds(1f);
        audioSource?.Play();
        Dragon("stand2", 1, true);
        yield return new WaitForSeconds(1f);
        Dragon("stand3", 0, true);
        yield return new WaitForSeconds(2f);
        Dragon("stand4", 1, true);
        yield return new WaitForSeconds(1f);
        Dragon("stand1", 0, true);
        yield return new WaitForSeconds(0.3f);
        Dragon(null, 0, false);
        anim?.Play("树屋关门");
        yield return new WaitForSeconds(1f);
        anim?.Play("树屋普通");
        GoldReward.Give(at);
        CanClick = true;
    }

    // Plays a dragon animation (0 times: looped) and shows or hides the dragon.
    private void Dragon(string? animation, int times, bool shown)
    {
        if (!dragonanims) return;
        dragonanims!.gameObject.SetActive(shown);
        if (animation is not null) dragonanims.AnimationState.Play(animation, times);
    }
}
