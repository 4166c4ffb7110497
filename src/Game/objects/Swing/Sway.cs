namespace Elfling.Game.Objects;

/// <summary>
/// Rocks its object back and forth about its pivot while a boolean of <see cref="anim"/> is on,
/// and lets it settle back to rest when it goes off. This is how a seat hung on ropes swings.
/// </summary>
public sealed class Sway : MonoBehaviour
{
    public Animator? anim;
    public string parameter = "move";
    /// <summary>The local rotation at the far end of a swing; the other end mirrors it.</summary>
    public Vector3 reach = new(24f, 0f, 0f);
    /// <summary>Seconds from one end to the other.</summary>
    public float halfPeriod = 0.9f;

    private bool _swinging;

    protected override void Update()
    {
        bool on = anim && anim!.GetBool(parameter);
        if (on == _swinging) return;
        _swinging = on;
        transform.DOKill();
        if (on)
            transform.DOLocalRotate(reach, halfPeriod / 2f).SetEase(Ease.OutSine).OnComplete(() =>
                transform.DOLocalRotate(-reach, halfPeriod).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        else
            // Settles well inside a second, so whatever it carries is at rest before it is let go.
            transform.DOLocalRotate(Vector3.zero, halfPeriod * 0.8f).SetEase(Ease.OutSine);
    }
}
