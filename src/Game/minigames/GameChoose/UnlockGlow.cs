namespace Elfling.Game.MiniGames.GameChoose;

/// <summary>
/// Plays the unlock highlight while the animator's flag "move" is on: the cell pulses, or (for a
/// shine) the light band sweeps across it again and again.
/// </summary>
public sealed class UnlockGlow : MonoBehaviour
{
    public Animator? animator;
    /// <summary>A shine sweeps from left to right over this width; a cell pulses instead.</summary>
    public float sweepWidth;
    private float _t;
    private Image? _image;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void Update()
    {
        bool on = animator is { } a && a.GetBool("move");
        if (sweepWidth > 0f && _image) _image!.enabled = on;
        if (!on)
        {
            _t = 0f;
            if (sweepWidth <= 0f) transform.localScale = Vector3.one;
            return;
        }
        _t += Time.deltaTime;
        if (sweepWidth > 0f)
        {
            float f = _t % 1.4f / 1.4f;
            var rt = (RectTransform)transform;
            rt.anchoredPosition = new Vector2((f - 0.5f) * sweepWidth, rt.anchoredPosition.y);
        }
        else transform.localScale = Vector3.one * (1f + 0.06f * MathF.Sin(_t * 6f));
    }
}
