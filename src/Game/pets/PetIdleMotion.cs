namespace Elfling.Game.Pets;

/// <summary>
/// Keeps a pet alive while it stands: the body breathes (a slow stretch of the model) and the
/// eyes blink now and then. Pure frame-time motion, so it runs the same with or without a window,
/// and it never draws from the game's chance service.
/// </summary>
public sealed class PetIdleMotion : MonoBehaviour
{
    private const float BlinkTime = 0.16f;
    // Irregular gaps between blinks; each pet starts at its own place in the list.
    private static readonly float[] BlinkGaps = [3.1f, 4.6f, 0.35f, 2.4f, 5.2f, 3.7f, 2.8f, 0.3f, 4.1f];

    public Transform? eyes;
    public Transform? breath;
    /// <summary>Seconds per breath.</summary>
    public float breathPeriod = 2.6f;
    /// <summary>How far the body stretches, as a fraction of its height.</summary>
    public float breathDepth = 0.03f;

    private int _gap;
    private float _time;
    private float _untilBlink;

    protected override void Awake()
    {
        _gap = World.Service<BlinkTurns>().made++ % BlinkGaps.Length;
        _untilBlink = BlinkGaps[_gap];
        _time = _gap * 0.29f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _time += dt;
        if (breath)
        {
            float s = MathF.Sin(_time * MathF.PI * 2f / breathPeriod);
            breath!.localScale = new Vector3(1f - breathDepth * 0.4f * s, 1f + breathDepth * s, 1f - breathDepth * 0.4f * s);
        }
        if (!eyes) return;
        _untilBlink -= dt;
        float open = 1f;
        if (_untilBlink < 0f)
        {
            float u = -_untilBlink / BlinkTime;
            if (u >= 1f)
            {
                _gap = (_gap + 1) % BlinkGaps.Length;
                _untilBlink = BlinkGaps[_gap];
            }
            else open = 1f - 0.9f * MathF.Sin(u * MathF.PI);
        }
        Vector3 e = eyes!.localScale;
        eyes.localScale = new Vector3(e.x, open, e.z);
    }
}
