namespace Elfling.Game.Objects;

/// <summary>Rocks the tub gently while its animator plays the bath, and lets it settle when the bath is over.</summary>
public sealed class TubRock : MonoBehaviour
{
    public Animator? anim;
    public string state = "洗澡";
    public float degrees = 3f;

    protected override void Update()
    {
        if (!anim) return;
        AnimatorStateInfo info = anim!.GetCurrentAnimatorStateInfo(0);
        float roll = info.IsName(state) && info.normalizedTime < 1f ? degrees * MathF.Sin(info.normalizedTime * info.length * 5f) : 0f;
        transform.localEulerAngles = new Vector3(0f, 0f, roll);
    }
}
