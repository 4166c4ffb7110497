namespace Elfling.Game.Objects;

/// <summary>
/// The drawer of a chest: pressed, it slides open; one time in two a coin comes out of it two
/// seconds later, and it slides shut after four. The sound of a press is chosen by the press
/// before it: the coin's after a coin, the plain one otherwise.
/// </summary>
public sealed class Storage : MonoBehaviour
{
    public const float OpenZ = -2.49f;
    public const float ClosedZ = -2.603f;

    public bool CanClick = true;
    public AudioSource? audioSource;
    /// <summary>[0] after a coin, [1] without.</summary>
    public AudioClip[] audioClips = [];

    protected override void OnMouseDown()
    {
        if (!CanClick) return;
        CanClick = false;
        if (audioSource && audioSource!.clip is not null) audioSource.Play();
        transform.DOMoveZ(OpenZ, 0.5f);
        if (Random.Range(0, 2) == 1) SetClip(1);
        else
            World.Delays().DelayAction(() =>
            {
                if (!this) return;
                GoldReward.Give(transform.position);
                SetClip(0);
            }, 2f);
        World.Delays().DelayAction(() =>
        {
            if (!this) return;
            transform.DOMoveZ(ClosedZ, 0.5f);
            CanClick = true;
        }, 4f);
    }

    private void SetClip(int i)
    {
        if (audioSource && i < audioClips.Length) audioSource!.clip = audioClips[i];
    }
}
