namespace Elfling.Game.Objects;

/// <summary>
/// The trampoline's bounce: while a "弹跳" state plays, the mat dips once per cycle, when the
/// pet comes down on it; each landing counts the bounce and plays the boing. "trigger" with
/// "move" 0 brings the mat back to rest.
/// </summary>
public sealed class MatBounce : MonoBehaviour
{
    public Animator? anim;
    public JumpBed? bed;
    /// <summary>The mat, dipped by squashing it down.</summary>
    public Transform? mat;
    public float dip = 0.55f;

    private const string Rest = "待机";
    private Vector3 _rest = Vector3.one;
    private int _landings;

    protected override void Awake()
    {
        if (mat) _rest = mat!.localScale;
    }

    protected override void Update()
    {
        if (!anim || !mat) return;
        if (anim!.ConsumeTrigger("trigger") && anim.GetInteger("move") == 0) anim.Play(Rest);
        AnimatorStateInfo info = anim.GetCurrentAnimatorStateInfo(0);
        if (!info.name.StartsWith("弹跳", StringComparison.Ordinal))
        {
            _landings = 0;
            mat!.localScale = _rest;
            return;
        }
        // The pet is up in the middle of a cycle and lands at its end.
        float u = info.normalizedTime;
        int landed = (int)u;
        if (landed > _landings)
        {
            _landings = landed;
            bed?.SliderCount();
            bed?.jumpMusic();
        }
        float phase = u - landed;
        float press = phase > 0.85f ? (phase - 0.85f) / 0.15f : phase < 0.15f ? 1f - phase / 0.15f : 0f;
        mat!.localScale = new Vector3(_rest.x, _rest.y * (1f - dip * press), _rest.z);
    }
}
