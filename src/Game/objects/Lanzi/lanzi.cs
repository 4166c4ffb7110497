namespace Elfling.Game.Objects;

/// <summary>
/// The hanging basket: from the fourth sprite-flight level on, a tap lifts it, rocks it to and
/// fro and lets it down again in 2.8 seconds; then, one time in two, it pays a coin.
/// </summary>
// The game has always called it so; the lower-case name is kept on purpose.
#pragma warning disable CS8981
public sealed class lanzi : MonoBehaviour
#pragma warning restore CS8981
{
    public const int Level = 4;
    public const float ShakeSeconds = 2.8f;

    // The rocking, tilt by tilt about the rope; the first and last are half as long.
    private static readonly float[] Tilts = [-94f, -86f, -94f, -86f, -94f, -86f, -94f, -86f, -94f, -90f];

    public bool Canclick = true;
    /// <summary>Where it hangs when made.</summary>
    public Vector3 prePos;
    public AudioSource? audioSource;
    /// <summary>[0] the shake, [1] with gold, [2] without.</summary>
    public AudioClip[] audioClip = [];

    protected override void Awake() => prePos = transform.position;

    protected override void OnMouseUpAsButton()
    {
        if (!TapItem.Reached(transform, TapItem.FlyLevel(World) >= Level) || TapItem.PanelOpen(World) || !Canclick) return;
        TapItem.Play(audioSource, audioClip, 0);
        Canclick = false;
        Vector3 e = transform.localEulerAngles;
        Sequence shake = DOTween.Sequence().Append(transform.DOMoveY(prePos.y + 0.5f, 0.5f));
        for (int i = 0; i < Tilts.Length; i++)
            shake.Append(transform.DOLocalRotate(new Vector3(Tilts[i], e.y, e.z), i == 0 || i == Tilts.Length - 1 ? 0.1f : 0.2f));
        shake.Append(transform.DOMoveY(prePos.y, 0.5f)).SetTarget(transform);
        World.Delays().DelayAction(Pay, ShakeSeconds);
    }

    private void Pay()
    {
        if (!this) return;
        bool gold = Random.Range(0, 2) == 0;
        if (gold) GoldReward.Give(transform.position);
        TapItem.Play(audioSource, audioClip, gold ? 1 : 2);
        Canclick = true;
    }
}
