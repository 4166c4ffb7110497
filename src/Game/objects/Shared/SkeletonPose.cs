namespace Elfling.Game.Objects.Shared;

/// <summary>
/// Poses a creature's parts from what plays on it, its skeletal player or else its animator: the
/// model gives the pose as a function of the animation's name, its seconds in and its share (0 to
/// 1) of one play-through.
/// </summary>
public sealed class SkeletonPose : MonoBehaviour
{
    public SkeletonAnimation? skeleton;
    public Animator? animator;
    public Action<string, float, float>? pose;

    protected override void LateUpdate()
    {
        if (pose is null) return;
        if (skeleton is not null)
        {
            AnimationState state = skeleton.AnimationState;
            if (state.currentAnimation is { } name) pose(name, state.time, state.duration > 0f ? Mathf.Clamp01(state.time / state.duration) : 0f);
        }
        else if (animator is not null)
        {
            AnimatorStateInfo info = animator.GetCurrentAnimatorStateInfo(0);
            float u = info.loop ? info.normalizedTime % 1f : Mathf.Clamp01(info.normalizedTime);
            pose(info.name, info.normalizedTime * info.length, u);
        }
    }
}
