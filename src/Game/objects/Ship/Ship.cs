namespace Elfling.Game.Objects;

/// <summary>A sailing ship on the horizon: over to x = 31 in 50 s, a second's rest, turned round and back to x = −4 in 50 s, for ever.</summary>
public sealed class Ship : MonoBehaviour
{
    public SpriteRenderer? spriteRenderer;

    protected override void Start()
    {
        DOTween.Sequence().SetTarget(transform)
            .AppendCallback(() => Face(false))
            .Append(transform.DOMoveX(31f, 50f).SetEase(Ease.Linear))
            .AppendInterval(1f)
            .AppendCallback(() => Face(true))
            .Append(transform.DOMoveX(-4f, 50f).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Restart);
    }

    private void Face(bool mirrored)
    {
        if (spriteRenderer) spriteRenderer!.flipX = mirrored;
    }
}
