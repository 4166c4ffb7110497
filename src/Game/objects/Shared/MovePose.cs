namespace Elfling.Game.Objects.Shared;

/// <summary>
/// Moves a part of a play object to the pose its animator's integer asks for: a lid that opens,
/// a slider that comes down, a needle that swings. Each value of the integer has a local rotation
/// (and, if given, a local position); a change tweens the part there.
/// </summary>
public sealed class MovePose : MonoBehaviour
{
    public Animator? anim;
    public string parameter = "move";
    public Vector3[] eulers = [];
    public Vector3[] positions = [];
    public float seconds = 0.4f;

    private int _shown;

    protected override void OnEnable()
    {
        _shown = 0;
        if (eulers.Length > 0) transform.localEulerAngles = eulers[0];
        if (positions.Length > 0) transform.localPosition = positions[0];
    }

    protected override void Update()
    {
        int value = anim ? anim!.GetInteger(parameter) : 0;
        if (value == _shown) return;
        _shown = value;
        transform.DOKill();
        if (value >= 0 && value < eulers.Length) transform.DOLocalRotate(eulers[value], seconds).SetEase(Ease.OutBack);
        if (value >= 0 && value < positions.Length) transform.DOLocalMove(positions[value], seconds).SetEase(Ease.InOutSine);
    }
}
