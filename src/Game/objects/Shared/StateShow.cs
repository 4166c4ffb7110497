namespace Elfling.Game.Objects.Shared;

/// <summary>Shows a part only while its animator plays one of <see cref="states"/> (water pouring from a tipped can).</summary>
public sealed class StateShow : MonoBehaviour
{
    public Animator? anim;
    public string[] states = [];
    public GameObject? target;

    protected override void Update()
    {
        if (!anim || !target) return;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        bool on = Array.Exists(states, info.IsName) && info.normalizedTime > 0.45f && info.normalizedTime < 1f;
        if (target!.activeSelf != on) target.SetActive(on);
    }
}
