namespace Elfling.Game.Objects.Shared;

/// <summary>
/// Moves a part to the pose its animator's state asks for each time a state begins: a door that
/// swings open or shut, a watering can that tips over one bed or the other. States without a
/// pose of their own leave the part where it is.
/// </summary>
public sealed class StatePose : MonoBehaviour
{
    public Animator? anim;
    public string[] states = [];
    public Vector3[] eulers = [];
    /// <summary>Local positions by state; empty leaves the position alone.</summary>
    public Vector3[] positions = [];
    public float seconds = 0.5f;

    private string _state = "";
    private float _time;

    protected override void Update()
    {
        if (!anim) return;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        // A state played again from its start counts as beginning again.
        bool begun = !info.IsName(_state) || info.normalizedTime < _time;
        _state = info.name;
        _time = info.normalizedTime;
        if (!begun) return;
        int i = Array.IndexOf(states, _state);
        if (i < 0) return;
        transform.DOKill();
        if (i < eulers.Length) transform.DOLocalRotate(eulers[i], seconds).SetEase(Ease.InOutSine);
        if (i < positions.Length) transform.DOLocalMove(positions[i], seconds).SetEase(Ease.InOutSine);
    }
}
