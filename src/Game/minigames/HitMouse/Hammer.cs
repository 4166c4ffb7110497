namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>The toy hammer that bonks down wherever the screen is tapped; it goes back to its pool two seconds later.</summary>
public sealed class Hammer : MonoBehaviour
{
    public const string PoolName = "锤子";

    public Animator? animator;
    public Image? picture;

    protected override void OnEnable()
    {
        animator?.SetTrigger("move");
        World.Delays().DelayAction(() => World.Pool().Recycle(PoolName, gameObject), 2f);
    }

    // The trigger "move" swings the hammer down and lets it fade.
    protected override void Update()
    {
        if (animator is null || !animator.ConsumeTrigger("move")) return;
        transform.DOKill();
        picture?.DOKill();
        transform.localEulerAngles = new Vector3(0f, 0f, 50f);
        if (picture) picture!.color = Color.white;
        DOTween.Sequence()
            .Append(transform.DOLocalRotate(new Vector3(0f, 0f, -20f), 0.1f))
            .Append(transform.DOLocalRotate(new Vector3(0f, 0f, 0f), 0.15f))
            .SetTarget(transform);
        picture?.DOFade(0f, 0.3f).SetDelay(0.5f);
    }
}
