using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The swaying tree: a tap shakes it in the wind for 3.76 seconds; then, one time in two, a gold coin drops from its crown.</summary>
public sealed class MoveTree : MonoBehaviour
{
    public const float SwaySeconds = 3.76f;

    public bool Canclick = true;
    public AudioSource? audioSource;
    /// <summary>[0] the sway, [1] with gold, [2] without.</summary>
    public AudioClip[] audioClips = [];
    /// <summary>"摆动" while it sways, "待机" at rest.</summary>
    public Animator? anim;

    protected override void OnMouseUpAsButton()
    {
        if (TapItem.PanelOpen(World) || !Canclick) return;
        StartCoroutine(nameof(Sway));
    }

    private IEnumerator Sway()
    {
        Canclick = false;
        TapItem.Play(audioSource, audioClips, 0);
        anim?.Play("摆动");
        yield return new WaitForSeconds(SwaySeconds);
        bool gold = Random.Range(0, 2) == 0;
        // The coin falls from the crown, the tree's second child.
        if (gold) GoldReward.Give(transform.childCount > 1 ? transform.GetChild(1).position : transform.position);
        TapItem.Play(audioSource, audioClips, gold ? 1 : 2);
        anim?.Play("待机");
        Canclick = true;
    }
}
