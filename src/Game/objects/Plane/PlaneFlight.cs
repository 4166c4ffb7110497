namespace Elfling.Game.Objects;

/// <summary>
/// Flies the toy plane: while "玩耍" plays, the hub turns ever faster up to its cruising speed
/// and the arm swings up, keeping the plane level; on "落下" the arm sinks back and the hub
/// rolls on to its rest place.
/// The propeller turns whenever the plane is in the air.
/// </summary>
public sealed class PlaneFlight : MonoBehaviour
{
    public Animator? anim;
    /// <summary>Turns about y around the pole and carries the arm and the plane.</summary>
    public Transform? hub;
    /// <summary>Swings up about its x axis to lift the plane at its end.</summary>
    public Transform? arm;
    /// <summary>The plane at the arm's end, turned back so it stays level.</summary>
    public Transform? plane;
    public Transform? propeller;
    public float restYaw;
    /// <summary>The arm's angle at full height, in degrees.</summary>
    public float lift = 40f;
    /// <summary>Degrees a second at cruising speed.</summary>
    public float cruise = 140f;

    private float _yaw;
    private float _height;
    private float _speed;

    protected override void Awake() => _yaw = restYaw;

    protected override void Update()
    {
        if (!anim || !hub || !arm || !plane) return;
        string state = anim!.GetCurrentAnimatorStateInfo(0).name;
        float dt = Time.deltaTime;
        if (state == "玩耍")
        {
            _speed = Mathf.MoveTowards(_speed, cruise, cruise * dt);
            _height = Mathf.MoveTowards(_height, lift, lift * dt);
            _yaw += _speed * dt;
        }
        else
        {
            // Rolls on to the next rest place, slowing as it gets there, and sinks back down.
            float ahead = Mathf.Repeat(restYaw - _yaw, 360f);
            if (ahead > 359.5f) ahead = 0f;
            float step = MathF.Min(ahead, MathF.Max(30f, ahead * 3f) * dt);
            _yaw += step;
            _speed = 0f;
            _height = Mathf.MoveTowards(_height, 0f, lift * 2f * dt);
        }
        _yaw = Mathf.Repeat(_yaw, 360f);
        hub!.localEulerAngles = new Vector3(0f, _yaw, 0f);
        arm!.localEulerAngles = new Vector3(-_height, 0f, 0f);
        plane!.localEulerAngles = new Vector3(_height, 0f, 0f);
        if (propeller && _height > 0f) propeller!.Rotate(0f, 0f, 900f * dt);
    }
}
