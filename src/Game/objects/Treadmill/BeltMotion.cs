namespace Elfling.Game.Objects;

/// <summary>
/// Moves the treadmill's belt stripes at the animator's "RunSpeed", blinks the panel's lamps
/// faster with "Speed", and streaks the speed lines behind the runner while they are shown.
/// </summary>
public sealed class BeltMotion : MonoBehaviour
{
    public Animator? anim;
    /// <summary>Stripes on the belt, moved along x and wrapped over <see cref="beltLength"/>.</summary>
    public Transform[] stripes = [];
    public float beltLength = 1.4f;
    /// <summary>Belt units per second at "RunSpeed" 1.</summary>
    public float beltPace = 0.6f;
    public ShapeRenderer[] lamps = [];
    public Color lampOff = new(0.55f, 0.55f, 0.6f);
    public Color[] lampOn = [];
    /// <summary>Speed lines: each streaks from its rest place towards +x and starts again.</summary>
    public Transform[] streaks = [];
    public float streakReach = 0.45f;

    private Vector3[] _streakRest = [];
    private float _belt;
    private float _clock;

    protected override void Awake() => _streakRest = [.. streaks.Select(s => s.localPosition)];

    protected override void Update()
    {
        float run = anim ? anim!.GetFloat("RunSpeed") : 0f;
        float speed = anim ? anim!.GetFloat("Speed") : 0f;
        _belt = (_belt + run * beltPace * Time.deltaTime) % beltLength;
        for (int i = 0; i < stripes.Length; i++)
        {
            float x = (i * beltLength / stripes.Length + _belt) % beltLength - beltLength / 2f;
            Vector3 p = stripes[i].localPosition;
            stripes[i].localPosition = new Vector3(x, p.y, p.z);
        }
        _clock += Time.deltaTime * (1f + 2f * speed);
        for (int i = 0; i < lamps.Length; i++)
        {
            bool lit = run > 0f && ((int)(_clock * 2f) + i) % lamps.Length == 0;
            lamps[i].color = lit ? lampOn[i % lampOn.Length] : lampOff;
        }
        for (int i = 0; i < streaks.Length; i++)
        {
            float u = (_clock * 1.3f + i * 0.37f) % 1f;
            streaks[i].localPosition = _streakRest[i] + new Vector3(u * streakReach, 0f, 0f);
            // The lines lie along their own y axis.
            streaks[i].localScale = new Vector3(1f, 1f - u * 0.6f, 1f);
        }
    }
}
