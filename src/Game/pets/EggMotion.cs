/*
 * Poses the egg's pivot and the tap hint afresh each frame from running ages. Hop and Wobble just
 * set an age to 0; Update advances it, turns it into height, squash or angle, and puts it back to
 * −1 when done. The two ages are independent, so a hop and a wobble can overlap.
 */
namespace Elfling.Game.Pets;

/// <summary>The egg's own motion: a little hop now and then, a wobble on every crack, and the bobbing tap hint.</summary>
public sealed class EggMotion : MonoBehaviour
{
    private const float HopTime = 0.5f;
    private const float WobbleTime = 0.9f;

    public Transform? pivot;
    public Transform? hand;
    public Vector3 handRest;

    private float _time;
    private float _hopAge = -1f;
    private float _wobbleAge = -1f;
    private float _wobbleAngle;

    public void Hop() => _hopAge = 0f;

    /// <summary>Later stages shake harder.</summary>
    public void Wobble(int stage)
    {
        _wobbleAge = 0f;
        // Stages 1, 2 and 3 give 11, 16 and 21 degrees.
        _wobbleAngle = 6f + 5f * stage;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _time += dt;
        if (hand) hand!.localPosition = handRest + new Vector3(0f, 0.05f * MathF.Abs(MathF.Sin(_time * 5f)), 0f);
        if (!pivot) return;
        float height = 0f, squash = 0f, angle = 0f;
        if (_hopAge >= 0f)
        {
            _hopAge += dt;
            float u = _hopAge / HopTime;
            if (u >= 1f) _hopAge = -1f;
            // A squat, the hop, and a soft landing squash.
            else if (u < 0.2f) squash = MathF.Sin(u / 0.2f * MathF.PI) * 0.08f;
            else if (u < 0.8f) height = MathF.Sin((u - 0.2f) / 0.6f * MathF.PI) * 0.12f;
            else squash = MathF.Sin((u - 0.8f) / 0.2f * MathF.PI) * 0.06f;
        }
        // Four full swings in 0.9 seconds, fading to nothing: halfway through, the reach is half
        // of _wobbleAngle.
        if (_wobbleAge >= 0f)
        {
            _wobbleAge += dt;
            float u = _wobbleAge / WobbleTime;
            if (u >= 1f) _wobbleAge = -1f;
            else angle = _wobbleAngle * (1f - u) * MathF.Sin(u * MathF.PI * 8f);
        }
        pivot!.localPosition = new Vector3(0f, height, 0f);
        pivot.localEulerAngles = new Vector3(0f, 0f, angle);
        // Height lost is partly given back as width: a squash of 0.08 gives 0.92 high and 1.04
        // wide.
        pivot.localScale = new Vector3(1f + squash * 0.5f, 1f - squash, 1f + squash * 0.5f);
    }
}
