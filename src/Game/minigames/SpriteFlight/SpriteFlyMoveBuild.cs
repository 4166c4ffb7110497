namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>A moving jelly: it glides 5 units to the right and back for ever, and stops where it is once something touches it.</summary>
public sealed class SpriteFlyMoveBuild : MonoBehaviour
{
    public const float Distance = 5f;

    public float beginX;
    public float endX;
    public Tweener? tweener;
    public float moveTime = 3f;
    private bool _touched;

    // The whole block moves: its root is the collider's parent.
    private Transform Block => transform.parent ?? transform;

    protected override void Start()
    {
        beginX = Block.position.x;
        endX = beginX + Distance;
        tweener = Block.DOMoveX(endX, moveTime).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (_touched || tweener is null) return;
        _touched = true;
        // Frozen in place (the tween's clock stopped), so a pet standing on it is not carried off.
        tweener.Pause();
    }

    public void Continue()
    {
        tweener?.Play();
    }
}
