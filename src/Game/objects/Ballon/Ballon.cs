namespace Elfling.Game.Objects;

/// <summary>
/// The balloon on its string: pressed it squeezes; let go (wherever the finger is, even over a
/// panel) it lets go of its string and floats ten units up, 1 in 10 flights paying a coin, and a
/// new balloon swells in its place when it is gone.
/// </summary>
public sealed class Ballon : MonoBehaviour
{
    public Vector3 beginPos;
    public Vector3 endPos;
    public Quaternion rotation;
    public Transform? child;
    public bool canClick = true;
    public AudioSource?[] audioSources = [];
    public AudioClip?[] audioClips = [];

    // Taken once it stands in its place on the island.
    protected override void Start()
    {
        beginPos = transform.position;
        endPos = beginPos + transform.up * 10f;
        rotation = transform.rotation;
        child = transform.childCount > 0 ? transform.GetChild(0) : null;
    }

    protected override void OnMouseDown() => transform.DOScale(0.8f, 0.5f);

    protected override void OnMouseUp()
    {
        transform.DOScale(1f, 0.3f);
        if (!canClick) return;
        if (audioSources.Length > 0 && audioSources[0] is { } source && audioClips.Length > 0)
        {
            source.clip = audioClips[Random.Range(0, audioClips.Length)];
            source.Play();
        }
        canClick = false;
        transform.DORotate(Vector3.zero, 3f);
        transform.DOMove(endPos, 10f).OnComplete(Return);
        World.Platform()?.PointIn("10220");
        if (Random.Range(0, 10) > 8) GoldReward.Give(transform.position);
    }

    private void Return()
    {
        transform.position = beginPos;
        transform.rotation = rotation;
        if (child)
        {
            child!.localScale = Vector3.zero;
            child.DOScale(1f, 1f);
        }
        canClick = true;
    }
}
