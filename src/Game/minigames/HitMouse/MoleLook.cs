namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>
/// The mole's moods from its animator's integer "move": 1 out and wiggling, 2 stunned with a ring
/// of stars spinning over its dizzy, squashed head; 0 at rest below the ground.
/// </summary>
public sealed class MoleLook : MonoBehaviour
{
    public Animator? anim;
    public Transform? body;
    public Transform? stars;
    private float _t;
    private Vector3 _restScale = Vector3.one;

    protected override void Awake() => _restScale = body ? body!.localScale : Vector3.one;

    protected override void Update()
    {
        int move = anim?.GetInteger("move") ?? 0;
        _t += Time.deltaTime;
        bool stunned = move == 2;
        stars?.gameObject.SetActive(stunned && transform.localPosition.y > Cave.Down + 0.4f);
        if (stunned) stars!.localEulerAngles = new Vector3(0f, _t * 300f, 0f);
        if (!body) return;
        body!.localScale = stunned ? Vector3.Scale(_restScale, new Vector3(1.15f, 0.8f, 1.15f)) : _restScale;
        body.localEulerAngles = new Vector3(0f, 0f, move switch
        {
            1 => 6f * MathF.Sin(_t * 7f),
            2 => 12f * MathF.Sin(_t * 3f),
            _ => 0f,
        });
    }
}
