namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// A jelly block's collider: it plays the block's wobble when the figure lands or leaps, and a
/// second after it starts it takes its root's tag, so the root's "end" mark reaches the collider.
/// </summary>
public sealed class SpriteFlyBuild : MonoBehaviour
{
    public Transform? parent;
    public Animator? animator;
    /// <summary>The drawn jelly that squashes.</summary>
    public Transform? look;

    protected override void Start()
    {
        animator?.SetInteger("move", 0);
        World.Delays().DelayAction(() =>
        {
            if (this && parent) tag = parent!.tag;
        }, 1f);
    }

    /// <summary>1 on landing ("stand2"), 2 on a leap ("stand3").</summary>
    public void AnimaPlay(int id)
    {
        if (animator)
        {
            animator!.SetInteger("move", id);
            animator.Play("stand" + (id + 1));
        }
        if (look is null) return;
        look.DOKill();
        look.localScale = id == 1 ? new Vector3(1.12f, 0.8f, 1f) : new Vector3(0.92f, 1.12f, 1f);
        look.DOScale(Vector3.one, 0.45f).SetEase(Ease.OutElastic);
    }
}
