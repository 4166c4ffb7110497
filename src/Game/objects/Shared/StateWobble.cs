namespace Elfling.Game.Objects.Shared;

/// <summary>
/// Rocks a part while its animator plays one of <see cref="states"/> (a tub in its bath, a tree
/// in the wind, a vase that is tapped), and lets it come back to rest when the state is over.
/// </summary>
public sealed class StateWobble : MonoBehaviour
{
    public Animator? anim;
    public string[] states = [];
    /// <summary>Degrees about each local axis at the far end of a rock.</summary>
    public Vector3 reach = new(0f, 0f, 3f);
    /// <summary>Rocks a second.</summary>
    public float speed = 0.8f;

    private Vector3 _rest;

    protected override void Awake() => _rest = transform.localEulerAngles;

    protected override void Update()
    {
        if (!anim) return;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        bool rocking = Array.Exists(states, info.IsName) && (info.loop || info.normalizedTime < 1f);
        float seconds = info.normalizedTime * info.length;
        // Fades out over the state's last part, so it settles instead of stopping short.
        float fade = rocking && !info.loop ? Mathf.Clamp01((1f - info.normalizedTime) * 4f) : 1f;
        transform.localEulerAngles = rocking ? _rest + reach * (MathF.Sin(seconds * speed * MathF.PI * 2f) * fade) : _rest;
    }
}
