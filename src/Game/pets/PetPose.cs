namespace Elfling.Game.Pets;

/// <summary>
/// Plays the adult pet's animator like its controller would and poses the model from it: the
/// triggers lead to their states (<see cref="PetStates"/>), and every frame the model, arms, feet
/// and eyes take the pose of the current state (<see cref="PetPoses"/>), blending over a quarter
/// second when the state changes. Frame-time motion only, so it runs the same without a window.
/// </summary>
public sealed class PetPose : MonoBehaviour
{
    private const float BlendTime = 0.25f;
    // How far an arm turns out and rises from hanging to straight up.
    private const float ArmTurn = 52f;
    private const float ArmRise = 0.2f;
    private const float SitForward = 0.14f;
    private const float SitLift = 0.08f;
    private static readonly string[] SnoreTexts = ["z", "z z", "z z Z"];

    public Animator? anim;
    public Transform? model;
    public Transform? armL;
    public Transform? armR;
    public Transform? footL;
    public Transform? footR;
    public Transform? eyes;
    public TextMesh? snore;

    private (Vector3 Position, Vector3 Euler) _armLRest, _armRRest, _footLRest, _footRRest;
    private string _state = "";
    private float _lastStateTime;
    private int _lastMove2;
    private int _sub = PetPoses.NoSub;
    private float _subTime;
    private PetPoseFrame _from;
    private float _blend = 1f;
    private float _snoreTime;

    /// <summary>The pose applied in the last frame.</summary>
    public PetPoseFrame current { get; private set; }

    protected override void Awake()
    {
        _armLRest = Rest(armL);
        _armRRest = Rest(armR);
        _footLRest = Rest(footL);
        _footRRest = Rest(footR);
    }

    private static (Vector3, Vector3) Rest(Transform? t) => t ? (t!.localPosition, t.localEulerAngles) : default;

    protected override void Update()
    {
        if (!anim) return;
        if (anim!.ConsumeTrigger("trigger"))
        {
            int move = anim.GetInteger("move");
            if (PetStates.ForMove(move) is { } state) anim.Play(state);
            else Debug.LogWarning($"{gameObject.name}: no animation for move {move}; it keeps its pose");
        }
        string name = anim.GetCurrentAnimatorStateInfo(0).name;
        if (anim.ConsumeTrigger("trigger2") && PetStates.AfterTrigger2(name) is { } follow) anim.Play(follow);
        AnimatorStateInfo info = anim.GetCurrentAnimatorStateInfo(0);
        if (info.loop || info.normalizedTime < 1f) return;
        string next = PetStates.Next(info.name);
        if (next.Length > 0) anim.Play(next);
    }

    protected override void LateUpdate()
    {
        if (!anim) return;
        float dt = Time.deltaTime;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        float t = info.normalizedTime * info.length;
        int move2 = anim.GetInteger("move2");
        // A new state, or the same one played again from its start.
        if (info.name != _state || t < _lastStateTime)
        {
            _state = info.name;
            _from = current;
            _blend = 0f;
            _lastMove2 = move2;
            _sub = PetPoses.NoSub;
        }
        _lastStateTime = t;
        if (move2 != _lastMove2)
        {
            _lastMove2 = move2;
            _sub = move2;
            _subTime = 0f;
        }
        else _subTime += dt;

        float variant = anim.GetFloat(_state == "说话" ? "blend" : "blend2");
        PetPoseFrame target = PetPoses.Frame(_state, t, info.length, _sub, _subTime, variant);
        _blend = Mathf.Min(1f, _blend + dt / BlendTime);
        current = PetPoseFrame.Lerp(_from, target, _blend * _blend * (3f - 2f * _blend));
        Apply(current, dt);
    }

    private const float ShakeSeconds = 0.9f;
    private const float ShakeDegrees = 22f;
    private float _shakeLeft;

    /// <summary>A "no" a child can see: the pet turns side to side three times, over whatever it is doing.</summary>
    public void ShakeHead() => _shakeLeft = ShakeSeconds;

    private float Shake(float dt)
    {
        if (_shakeLeft <= 0f) return 0f;
        _shakeLeft = MathF.Max(0f, _shakeLeft - dt);
        float t = ShakeSeconds - _shakeLeft;
        return ShakeDegrees * MathF.Sin(t / ShakeSeconds * MathF.PI * 6f) * (_shakeLeft / ShakeSeconds);
    }

    private void Apply(PetPoseFrame f, float dt)
    {
        float shake = Shake(dt);
        if (model)
        {
            model!.localPosition = new Vector3(f.side, f.lift, 0f);
            model.localEulerAngles = new Vector3(f.pitch, f.yaw + shake, f.roll);
        }
        PoseArm(armL, _armLRest, -1f, f.raiseL, f.armSwing, 0f);
        PoseArm(armR, _armRRest, 1f, f.raiseR, -f.armSwing, f.waveR);
        PoseFoot(footL, _footLRest, -f.step, f.liftL, f.sit);
        PoseFoot(footR, _footRRest, f.step, f.liftR, f.sit);
        // Shut eyes win over the blink, which is set earlier in the frame.
        if (eyes && f.eyesShut > 0f)
        {
            Vector3 e = eyes!.localScale;
            eyes.localScale = new Vector3(e.x, MathF.Min(e.y, 1f - 0.9f * f.eyesShut), e.z);
        }
        Snore(f.snore, dt);
    }

    private static void PoseArm(Transform? arm, (Vector3 Position, Vector3 Euler) rest, float side, float raise, float swing, float wave)
    {
        if (!arm) return;
        arm!.localPosition = rest.Position + new Vector3(side * 0.03f * raise, ArmRise * raise, 0f);
        arm.localEulerAngles = new Vector3(rest.Euler.x + swing, rest.Euler.y, rest.Euler.z - side * ArmTurn * raise + wave);
    }

    private static void PoseFoot(Transform? foot, (Vector3 Position, Vector3 Euler) rest, float forward, float lift, float sit)
    {
        if (!foot) return;
        foot!.localPosition = rest.Position + new Vector3(0f, lift + SitLift * sit, forward - SitForward * sit);
    }

    // A few z's that grow and float up while the pet sleeps.
    private void Snore(bool on, float dt)
    {
        if (!snore) return;
        GameObject bubble = snore!.gameObject;
        if (bubble.activeSelf != on) bubble.SetActive(on);
        if (!on)
        {
            _snoreTime = 0f;
            return;
        }
        _snoreTime += dt;
        float cycle = Mathf.Repeat(_snoreTime, 1.5f) / 1.5f;
        snore.text = SnoreTexts[Math.Min(SnoreTexts.Length - 1, (int)(cycle * SnoreTexts.Length))];
        Vector3 p = bubble.transform.localPosition;
        bubble.transform.localPosition = new Vector3(p.x, 0.85f + 0.2f * cycle, p.z);
    }
}
