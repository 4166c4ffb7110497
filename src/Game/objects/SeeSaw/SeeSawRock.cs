namespace Elfling.Game.Objects;

/// <summary>
/// Rocks the seesaw's board while the animator's "move" is on; as each end comes down, the pet
/// on it pushes off (<see cref="SeeSaw.PetJump"/>). With "move" off the board settles level.
/// </summary>
public sealed class SeeSawRock : MonoBehaviour
{
    public Animator? anim;
    public SeeSaw? seeSaw;
    public Transform? board;
    /// <summary>The board's tilt at either end, in degrees.</summary>
    public float tilt = 14f;
    /// <summary>Seconds for one rock down and up again.</summary>
    public float period = 2.4f;

    private float _clock;
    private int _lastLow = -1;
    private float _angle;

    protected override void Update()
    {
        if (!board) return;
        bool on = anim && anim!.GetBool("move");
        if (on)
        {
            _clock += Time.deltaTime;
            _angle = tilt * MathF.Sin(_clock / period * 2f * MathF.PI);
            // A positive tilt lifts the +x end, where seat one is: seat one is down at the trough.
            float phase = Mathf.Repeat(_clock / period, 1f);
            int low = phase is > 0.7f and < 0.8f ? 0 : phase is > 0.2f and < 0.3f ? 1 : -1;
            if (low >= 0 && low != _lastLow) seeSaw?.PetJump(low);
            if (low >= 0) _lastLow = low;
        }
        else
        {
            _clock = 0f;
            _lastLow = -1;
            _angle = Mathf.MoveTowards(_angle, 0f, tilt * 2f * Time.deltaTime);
        }
        board!.localEulerAngles = new Vector3(0f, 0f, _angle);
    }
}
