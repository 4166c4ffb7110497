namespace Elfling.Game.Objects.Shared;

/// <summary>
/// Squashes and stretches a part while its animator plays one state, and leaves it at its rest
/// size otherwise: how a machine puffs as it takes a pet in, or a barrel kicks when it fires.
/// </summary>
public sealed class StatePulse : MonoBehaviour
{
    public Animator? anim;
    public string state = "";
    public Transform? part;
    /// <summary>How far the part stretches along its y axis at the peak (0.1 = 10 %).</summary>
    public float amount = 0.12f;
    /// <summary>Squash-and-stretch cycles over one play of the state.</summary>
    public float cycles = 2f;

    private Vector3 _rest = Vector3.one;

    protected override void Awake()
    {
        if (part) _rest = part!.localScale;
    }

    protected override void Update()
    {
        if (!part || !anim) return;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        float u = info.normalizedTime;
        if (info.name != state || u >= 1f)
        {
            part!.localScale = _rest;
            return;
        }
        float s = amount * MathF.Sin(u * cycles * 2f * MathF.PI) * (1f - u);
        part!.localScale = new Vector3(_rest.x * (1f - s * 0.5f), _rest.y * (1f + s), _rest.z * (1f - s * 0.5f));
    }
}
