namespace Elfling.Game.Objects;

/// <summary>The wardrobe's sparkles: while shown, each twinkles in turn and the ring of them slowly turns.</summary>
public sealed class WardrobeSparkle : MonoBehaviour
{
    public float turnSpeed = 40f;

    protected override void OnEnable()
    {
        int i = 0;
        foreach (Transform star in transform)
        {
            star.DOKill();
            star.localScale = Vector3.one * 0.4f;
            star.DOScale(1f, 0.45f).SetDelay(0.12f * i++).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    protected override void Update() => transform.Rotate(0f, turnSpeed * Time.deltaTime, 0f);
}
