namespace Elfling.Game.Home;

/// <summary>Scenery that rises and falls softly, and may sway (waves, floats, the gull's wings).</summary>
public sealed class GentleBob : MonoBehaviour
{
    public float height = 0.05f;
    public float period = 3f;
    public float phase;
    /// <summary>Degrees of sway about <see cref="swayAxis"/> (local) at the top of the swing.</summary>
    public float sway;
    public Vector3 swayAxis = Vector3.forward;

    private Vector3 _rest;
    private Vector3 _placed;
    private Quaternion _restTurn;

    protected override void Awake()
    {
        _rest = _placed = transform.localPosition;
        _restTurn = transform.localRotation;
    }

    protected override void Update()
    {
        // Moved by someone else since the last frame (a gift put at its place): bob around the new place.
        _rest += transform.localPosition - _placed;
        float s = MathF.Sin((Time.time / period + phase) * MathF.PI * 2f);
        transform.localPosition = _placed = new Vector3(_rest.x, _rest.y + s * height, _rest.z);
        if (sway != 0f) transform.localRotation = _restTurn * Quaternion.AngleAxis(s * sway, swayAxis);
    }
}
