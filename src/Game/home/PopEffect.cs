namespace Elfling.Game.Home;

/// <summary>A one-shot burst: each child flies out from the middle, swells and shrinks away, every time the effect is shown.</summary>
public sealed class PopEffect : MonoBehaviour
{
    public float reach = 0.6f;
    public float seconds = 0.7f;
    public float rise;

    protected override void OnEnable()
    {
        int n = transform.childCount;
        for (int i = 0; i < n; i++)
        {
            Transform bit = transform.GetChild(i);
            bit.DOKill();
            float angle = i * MathF.PI * 2f / n;
            var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle) * 0.8f + 0.3f, -0.2f);
            bit.localPosition = Vector3.zero;
            bit.localScale = Vector3.zero;
            bit.DOLocalMove(dir * reach + new Vector3(0f, rise, 0f), seconds);
            DOTween.Sequence()
                .Append(bit.DOScale(1f, seconds * 0.35f))
                .Append(bit.DOScale(0f, seconds * 0.65f).SetEase(Ease.InQuad))
                .SetTarget(bit);
        }
    }
}
