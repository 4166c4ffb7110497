namespace Elfling.Game.MiniGames;

/// <summary>The chest on a level's last block (sprite flight's and space jump's): it drops onto the block and bursts open when the figure reaches it.</summary>
public sealed class PetFlyBox : MonoBehaviour
{
    public const string PoolName = "飞行宝箱";

    private Rigidbody2D? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody2D>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player"))
        {
            Vector3 at = transform.position;
            GameObject? effect = World.Pool().Get("点击礼物", "other/点击礼物", World.Containers().effectParent);
            if (effect)
            {
                effect!.transform.position = at;
                World.Delays().DelayAction(() => World.Pool().Recycle("点击礼物", effect), 1.5f);
            }
            PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
            Destroy(gameObject);
        }
        else if (other.CompareTag("end") || other.CompareTag("notMove"))
        {
            if (_body is null) return;
            _body.gravityScale = 0f;
            _body.velocity = Vector2.zero;
        }
    }
}
