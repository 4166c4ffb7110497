namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>A coin that drops onto its jelly and spins there until the figure picks it up.</summary>
public sealed class PetFlyGold : MonoBehaviour
{
    public const string PoolName = "飞行金币";

    public Transform? gold;
    private Rigidbody2D? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        if (_body is null) return;
        _body.gravityScale = 1f;
        _body.velocity = Vector2.zero;
    }

    protected override void Update() => gold?.Rotate(0f, 50f * Time.deltaTime, 0f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player"))
        {
            World.Sound().PlayNoLoopMusic(19, 1f);
            World.Bus().Send(new SpriteFlightCoin(transform.position));
            World.Pool().Recycle(PoolName, gameObject);
        }
        else if (other.CompareTag("notMove") && _body is not null)
        {
            // Resting just above the jelly, where the figure passes.
            _body.gravityScale = 0f;
            _body.velocity = Vector2.zero;
            transform.position += Vector3.up;
        }
    }
}
