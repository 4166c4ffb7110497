namespace Elfling.Game.Objects;

/// <summary>
/// Poses the tree house's little dragon from its skeleton player: "stand2" pops it up out of
/// the door, "stand3" waves, "stand4" spins with a hop, "stand1" bobs before it ducks back in.
/// </summary>
public sealed class DragonPose : MonoBehaviour
{
    public SkeletonAnimation? skeleton;
    /// <summary>The waving arm.</summary>
    public Transform? arm;

    private Vector3 _rest;

    protected override void Awake() => _rest = transform.localPosition;

    protected override void Update()
    {
        if (!skeleton) return;
        AnimationState state = skeleton!.AnimationState;
        float t = state.time;
        float u = state.duration > 0f ? Mathf.Clamp01(t / state.duration) : 1f;
        float lift = 0f, spin = 0f, wave = 0f, bob = 0f;
        switch (state.currentAnimation)
        {
            case "stand2":
                lift = Mathf.Lerp(-0.35f, 0f, 1f - (1f - u) * (1f - u));
                break;
            case "stand3":
                wave = 40f * MathF.Sin(t * 10f);
                bob = 0.03f * MathF.Sin(t * 6f);
                break;
            case "stand4":
                spin = 360f * u;
                lift = 0.25f * MathF.Sin(u * MathF.PI);
                break;
            case "stand1":
                bob = 0.04f * MathF.Sin(t * 4f);
                break;
        }
        transform.localPosition = _rest + new Vector3(0f, lift + bob, 0f);
        transform.localEulerAngles = new Vector3(0f, spin, 0f);
        if (arm) arm!.localEulerAngles = new Vector3(0f, 0f, -60f + wave);
    }
}
