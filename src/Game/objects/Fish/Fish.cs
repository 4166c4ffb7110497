namespace Elfling.Game.Objects;

/// <summary>
/// The fish in the shallows: a tap makes it blow bubbles and wriggle; it pays a coin when more
/// than ten seconds have passed since it last paid, so the first tap after arriving pays.
/// </summary>
public sealed class Fish : MonoBehaviour
{
    public const string BubblePool = "吐泡泡";

    /// <summary>The mouth, where the bubbles come from.</summary>
    public Transform? tuPos;
    public AudioSource?[] audioSources = [];
    /// <summary>Seconds since the last coin.</summary>
    public float goldTime = 10f;
    /// <summary>The tail, which wags as it swims.</summary>
    public Transform? tail;

    protected override void Update()
    {
        goldTime += Time.deltaTime;
        if (tail) tail!.localEulerAngles = new Vector3(0f, 25f * MathF.Sin(Time.time * 6f), 0f);
    }

    protected override void OnMouseUpAsButton()
    {
        Vector3 mouth = tuPos ? tuPos!.position : transform.position;
        GameObject? bubbles = World.Pool().Get(BubblePool, FishModel.BubblePath, World.Containers().effectParent);
        if (bubbles)
        {
            bubbles!.transform.position = mouth;
            bubbles.transform.rotation = Quaternion.identity;
            World.Delays().DelayAction(() => World.Pool().Recycle(BubblePool, bubbles), 2f);
        }
        transform.DOScale(0.9f, 0.2f).OnComplete(() => transform.DOScale(1f, 0.2f));
        if (audioSources.Length > 0 && audioSources[0] is { } source)
        {
            source.Stop();
            source.Play();
        }
        if (goldTime <= 10f) return;
        GoldReward.Give(mouth);
        goldTime = 0f;
    }
}
