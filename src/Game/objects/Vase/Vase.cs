namespace Elfling.Game.Objects;

/// <summary>The vase: a tap makes it wobble, and four times in ten a coin jumps out; it takes a new tap once two seconds have passed.</summary>
public sealed class Vase : MonoBehaviour
{
    public const float Pause = 2f;

    /// <summary>State "点击" is the wobble.</summary>
    public Animator? anim;
    /// <summary>Seconds since it was made or last took a tap.</summary>
    public float countTime;

    protected override void Update() => countTime += Time.deltaTime;

    protected override void OnMouseUpAsButton()
    {
        if (countTime <= Pause) return;
        countTime = 0f;
        anim?.Play("点击");
        if (Random.Range(0, 10) > 5) GoldReward.Give(transform.position);
        World.Platform()?.PointIn("10650");
    }
}
