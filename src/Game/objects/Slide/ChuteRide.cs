namespace Elfling.Game.Objects;

/// <summary>
/// Runs the slide's carry point down the chute when the animator's "move" comes on, and puts
/// it back at the top when "move" goes off.
/// </summary>
public sealed class ChuteRide : MonoBehaviour
{
    public Animator? anim;
    public Transform? carry;
    /// <summary>Local points from the top of the chute to its foot.</summary>
    public Vector3[] path = [];
    /// <summary>Seconds before the ride starts, so the pet can settle at the top.</summary>
    public float wait = 0.5f;
    public float ride = 1.6f;

    private bool _riding;

    protected override void Update()
    {
        bool on = anim && anim!.GetBool("move");
        if (on == _riding || carry is not { } c || !c || path.Length == 0) return;
        _riding = on;
        c.DOKill();
        if (on) c.DOLocalPath(path[1..], ride).SetDelay(wait).SetEase(Ease.InSine);
        else c.localPosition = path[0];
    }
}
