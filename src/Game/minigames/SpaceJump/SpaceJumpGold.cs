/*
 * Spins a coin and, when a collider tagged Player enters it, plays a sound, announces the pickup
 * on the bus, leaves a sparkle and returns the coin to its pool.
 */
namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>A coin floating over a step: it spins, and the figure picks it up by touching it.</summary>
public sealed class SpaceJumpGold : MonoBehaviour
{
    public const string PoolName = "跳跃金币";

    public Transform? show;

    protected override void Update() => show?.Rotate(0f, 100f * Time.deltaTime, 0f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        World.Sound().PlayNoLoopMusic(19, 1f);
        World.Bus().Send(new SpaceJumpCoin(transform.position));
        Sparkle(transform.position);
        World.Pool().Recycle(PoolName, gameObject);
    }

    private void Sparkle(Vector3 at)
    {
        GameObject? sparkle = World.Pool().Get("点击特效", "other/点击特效", World.Containers().effectParent);
        if (!sparkle) return;
        sparkle!.transform.position = at;
        sparkle.transform.localScale = Vector3.one * 2f;
        // The sparkle outlives the coin by a second, so its return is scheduled through the
        // world's delays and not on the coin.
        World.Delays().DelayAction(() => World.Pool().Recycle("点击特效", sparkle), 1f);
    }
}
