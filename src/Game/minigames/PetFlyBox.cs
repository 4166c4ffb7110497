namespace Elfling.Game.MiniGames;

/// <summary>The chest on a level's last step: the figure reaching it opens it with a burst of sparkles.</summary>
public sealed class PetFlyBox : MonoBehaviour
{
    public const string PoolName = "飞行宝箱";
    public const string Path = "宠物飞行/飞行宝箱";

    protected override void OnTriggerEnter2D(Collider2D other) => Open(other.gameObject);

    protected override void OnCollisionEnter2D(Collision2D collision) => Open(collision.gameObject);

    private void Open(GameObject other)
    {
        if (!other.CompareTag("Player")) return;
        Vector3 at = transform.position;
        GameObject? burst = Sys.Instance.Get("点击礼物", "other/点击礼物", GameParentManager.effectParent);
        if (burst)
        {
            burst!.transform.position = at;
            burst.transform.localScale = Vector3.one * 2f;
            Sys.Instance.DelayAction(() => Sys.Instance.Recycle("点击礼物", burst), 2f);
        }
        Sys.Instance.EggClickEffectPlay(at.x, at.y, at.z);
        Destroy(gameObject);
    }
}
