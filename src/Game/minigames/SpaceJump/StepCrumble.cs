namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// The crumbling look of a breaking step, driven by its animator's integer "move": 1 shows the
/// step cracked in two halves, 2 lets the halves tumble away and fade.
/// </summary>
public sealed class StepCrumble : MonoBehaviour
{
    public Animator? animator;
    public SpriteRenderer? left;
    public SpriteRenderer? right;
    private Vector3 _leftRest;
    private Vector3 _rightRest;
    private int _shown = -1;
    private float _t;

    protected override void Awake()
    {
        if (left) _leftRest = left!.transform.localPosition;
        if (right) _rightRest = right!.transform.localPosition;
    }

    protected override void OnEnable() => _shown = -1;

    protected override void Update()
    {
        int move = animator is { enabled: true } a ? a.GetInteger("move") : 0;
        if (move != _shown)
        {
            _shown = move;
            _t = 0f;
            Place(0f, move >= 1 ? 1f : 0f);
        }
        if (move < 2) return;
        _t += Time.deltaTime;
        Place(_t, Mathf.Clamp01(1f - _t / 0.6f));
    }

    // The halves drift apart, tip over and drop as the time goes on.
    private void Place(float t, float alpha)
    {
        Half(left, _leftRest, -1f, t, alpha);
        Half(right, _rightRest, 1f, t, alpha);
    }

    private static void Half(SpriteRenderer? half, Vector3 rest, float side, float t, float alpha)
    {
        if (!half) return;
        half!.color = new Color(1f, 1f, 1f, alpha);
        half.transform.localPosition = rest + new Vector3(side * 0.8f * t, -6f * t * t, 0f);
        half.transform.localEulerAngles = new Vector3(0f, 0f, -side * 90f * t);
    }
}
