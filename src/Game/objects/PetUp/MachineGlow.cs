namespace Elfling.Game.Objects;

/// <summary>
/// Keeps one of the hatching machine's lights alive while it is shown: it turns about its up
/// axis and breathes in size, both as functions of the time since it was shown.
/// </summary>
public sealed class MachineGlow : MonoBehaviour
{
    /// <summary>Degrees per second about the local up axis.</summary>
    public float spin;
    /// <summary>How much bigger than rest it gets at the top of a breath (0.2 = 20 %).</summary>
    public float pulse;
    /// <summary>Seconds per breath.</summary>
    public float period = 1f;

    private float _shownFor;
    private Vector3 _rest = Vector3.one;
    private bool _restKnown;

    protected override void OnEnable()
    {
        if (!_restKnown)
        {
            _rest = transform.localScale;
            _restKnown = true;
        }
        _shownFor = 0f;
    }

    protected override void Update()
    {
        _shownFor += Time.deltaTime;
        transform.localEulerAngles = new Vector3(0f, spin * _shownFor % 360f, 0f);
        float breath = 1f + pulse * 0.5f * (1f - MathF.Cos(2f * MathF.PI * _shownFor / MathF.Max(0.05f, period)));
        transform.localScale = _rest * breath;
    }
}
